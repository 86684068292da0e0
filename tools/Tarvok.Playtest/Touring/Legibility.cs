namespace Tarvok.Playtest;

/// <summary>
/// The rules that keep a screen readable and easy to press. They are held against the sizes that were laid out, so
/// an element that is caught while it grows into view is judged as it will end up.
/// </summary>
internal static class Legibility
{
    private const float SmallestText = 32;
    private const float SmallestControl = 110;

    public static IEnumerable<string> Faults(GameDriver game)
    {
        foreach (var label in game.VisibleLabels())
        {
            if (label.Layout.IsClipped)
                yield return $"\"{label.Text}\" does not fit '{label.HierarchyPath}'";
            if (label.Layout.FontSize < SmallestText && !IsInConsole(label))
                yield return $"the text of '{label.HierarchyPath}' is under {SmallestText} pixels";
        }

        foreach (var fault in ScreenSight.Faults())
            yield return fault;

        foreach (var control in game.PressableControls())
        {
            var size = control.RectTransform.Size;
            if (MathF.Min(size.X, size.Y) < SmallestControl)
                yield return $"'{control.HierarchyPath}' is under {SmallestControl} pixels";
        }
    }

    /// <summary>The console is for testers, and holds more lines in smaller letters.</summary>
    private static bool IsInConsole(Label label) => label.FindInParents<ScrollingTextArea>() is not null;
}
