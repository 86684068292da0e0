namespace Tarvok.Playtest;

/// <summary>
/// One thing to do in the window: a click on a control, a fight by the ground until the program's log holds a line
/// so many times in this launch, or a wait for such a line.
/// </summary>
/// <param name="Position">In the game's screen pixels.</param>
/// <param name="Control">The path of the control under a click.</param>
/// <param name="Prizes">How many prizes the launch had collected when the click came, in the run without a window.</param>
internal sealed record RealStep(
    Vector2 Position, string Control, string? Until = null, int Times = 0, bool Fights = false, int Prizes = 0)
{
    public bool IsClick => Until is null;

    public override string ToString() => IsClick ? Control : $"{(Fights ? "a fight" : "a wait")} until \"{Until}\" #{Times}";
}
