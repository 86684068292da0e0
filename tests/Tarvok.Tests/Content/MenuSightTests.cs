using Tarvok.Content;

namespace Tarvok.Tests;

public sealed class MenuSightTests
{
    /// <summary>Where the menu shows both buttons.</summary>
    private const int LevelWithBothButtons = 7;

    /// <summary>The level list has come round to every level well before this.</summary>
    private const int LastLevelNumber = 200;

    [Fact]
    public void In_the_menu_of_every_level_no_foe_stands_behind_the_shop_or_the_quests_button()
    {
        using var game = GameDriver.Boot(LevelWithBothButtons);
        var buttons = ((string[])["Shop", "Quests"])
            .Select(name => (name, game.FindControl(name).RectTransform.ScreenRect)).ToList();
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

    private static bool Touches(Rect rect, (Vector2 Center, float Radius) circle) =>
        Vector2.Distance(Vector2.Clamp(circle.Center, rect.Min, rect.Max), circle.Center) < circle.Radius;
}
