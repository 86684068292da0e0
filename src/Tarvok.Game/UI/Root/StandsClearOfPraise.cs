namespace Tarvok.UI;

/// <summary>
/// Marks a button or a banner, which the praise keeps clear of while it shows: a word over a button hides what it
/// does, and one over a banner turns two messages into neither.
/// </summary>
public sealed class StandsClearOfPraise : Component
{
    private static readonly LaunchLocal<List<StandsClearOfPraise>> Standing = new(() => []);

    /// <summary>The marked elements drawn now: none of their canvases is off, and no group fades them out.</summary>
    public static IEnumerable<RectTransform> Shown =>
        Standing.Value.Where(marked => IsDrawn(marked.Transform)).Select(marked => marked.RectTransform);

    protected override void OnEnabled() => Standing.Value.Add(this);

    protected override void OnDisabled() => Standing.Value.Remove(this);

    private static bool IsDrawn(Transform element)
    {
        for (var node = element; node is not null; node = node.Parent)
        {
            if (node.Find<Canvas>() is { IsEnabled: false }
                || node.Find<CanvasGroup>() is { IsEnabled: true, Alpha: <= 0 })
            {
                return false;
            }
        }

        return true;
    }
}
