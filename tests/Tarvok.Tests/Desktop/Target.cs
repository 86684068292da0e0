namespace Tarvok.Tests;

/// <summary>Where a control comes to rest, as a launch without a window shows.</summary>
internal readonly record struct Target(Vector2 Position, string Path)
{
    public static Target Of(GameDriver game, string name)
    {
        game.WaitFor(name);
        var control = game.FindControl(name);
        return new Target(control.RectTransform.ScreenRect.Center, control.HierarchyPath);
    }

    /// <summary>Clicks there, and answers whether the control was under the mouse.</summary>
    public bool IsHitIn(RunningGame game) => game.Click(Position) == Path;
}
