using Tarvok.Content;

namespace Tarvok.Playtest;

/// <summary>
/// The coins found in a level are the player's from the moment that it is won: one for each path coin that vanished
/// while the player stood within its reach, one for each thrown coin that vanished while its box touched the player's
/// body, and one for each foe that died while the level ran, each doubled when a gold bonus was running as the level
/// was built.
/// </summary>
internal sealed class LevelCoins(Ledger ledger) : IWitness
{
    // Levels add foes and coins as they go, so both are looked up afresh.

    /// <summary>The eye moves on a little in the frame that takes a coin.</summary>
    private const float ReachSlack = 0.5f;

    private readonly HashSet<Ennemy> _dead = [];
    /// <summary>A thrown coin moves on a little in the step that takes it, and the player's body too.</summary>
    private const float TouchSlack = 0.3f;

    private List<(CollectOnApproach Coin, Vector3 Place)> _shown = [];
    private List<(PhysicsCoin3D Coin, Bounds Box, float Speed)> _thrown = [];
    private GameManager? _level;
    private int _levelNumber;
    private int _found;
    private int _worth = 1;

    public bool IsAwaitingClaim { get; private set; }

    public void Watch()
    {
        if (GameManager.instance is not { } level)
            return;

        if (level != _level)
            Begin(level);
        if (GameManager.IsLevelRunning)
            Count();

        if (!IsAwaitingClaim && Settings.CurrentLevel.currentLevel > _levelNumber)
        {
            IsAwaitingClaim = true;
            if (_found > 0)
                ledger.Enter("levels", _found);
        }

        _shown = [.. SceneGraph.FindAll<CollectOnApproach>().Where(IsOnPath).Select(coin => (coin, coin.Transform.Position))];
        _thrown = [.. SceneGraph.FindAll<PhysicsCoin3D>().Where(coin => coin.Exists).Select(coin => (coin, coin.boxCollider.Bounds, coin.rigidbody.Velocity.Length()))];
    }

    private static bool IsOnPath(CollectOnApproach coin) =>
        coin.Exists && coin.coin.SceneObject.IsActiveInHierarchy && !coin.coin.isCollected;

    private static float GroundDistanceToEye(Vector3 place) =>
        Camera.Main is { } eye ? ((place - eye.Transform.Position) with { Y = 0 }).Length() : float.PositiveInfinity;

    /// <summary>The bonus is decided as the level is built, by whether a gold event runs then.</summary>
    private static bool IsGoldRunning() =>
        ABTestHandler.instance is not null && Calendar.IsInRange && TemporaryEventsManager.Instance is
        {
            LastEvent: { EventType: TemporaryEventType.GOLD_BONUS, Date: var start }, DurationInSeconds: var seconds,
        }
        && Calendar.Now >= start && Calendar.Now - start < TimeSpan.FromSeconds(seconds);

    private void Begin(GameManager level)
    {
        (_level, _levelNumber, _found, IsAwaitingClaim) = (level, Settings.CurrentLevel.currentLevel, 0, false);
        _worth = IsGoldRunning() ? 2 : 1;
        _dead.Clear();
        _shown = [];
        _thrown = [];
    }

    private void Count()
    {
        foreach (var (coin, place) in _shown)
        {
            if (!IsOnPath(coin) && GroundDistanceToEye(place) <= coin.reach + ReachSlack)
                _found += _worth;
        }

        if (SceneGraph.Find<Player>() is { } player && player.Get<BoxCollider>() is { } body)
        {
            var walking = player.Get<PhysicsBody>()?.Velocity.Length() ?? 0;
            foreach (var (coin, box, speed) in _thrown)
            {
                if (!coin.Exists && Touch(box, body.Bounds, TouchSlack + (speed + walking) * SecondsOfMoving()))
                    _found += _worth;
            }
        }

        foreach (var foe in SceneGraph.FindAll<Ennemy>().Where(foe => foe.Exists && foe.TotallyFinished && _dead.Add(foe)))
            _found += _worth;
    }

    /// <summary>
    /// The physics time that the frame just run has stepped through, over which both move at their speeds: the frame's
    /// own time, and the part of a step that an earlier frame left over. A slow frame steps many times.
    /// </summary>
    private static float SecondsOfMoving() => Time.Delta + Time.PhysicsStep;

    private static bool Touch(Bounds coin, Bounds body, float slack)
    {
        var (gap, reach) = (Vector3.Abs(coin.Center - body.Center), coin.Extents + body.Extents + new Vector3(slack));
        return gap.X <= reach.X && gap.Y <= reach.Y && gap.Z <= reach.Z;
    }
}
