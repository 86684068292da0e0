using System.Text.RegularExpressions;

namespace Tarvok.Playtest;

// Working the interface as a player does: by touching what can be seen.
public sealed partial class GameDriver
{
    private const int ProbesPerSide = 7;

    /// <summary>Points of a rectangle to try touching, from its centre outwards.</summary>
    private static readonly Vector2[] Probes =
    [
        .. Enumerable.Range(0, ProbesPerSide * ProbesPerSide)
            .Select(i => new Vector2(i % ProbesPerSide + 0.5f, i / ProbesPerSide + 0.5f) / ProbesPerSide)
            .OrderBy(point => Vector2.Distance(point, Anchor.Center)),
    ];

    /// <summary>Every control that a touch would work right now, back to front, but for the testers' zones.</summary>
    public List<Control> PressableControls() => [.. ShownControls().Where(IsInReach)];

    /// <summary>The labels on the screen, back to front. One that lies under a panel counts too.</summary>
    public List<Label> VisibleLabels() =>
        [.. UserInterface.Current.VisibleGraphics().OfType<Label>().Where(label => label.Text.Length > 0)];

    /// <summary>The texts of <see cref="VisibleLabels"/>, without their tags.</summary>
    public List<string> VisibleTexts() => VisibleLabels().ConvertAll(PlainText);

    /// <summary>
    /// Every control that shows something now, but for the testers' zones, by its path (numbered from the second of a
    /// path on), with its place on the screen as this frame's layout left it.
    /// </summary>
    public List<(string Control, Rect Place)> ShownControlPlaces() =>
    [
        .. UserInterface.Current.VisibleGraphics(includeTransparent: true)
            .Select(graphic => graphic.FindInParents<Control>()).OfType<Control>().Distinct()
            .Where(control => !IsHiddenZone(control))
            .GroupBy(control => control.HierarchyPath)
            .SelectMany(same => same.Select((control, i) =>
                (i == 0 ? same.Key : $"{same.Key} #{i + 1}", control.RectTransform.ScreenRect))),
    ];

    /// <summary>Whether <see cref="TapControl(string)"/> would find something to press.</summary>
    public bool CanPress(string name) => ShownControls().Any(control => IsCalled(control, name) && IsInReach(control));

    /// <summary>The one control that can be pressed now and goes by this name.</summary>
    /// <param name="name">Its object's name, the end of its hierarchy path, or the text of a label on it.</param>
    public Control FindControl(string name)
    {
        var matches = ShownControls().Where(control => IsCalled(control, name) && IsInReach(control)).ToList();
        if (matches.Count > 1)
            throw new PlaytestFailure($"'{name}' could be any of: {PathsOf(matches)}");
        if (matches.Count == 1)
            return matches[0];

        var reasons = SceneGraph.FindAll<Control>(includeInactive: true)
            .Where(control => IsCalled(control, name)).Select(WhyUntouchable)
            .DefaultIfEmpty($"There is no control '{name}'.");
        throw new PlaytestFailure($"{string.Join('\n', reasons)}\nWhat can be pressed: {PathsOf(PressableControls())}");
    }

    public void TapControl(string name) => TapControl(FindControl(name));

    /// <summary>Taps an element of the interface, and fails if it is hidden, covered or not interactable.</summary>
    public void TapControl(SceneElement control) => Tap(RequireTouchPoint(control));

    /// <summary>Drags from a slider, a scroll view or the like by so many screen pixels.</summary>
    public void DragControl(SceneElement control, Vector2 travel, float seconds = 0.3f)
    {
        var from = RequireTouchPoint(control);
        Drag(from, from + travel, seconds);
    }

    /// <summary>Types into the focused text field; see <see cref="Keyboard"/> for the editing keys.</summary>
    public void Type(string text)
    {
        UserInterface.Current.Keyboard.Type(text);
        Step();
    }

    private static IEnumerable<Control> ShownControls() =>
        UserInterface.Current.VisibleGraphics(includeTransparent: true)
            .Select(graphic => graphic.FindInParents<Control>()).OfType<Control>().Distinct()
            .Where(control => !IsHiddenZone(control))
            .Where(control => control.IsRunning && control.IsInteractable);

    /// <summary>Slow for a control that is covered, as every probe is tried: ask this last.</summary>
    private static bool IsInReach(Control control) => TouchPointOf(control) is not null;

    private static Vector2 RequireTouchPoint(SceneElement element) =>
        element.Find<Control>() is null or { IsRunning: true, IsInteractable: true }
        && TouchPointOf(element) is { } point
            ? point
            : throw new PlaytestFailure(WhyUntouchable(element));

    private static Vector2? TouchPointOf(SceneElement element)
    {
        var area = element.RectTransform.ScreenRect.Intersection(new Rect(Vector2.Zero, Screen.Size));
        return area.IsEmpty
            ? null
            : Probes.Select(Vector2? (probe) => area.Min + area.Size * probe).FirstOrDefault(Reaches);

        bool Reaches(Vector2? point) => element.Find<Control>() is null
            ? UserInterface.Current.TouchTargetAt(point!.Value)?.Transform.IsWithin(element) == true
            : UserInterface.Current.Pointer.PressTargetAt(point!.Value) == element.SceneObject;
    }

    private static string WhyUntouchable(SceneElement element) => $"'{element.HierarchyPath}' {Obstacle(element)}.";

    private static string Obstacle(SceneElement element)
    {
        var ui = UserInterface.Current;
        if (!element.SceneObject.IsActiveInHierarchy)
            return "is inactive";
        if (!ui.VisibleGraphics(includeTransparent: true).Exists(graphic => graphic.Transform.IsWithin(element)))
            return "is hidden";
        if (element.Find<Control>() is { IsInteractable: false } or { IsRunning: false })
            return "is not interactable";
        if (Fade(element.Transform) < UserInterface.PressableOpacity)
            return "is still too faint to press";

        var front = ui.TouchTargetAt(element.RectTransform.ScreenRect.Center);
        return front is null || element.Transform.IsWithin(front)
            ? "lets touches through"
            : $"is covered by '{front.HierarchyPath}'";
    }

    /// <summary>How opaque the canvas groups above it draw it.</summary>
    private static float Fade(Transform? node) =>
        node is null ? 1 : (node.Find<CanvasGroup>() is { IsEnabled: true } group ? group.Alpha : 1) * Fade(node.Parent);

    private static bool IsCalled(Control control, string name) =>
        $"/{control.HierarchyPath}".EndsWith($"/{name}", StringComparison.Ordinal)
        || control.AllInChildren<Label>().Exists(label => PlainText(label) == name);

    private static string PathsOf(List<Control> controls) =>
        string.Join(", ", controls.Select(control => control.HierarchyPath).DefaultIfEmpty("nothing"));

    private static string PlainText(Label label) => label.RichText ? Tag().Replace(label.Text, "").Trim() : label.Text;

    [GeneratedRegex("<[^<>]+>")]
    private static partial Regex Tag();
}
