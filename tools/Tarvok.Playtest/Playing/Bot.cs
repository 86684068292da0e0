namespace Tarvok.Playtest;

/// <summary>
/// Plays as a person does: it looks at where the enemies are on the screen, takes a moment, and touches roughly there.
/// It changes the game by touches alone.
/// </summary>
public sealed class Bot(GameDriver game, Skill? skill = null, int seed = 1)
{
    /// <summary>A level that lasts longer than this is taken never to end.</summary>
    public const float LongestLevelSeconds = 240;

    private const float PatienceForAHit = 0.7f;
    private const float RecoilSeconds = 0.4f;
    private const float SwipePixels = 320;

    /// <summary>An enemy nearer than this is pulled at once, without hooking another first.</summary>
    private const float PanicDistance = 6;

    /// <summary>A person aims a little inside the screen at something that is half out of it.</summary>
    private static readonly Vector2 Margin = new(30, 60);

    private readonly Skill _skill = skill ?? Skill.Average;
    private readonly Random _hand = new(seed);

    /// <summary>Chooses the sphere to hook. By default that is the head.</summary>
    public Func<Ennemy, Ball> ChooseSphere { get; set; } = HeadOrWhatIsLeft;

    public int Shots { get; private set; }

    public int Hits { get; private set; }

    public static bool IsLevelRunning => GameManager.instance is { gameHasStarted: true };

    /// <summary>The enemies of the fight that the player is in or is walking to, nearest first.</summary>
    public static List<Ennemy> Enemies =>
        [.. Manager._player.LookAtNextEnnemy.SortEnnemiesByDistance().Where(enemy => !enemy.Dying)];

    /// <summary>The player stands at a waypoint with the gun raised.</summary>
    public static bool IsFighting =>
        IsLevelRunning && Manager._player.CurrentWaypoint == Manager.level.TargetWaypoint
        && Manager._player.Get<PlayerShoot>().rightArm.Ready && Enemies.Count > 0;

    private static GameManager Manager => GameManager.instance ?? throw new PlaytestFailure("No level is loaded.");

    /// <summary>Presses start and plays to the end of the level.</summary>
    /// <returns>Whether it was won.</returns>
    public bool PlayLevel()
    {
        Start();
        return Finish();
    }

    public void Start()
    {
        game.RunToStartButton().PressWhenReady("Start");
        game.RunUntil(() => IsLevelRunning, timeout: 1);
    }

    /// <summary>Plays a level that has been started to its end.</summary>
    /// <returns>Whether it was won.</returns>
    public bool Finish()
    {
        var (level, deadline) = (Manager.currentLevel, Time.Real + LongestLevelSeconds);
        while (IsLevelRunning)
        {
            if (Time.Real > deadline)
                throw new PlaytestFailure($"Level {level} did not end.");
            Act();
        }

        return Manager.currentLevel > level;
    }

    /// <summary>
    /// Plays until something has happened, which must be before the level ends. Presses start if need be.
    /// </summary>
    public void PlayUntil(Func<bool> hasHappened)
    {
        if (!IsLevelRunning)
            Start();

        var deadline = Time.Real + LongestLevelSeconds;
        while (!hasHappened())
        {
            if (!IsLevelRunning || Time.Real > deadline)
                throw new PlaytestFailure("The level was over before what the bot played for.");
            Act();
        }
    }

    /// <summary>Makes one move: hooks an enemy, pulls, or waits for a frame.</summary>
    public void Act()
    {
        if (!IsFighting)
        {
            game.Step();
            return;
        }

        var enemies = Enemies;
        var hooked = enemies.FindAll(enemy => IsHooked(enemy) && !enemy.BeingPulled);
        var next = enemies.Find(enemy => !IsHooked(enemy) && IsOnScreen(enemy));
        if (hooked.Count > 0 && (next is null || HeldTips().Count >= _skill.HooksPerPull || IsClose(hooked[0])))
            Pull();
        else if (next is not null)
            Hook(next);
        else
            game.Step();
    }

    /// <summary>Taps an enemy, and watches for a moment whether the hook holds.</summary>
    public void Hook(Ennemy enemy)
    {
        var mark = ScreenPointOf(ChooseSphere(enemy)) + new Vector2(Gaussian(), Gaussian()) * _skill.AimError;
        game.Run(_skill.ReactionSeconds);
        if (!IsLevelRunning || enemy.Dying)
            return;

        var before = HeldTips();
        game.Tap(Vector2.Clamp(mark, Margin, Screen.Size - Margin));
        Shots++;

        var giveUp = Time.Real + PatienceForAHit;
        game.RunUntil(() => HeldTips().Except(before).Any() || Time.Real > giveUp);
        Hits += HeldTips().Except(before).Count();
    }

    public void Pull()
    {
        game.Run(_skill.ReactionSeconds);
        var from = Screen.Center + new Vector2(Gaussian(), Gaussian()) * _skill.AimError;
        if (IsLevelRunning)
            game.Swipe(from, from - Vector2.UnitY * SwipePixels);

        // The gun cannot fire until its recoil is over, which a player soon learns.
        game.Run(MathF.Max(0, RecoilSeconds - _skill.ReactionSeconds));
    }

    private static Ball HeadOrWhatIsLeft(Ennemy enemy) =>
        enemy.head.Alive ? enemy.head : enemy.AllInChildren<Ball>().MaxBy(ball => ball.Transform.Position.Y)!;

    private static bool IsHooked(Ennemy enemy) => enemy.FindInChildren<Tip>() is not null;

    private static List<Tip> HeldTips() => Manager.level.AllInChildren<Tip>();

    private static bool IsClose(Ennemy enemy) =>
        Vector3.Distance(enemy.Transform.Position, Manager._player.Transform.Position) < PanicDistance;

    private static bool IsOnScreen(Ennemy enemy) => Camera.Main!.Sees(enemy.CalculateRenderedBounds());

    private static Vector2 ScreenPointOf(Ball ball) => Camera.Main!.WorldToScreenPoint(ball.Transform.Position).XY;

    private float Gaussian() =>
        MathF.Sqrt(-2 * MathF.Log(1 - _hand.NextSingle())) * MathF.Cos(MathF.Tau * _hand.NextSingle());
}
