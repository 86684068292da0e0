using Tarvok.Content;

namespace Tarvok.Tests;

public sealed class MenuSightTests
{
    /// <summary>Where the menu shows both buttons.</summary>
    private const int LevelWithBothButtons = 7;

    /// <summary>The level list has come round to every level well before this.</summary>
    private const int LastLevelNumber = 200;

    /// <summary>Long enough for the menu's buttons and the countdown to have popped in.</summary>
    private const float MenuSettleSeconds = 1;

    /// <summary>
    /// The countdown of a lent skin comes up on the shop button in any level's menu, so no level may put a foe behind
    /// it either: its disc, which stands out of the tag, as well as the tag.
    /// </summary>
    [Fact]
    public void In_the_menu_of_every_level_no_foe_stands_behind_the_shop_the_quests_or_the_timed_offer_s_badge()
    {
        using var game = GameDriver.Boot(LevelWithBothButtons);
        var badge = SceneGraph.Find<ShopTemporaryEventsHandler>()!;
        badge.TimerDock.SetActive(true);
        badge.TimerDock.Transform.LocalScale = Vector3.One; // as it stands once it has sprung up
        List<(string Name, Rect ScreenRect)> buttons =
        [
            .. ((string[])["Shop", "Quests"]).Select(name => (name, game.FindControl(name).RectTransform.ScreenRect)),
            ("the timed offer's badge", Enclosing(
                badge.TimerDock.RectTransform.ScreenRect, badge.SkinIcon.Transform.Parent!.RectTransform.ScreenRect)),
        ];
        var firstOfEach = Enumerable.Range(1, LastLevelNumber).DistinctBy(LevelManager.instance.GetLevel).ToList();
        SortedDictionary<int, List<string>> hidden = [];

        foreach (var level in firstOfEach)
        {
            game.SkipToLevel(level);
            foreach (var enemy in GameManager.instance!.level.AllInChildren<Ennemy>())
            {
                var picture = EnemySpheres.OnScreen(enemy, Camera.Main!);
                var behind = buttons.Where(button => picture.Exists(circle => Touches(button.ScreenRect, circle)));
                foreach (var (name, _) in behind)
                {
                    var distance = Vector3.Distance(enemy.Transform.Position, Camera.Main!.Transform.Position);
                    hidden.TryAdd(level, []);
                    hidden[level].Add(FormattableString.Invariant($"a foe {distance:0} away behind {name}"));
                }
            }
        }

        Assert.True(firstOfEach.Count >= 30, $"Only {firstOfEach.Count} levels were looked at.");
        Assert.True(
            hidden.Count == 0,
            string.Join('\n', hidden.Select(level => $"level {level.Key}: {string.Join(", ", level.Value)}")));
    }

    /// <summary>
    /// With the lent skin's countdown up on the shop button, every menu shows each of its captions whole: none under a
    /// badge, none over another, none too small. A menu is judged once it has come to rest.
    /// </summary>
    [Fact]
    public void In_the_menu_of_every_level_every_caption_reads_whole_with_the_timed_offer_s_countdown_up()
    {
        using var game = GameDriver.Boot(LevelWithBothButtons);
        var badge = SceneGraph.Find<ShopTemporaryEventsHandler>()!;
        SortedDictionary<int, List<string>> faults = [];

        foreach (var level in Enumerable.Range(1, LastLevelNumber).DistinctBy(LevelManager.instance.GetLevel))
        {
            game.SkipToLevel(level);
            badge.TimerDock.SetActive(true);
            badge.Timer.Text = "4:59";
            game.Run(MenuSettleSeconds);
            if (ScreenSight.Faults().Concat(ScreenSight.SmallTexts()).ToList() is { Count: > 0 } found)
                faults[level] = found;
        }

        Assert.Contains("SHOP", game.VisibleTexts());
        Assert.True(
            faults.Count == 0,
            string.Join('\n', faults.Select(level => $"level {level.Key}: {string.Join(", ", level.Value)}")));
    }

    private static Rect Enclosing(Rect one, Rect other) =>
        Rect.Between(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max));

    private static bool Touches(Rect rect, (Vector2 Center, float Radius) circle) =>
        Vector2.Distance(Vector2.Clamp(circle.Center, rect.Min, rect.Max), circle.Center) < circle.Radius;
}
