using Tarvok.Content;

namespace Tarvok.Tests;

/// <summary>The word of praise for an upgrade bought in the menu, among the menu's buttons, banners and foes.</summary>
public sealed class MenuPraiseTests
{
    private const double Coins = 2000;

    /// <summary>
    /// The seconds after each purchase, which hands out the next word; the words are of many lengths, and the second,
    /// "wonderful", is wider at its full size than the room between the columns of buttons. Most have long enough to
    /// grow to their full size and fade out, but the fifth, a longer word, takes the place of the fourth while that is
    /// still up.
    /// </summary>
    private static readonly float[] SecondsAfterPurchases = [3.5f, 3.5f, 3.5f, 0.4f, 3.5f];

    /// <summary>Screen pixels between the points at which the praise's letters are sampled.</summary>
    private const float SampleStep = 6;

    /// <summary>
    /// A plain menu; a bonus level's, whose ribbon lies across the praise's place over the fight; and one whose foe on
    /// a pillar stands beside the shop.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    [InlineData(7)]
    public void A_praise_in_the_menu_is_drawn_whole_in_front_and_clear_of_every_button_and_banner(int level)
    {
        using var game = GameDriver.Boot(level, coins: Coins);
        var praise = IMenuManager.instance!.textComboCount;
        List<string> faults = [];
        HashSet<string> read = [];
        game.FrameEnded += () =>
        {
            var drawn = UserInterface.Current.VisibleGraphics();
            var at = drawn.IndexOf(praise);
            if (at < 0 || TextSightings.DrawnAlpha(praise) <= 0)
            {
                // A word that is still opaque of itself but hidden by its group gave way to something.
                if (praise.SceneObject.IsActiveInHierarchy && praise.Alpha > TextSightings.LegibleAlpha)
                    faults.Add($"\"{praise.Text}\" hidden");
                return;
            }

            if (TextSightings.DrawnAlpha(praise) > TextSightings.LegibleAlpha)
                read.Add(praise.Text);
            var letters = Letters(praise);
            foreach (var (name, rect) in ButtonsAndBanners(game, drawn))
            {
                if (letters.Exists(rect.Contains))
                    faults.Add($"\"{praise.Text}\" over {name}");
            }

            foreach (var over in drawn.Skip(at + 1).Where(graphic => graphic is not Label { Text.Length: 0 }
                && letters.Exists(graphic.RectTransform.ScreenRect.Contains)))
            {
                faults.Add($"\"{praise.Text}\" behind {over.HierarchyPath}");
            }
        };

        foreach (var seconds in SecondsAfterPurchases)
        {
            game.TapControl("HookSpeed");
            game.Run(seconds);
        }

        Assert.True(read.Count == SecondsAfterPurchases.Length, $"Only {string.Join(", ", read)} could be read.");
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    /// <summary>What a touch would work, and the bands across the screen that announce something.</summary>
    private static IEnumerable<(string Name, Rect Rect)> ButtonsAndBanners(GameDriver game, List<Graphic> drawn)
    {
        foreach (var control in game.PressableControls())
            yield return (control.HierarchyPath, control.RectTransform.ScreenRect);

        foreach (var graphic in drawn)
        {
            SceneElement? banner = graphic.FindInParents<UIBandeauSuccessGameOver>()
                ?? graphic.FindInParents<UiGridStepToBonus>()
                ?? (SceneElement?)graphic.FindInParents<TemporaryEventsView>();
            if (banner is not null)
                yield return (banner.HierarchyPath, graphic.RectTransform.ScreenRect);
        }
    }

    /// <summary>Points of the screen inside the rectangle of the praise's letters, turned as it is drawn.</summary>
    private static List<Vector2> Letters(Label text)
    {
        var around = text.RectTransform.ScreenRect;
        List<Vector2> inside = [];
        for (var y = around.Min.Y + SampleStep / 2; y < around.Max.Y; y += SampleStep)
        {
            for (var x = around.Min.X + SampleStep / 2; x < around.Max.X; x += SampleStep)
            {
                var pixel = new Vector2(x, y);
                if (text.Layout.Bounds.Contains(text.RectTransform.ScreenToLocal(pixel) - text.RectTransform.Rect.Min))
                    inside.Add(pixel);
            }
        }

        return inside;
    }
}
