namespace Tarvok;

/// <summary>During a fight, keeps the player turned towards the enemies, the nearer the more.</summary>
public sealed class CameraLookAtNextEnnemy : Component
{
    /// <summary>The smoothing time of the turn, in seconds.</summary>
    public float smoothFactor = 0.1f;

    private readonly List<Ennemy> _nearestFirst = [];
    private Player player = null!;
    private bool lookAt;
    private float turnSmoothTime;

    public void ReachedTarget(bool reached, bool alreadyCompleted) => lookAt = reached && !alreadyCompleted;

    /// <summary>The target waypoint's enemies whose death has not finished, nearest first.</summary>
    public List<Ennemy> SortEnnemiesByDistance() => [.. NearestFirst()];

    public Ennemy? ClosestEnnemy() => NearestFirst() is [var closest, ..] ? closest : null;

    protected override void OnCreated() => player = Get<Player>();

    protected override void OnFrame()
    {
        if (!lookAt || NearestFirst() is not { Count: > 0 } ennemies)
            return;

        var direction = (WeightedCenter(ennemies) - Transform.Position).Normalized;
        player.RotateWithDirectionSmoothDamp(direction, smoothFactor, ref turnSmoothTime);
    }

    /// <summary>Each enemy counts half as much as the one before it.</summary>
    private static Vector3 WeightedCenter(List<Ennemy> ennemies)
    {
        var (sum, total, weight) = (Vector3.Zero, 0f, 1f);
        foreach (var ennemy in ennemies)
        {
            sum += ennemy.LookAt * weight;
            total += weight;
            weight /= 2;
        }

        return sum / total;
    }

    private List<Ennemy> NearestFirst()
    {
        _nearestFirst.Clear();
        foreach (var ennemy in GameManager.instance!.level.CurrentWaypointEnnemies)
        {
            if (ennemy.TotallyFinished)
                continue;

            var place = _nearestFirst.Count;
            while (place > 0 && DistanceTo(_nearestFirst[place - 1]) > DistanceTo(ennemy))
                place--;
            _nearestFirst.Insert(place, ennemy);
        }

        return _nearestFirst;
    }

    private float DistanceTo(Ennemy ennemy) => Vector3.Distance(Transform.Position, ennemy.Transform.Position);
}
