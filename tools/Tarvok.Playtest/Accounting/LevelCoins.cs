using Tarvok.Content;

namespace Tarvok.Playtest;

/// <summary>
/// The coins found in a level are the player's from the moment that it is won: one for each path coin that vanished
/// while the player's eye stood within its reach, one for each thrown coin that vanished while it could have touched
/// the player's body, and one for each foe that died while the level ran, each doubled when a gold bonus was running
/// as the level was built. Any other coin that goes, as when a level ends, is taken away unpaid.
/// </summary>
internal sealed class LevelCoins(Ledger ledger) : IWitness
{
    // Levels add foes and coins as they go, so both are looked up afresh.

    private readonly HashSet<Ennemy> _dead = [];
    private List<(CollectOnApproach Coin, Vector3 Place)> _shown = [];
    private List<(PhysicsCoin3D Coin, Vector3 Centre, float Radius, float Speed)> _thrown = [];
    private Vector3? _eye;
    private GameManager? _level;
    private int _levelNumber;
    private int _found;
    private int _worth = 1;

    /// <summary>What the rules make of a coin that was there at the last look and is gone now.</summary>
    private enum Verdict
    {
        /// <summary>The rule that takes it could have: it is the player's.</summary>
        Taken,

        /// <summary>No rule gives it to the player, so it went unpaid.</summary>
        TakenAway,
    }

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

        _shown = [.. SceneGraph.FindAll<CollectOnApproach>().Where(IsOnPath)
            .Select(coin => (coin, coin.Transform.Position))];
        _thrown = [.. SceneGraph.FindAll<PhysicsCoin3D>().Where(coin => coin.Exists).Select(coin => (
            coin, coin.boxCollider.Bounds.Center, TumblingRadius(coin.boxCollider), coin.rigidbody.Velocity.Length()))];
        _eye = Camera.Main?.Transform.Position;
    }

    private static bool IsOnPath(CollectOnApproach coin) =>
        coin.Exists && coin.coin.SceneObject.IsActiveInHierarchy && !coin.coin.isCollected;

    /// <summary>The bonus is decided as the level is built, by whether a gold event runs then.</summary>
    private static bool IsGoldRunning() =>
        ABTestHandler.instance is not null && Calendar.IsInRange && TemporaryEventsManager.Instance is
        {
            LastEvent: { EventType: TemporaryEventType.GOLD_BONUS, Date: var start }, DurationInSeconds: var seconds,
        }
        && Calendar.Now >= start && Calendar.Now - start < TimeSpan.FromSeconds(seconds);

    /// <summary>
    /// A path coin is taken in a frame's update when the eye stands within its reach along the ground. The camera rig
    /// trails the player only after the update, so the eye that the coin measured from is the one of the last look.
    /// </summary>
    private static Verdict Judge(CollectOnApproach coin, Vector3 place, Vector3 eye) =>
        ((place - eye) with { Y = 0 }).Length() <= coin.reach ? Verdict.Taken : Verdict.TakenAway;

    /// <summary>
    /// A thrown coin is taken when the physics finds it touching the player's body, at the start of a step or
    /// anywhere along the step's travel. From the last look to that touch the coin moved on, and from the touch to now
    /// the body did, each for no longer than the physics time that the frame stepped through.
    /// </summary>
    private static Verdict Judge(Vector3 centre, float radius, float speed, Player player, BoxCollider body)
    {
        var stepped = SteppedSeconds();
        var coinTravel = speed * stepped + -Physics.Gravity.Y * stepped * stepped / 2;
        var walkTravel = Values.PlayerSpeed.value * stepped;
        var reach = radius + coinTravel + walkTravel;
        return DistanceToBody(centre, player, body) <= reach ? Verdict.Taken : Verdict.TakenAway;
    }

    /// <summary>
    /// The most physics time that a frame steps through: its own time, and the part of a step that the frames before
    /// it left over. A slow frame steps many times.
    /// </summary>
    private static float SteppedSeconds() => Time.Delta + Time.PhysicsStep;

    /// <summary>A coin tumbles within the sphere around its box's corners, however it is turned.</summary>
    private static float TumblingRadius(BoxCollider box) => (box.Size * box.Transform.WorldScale).Length() / 2;

    /// <summary>
    /// How far a place is from the player's body, a box that only ever turns about the upright: seen from above it
    /// stays within the circle through its corners, and it stands from its foot to its top.
    /// </summary>
    private static float DistanceToBody(Vector3 place, Player player, BoxCollider body)
    {
        var size = body.Size * player.Transform.WorldScale;
        var centre = player.Transform.Position + body.Center * player.Transform.WorldScale;
        var turningRadius = new Vector2(size.X, size.Z).Length() / 2;
        var across = MathF.Max(0, ((place - centre) with { Y = 0 }).Length() - turningRadius);
        var up = MathF.Max(0, MathF.Abs(place.Y - centre.Y) - size.Y / 2);
        return new Vector2(across, up).Length();
    }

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
        if (_eye is { } eye)
        {
            foreach (var (coin, place) in _shown.Where(shown => !IsOnPath(shown.Coin)))
                Enter(Judge(coin, place, eye));
        }

        if (SceneGraph.Find<Player>() is { } player && player.Get<BoxCollider>() is { } body)
        {
            foreach (var (_, centre, radius, speed) in _thrown.Where(thrown => !thrown.Coin.Exists))
                Enter(Judge(centre, radius, speed, player, body));
        }

        foreach (var foe in SceneGraph.FindAll<Ennemy>().Where(foe => foe.Exists && foe.TotallyFinished && _dead.Add(foe)))
            _found += _worth;
    }

    private void Enter(Verdict verdict) => _found += verdict == Verdict.Taken ? _worth : 0;
}
