namespace Tarvok;

/// <summary>
/// Throws a handful of physics coins out of an enemy as it dies, in low arcs onto the way that the player walks on,
/// where they bounce and tumble until the player's body touches them. At the last stop there is no way on, and they
/// are thrown at the player's feet; the level's last death throws none, for the win follows at once. Those still lying
/// when the level ends are taken away unpaid.
/// </summary>
public sealed class CoinBurst : Component
{
    [Wired] public PhysicsCoin3D template = null!;

    /// <summary>How high above the ground the enemy's origin lies, and how high above the ground the coins leave it.</summary>
    public float originHeight;

    public float throwHeight = 1.5f;

    public int coins = 3;

    /// <summary>The upward speed of a throw.</summary>
    public float rise = 3;

    /// <summary>
    /// The shares of <see cref="reach"/>, beyond <see cref="leastOut"/>, at which a coin first lands; it tumbles on from
    /// there.
    /// </summary>
    public float nearestShare = 0.5f;

    public float furthestShare = 0.75f;

    /// <summary>How far to either side of the straight way a coin may land.</summary>
    public float spread = 0.35f;

    /// <summary>How far ahead of the player, at least, the coins leave the body.</summary>
    public float leastOut = 2.5f;

    /// <summary>How far along the player's way on, beyond <see cref="leastOut"/>, the coins land at most.</summary>
    public float reach = 4.5f;

    [NotCopied] private readonly List<PhysicsCoin3D> _thrown = [];

    public void OnEnnemyDeath(SceneObject ennemy)
    {
        if (ennemy != SceneObject || GameManager.instance is not { gameHasStarted: true } manager || IsLast(manager))
            return;

        var gravity = -Physics.Gravity.Y;
        var airborne = (rise + MathF.Sqrt(rise * rise + 2 * gravity * throwHeight)) / gravity;
        var (player, (ahead, reach)) = (manager._player.Transform.Position, WayOn(manager));

        // A foe pulled in dies at the player's face, where coins would fill the view: they spill out a little ahead.
        var start = Transform.Position + (throwHeight - originHeight) * Vector3.Up;
        var outward = Vector3.Dot((start - player) with { Y = 0 }, ahead);
        if (outward < leastOut)
            start += (leastOut - outward) * ahead;
        for (var i = 0; i < coins; i++)
        {
            var side = Vector3.Cross(Vector3.Up, ahead);
            var along = reach > 0 ? leastOut + reach * Chance.Range(nearestShare, furthestShare) : 0;
            var landing = player + along * ahead +
                Chance.Range(-spread, spread) * side;
            var coin = template.Copy(start, Quaternion.CreateFromYawPitchRoll(Chance.Range(0, MathF.Tau), 0, 0));
            coin.rigidbody.Velocity = ((landing - start) with { Y = 0 }) / airborne + rise * Vector3.Up;
            coin.rigidbody.AngularVelocity = new Vector3(Chance.Range(-8, 8), Chance.Range(-3, 3), Chance.Range(-8, 8));
            _thrown.Add(coin);
        }
    }

    public void OnLevelCompleted()
    {
        foreach (var coin in _thrown.Where(coin => coin.Exists && !coin.isCollected))
            coin.ForceOnPicked();
        _thrown.Clear();
    }

    /// <summary>The level is won with this death at once, and coins thrown now could never be picked.</summary>
    private bool IsLast(GameManager manager) =>
        !manager.level.waypointsParent.AllInChildren<Ennemy>().Exists(foe => foe.SceneObject != SceneObject && !foe.Dying);

    /// <summary>The way from the player to the stop that it walks to once this stop is clear, and how far along it.</summary>
    private (Vector3 Ahead, float Reach) WayOn(GameManager manager)
    {
        var (level, player) = (manager.level, manager._player);
        var to = player.CurrentWaypoint == level.TargetWaypoint ? level.TargetWaypoint.NextWaypoint : level.TargetWaypoint;
        var here = player.Transform.Position;
        var way = ((to?.Transform.Position ?? here) - here) with { Y = 0 };
        if (to is not null && way.Length() > leastOut + 1)
            return (Vector3.Normalize(way), Math.Min(reach, 0.8f * way.Length() - leastOut));

        var back = (Transform.Position - here) with { Y = 0 };
        return back.Length() > 0.01f ? (Vector3.Normalize(back), 0) : (Vector3.UnitZ, 0);
    }
}
