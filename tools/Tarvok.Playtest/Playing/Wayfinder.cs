namespace Tarvok.Playtest;

/// <summary>
/// Gets from any screen to a level by touch. It takes what is offered and closes what is open; where it knows no
/// control it waits, and in the end tries them all.
/// </summary>
public sealed class Wayfinder(GameDriver game)
{
    /// <summary>A player who has found no way on for this long is stuck.</summary>
    public const float PatienceSeconds = 60;

    private const float SecondsBetweenLooks = 0.4f;

    /// <summary>Longer than any screen makes the player wait.</summary>
    private const float SecondsBeforeTryingAnything = 20;

    /// <summary>How the names of the controls that lead on begin, the most welcome first.</summary>
    private static readonly string[] WaysOn =
        ["Claim", "Spin", "Chest", "Open Gift", "Continue", "Next", "Retry", "Decline", "Close"];

    /// <summary>These only look like ways on.</summary>
    private static readonly string[] Detours = ["Chests Tab", "Next Page"];

    private readonly Dictionary<Control, int> _taps = [];

    /// <summary>Goes on until the start button can be pressed, or a level is running.</summary>
    /// <exception cref="DeadEnd">No touch led there.</exception>
    public void ReachStart() => Reach(() => Bot.IsLevelRunning || game.CanPress("Start"));

    /// <inheritdoc cref="ReachStart" path="/exception"/>
    public void StartLevel() => Reach(() => Bot.IsLevelRunning);

    private static int RankOf(Control control) => control.SceneObject.Name switch
    {
        "Start" => 0,
        var name when Array.FindIndex(WaysOn, name.StartsWith) is >= 0 and var at && !Detours.Contains(name) => at + 1,
        _ => int.MaxValue,
    };

    private void Reach(Func<bool> hasArrived)
    {
        _taps.Clear();
        var start = game.PlayedSeconds;
        while (!hasArrived())
        {
            var searched = game.PlayedSeconds - start;
            if (searched > PatienceSeconds)
                throw new DeadEnd($"No touch leads to a level. {DescribeScreen()}");

            if (Choose(triesAnything: searched > SecondsBeforeTryingAnything) is { } control)
            {
                _taps[control] = _taps.GetValueOrDefault(control) + 1;
                game.TapControl(control);
            }

            var nextLook = game.PlayedSeconds + SecondsBetweenLooks;
            while (game.PlayedSeconds < nextLook && !Bot.IsLevelRunning)
                game.Step();
        }
    }

    private Control? Choose(bool triesAnything) => game.PressableControls()
        .Where(control => triesAnything || RankOf(control) < int.MaxValue)
        .MinBy(control => (_taps.GetValueOrDefault(control), RankOf(control)));

    private string DescribeScreen() =>
        $"Controls: [{string.Join(", ", game.PressableControls().Select(control => control.HierarchyPath))}]. "
        + $"Texts: [{string.Join(", ", game.VisibleTexts())}].";
}
