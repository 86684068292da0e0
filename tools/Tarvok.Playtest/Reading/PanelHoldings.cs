namespace Tarvok.Playtest;

/// <summary>
/// What each panel holds on a screen at rest: every graphic drawn in front of a panel and within its inside, the panel
/// being the frontmost graphic behind it that holds it so. While the screen moves, as pages slide when a tab changes,
/// what a panel that stays where it was held must still be drawn within its inside: a panel clips what it holds. A panel
/// that moves, as the marker of the chosen tab does, leaves what it held rather than spilling it.
/// </summary>
public sealed class PanelHoldings
{
    /// <summary>Screen pixels of a panel's rim, inside its rectangle, which what it holds keeps off.</summary>
    public const float Rim = 16;

    private readonly List<(Graphic Held, Graphic Panel, Rect AtRest)> _held = [];

    private PanelHoldings()
    {
    }

    /// <summary>Takes what the panels hold now, which must be a moment at rest.</summary>
    public static PanelHoldings AtRest()
    {
        var holdings = new PanelHoldings();
        var shown = UserInterface.Current.VisibleGraphicsWithClips();
        for (var front = 0; front < shown.Count; front++)
        {
            var drawn = Drawn(shown[front]);
            for (var back = front - 1; back >= 0; back--)
            {
                if (IsPanel(shown[back].Graphic) && ScreenSight.Within(drawn, Inside(shown[back].Graphic)))
                {
                    var panel = shown[back].Graphic;
                    holdings._held.Add((shown[front].Graphic, panel, panel.RectTransform.ScreenRect));
                    break;
                }
            }
        }

        return holdings;
    }

    /// <summary>What a panel held at rest and is drawn past its inside now.</summary>
    public IEnumerable<string> Spills()
    {
        var now = UserInterface.Current.VisibleGraphicsWithClips().ToDictionary(shown => shown.Graphic, Drawn);
        foreach (var (held, panel, atRest) in _held)
        {
            if (now.TryGetValue(held, out var drawn) && now.ContainsKey(panel)
                && panel.RectTransform.ScreenRect == atRest && !ScreenSight.Within(drawn, Inside(panel)))
            {
                yield return $"'{held.HierarchyPath}' is drawn past the edge of its panel '{panel.HierarchyPath}', to "
                    + $"{ScreenSight.Describe(drawn)} where the panel's inside is {ScreenSight.Describe(Inside(panel))}";
            }
        }
    }

    /// <summary>A panel is a picture smaller than the screen that something is drawn on; the backdrop is no panel.</summary>
    private static bool IsPanel(Graphic graphic) =>
        graphic is Image { Sprite: not null } && graphic.RectTransform.ScreenRect.Size.X < Screen.Width
        && graphic.RectTransform.ScreenRect.Size.Y < Screen.Height;

    private static Rect Inside(Graphic panel)
    {
        var rect = panel.RectTransform.ScreenRect;
        return Rect.Between(rect.Min + new Vector2(Rim), rect.Max - new Vector2(Rim));
    }

    private static Rect Drawn((Graphic Graphic, Rect Clip) shown) =>
        (shown.Graphic is Label label ? ScreenSight.Letters(label) : shown.Graphic.RectTransform.ScreenRect)
        .Intersection(shown.Clip);
}
