namespace Tarvok.Tests;

public sealed class LevelListTests : IDisposable
{
    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(5, true, true, "T0 T1 R0 R1 B0 R2 R0 R1 R2 B1 R0 R1")]
    [InlineData(0, true, true, "T0 T1 R0 R1 R2 R0")]
    [InlineData(1, true, true, "B0 B1 B0")]
    [InlineData(1, true, false, "- -")]
    [InlineData(3, true, false, "T0 T1 T1 R0 R1 R1 R2")]
    [InlineData(3, false, true, "R0 R1 B0 R2 R0 B1")]
    public void Levels_follow_the_schedule(int bonusFrequency, bool tutorials, bool bonuses, string expected)
    {
        Register("_LEVELS_TUTO", "T0", "T1");
        Register("LEVELS", "R0", "R1", "R2");
        Register("LEVELS_BONUS", "B0", "B1");
        var list = new LevelManagerInterface
        {
            TUTO_LEVEL = new GlobalBool { value = tutorials },
            BONUS_LEVEL = new GlobalBool { value = bonuses },
            levelBonusFrequency = new GlobalInt { value = bonusFrequency },
        };

        list.INIT_LEVEL_MANAGER("");
        var played = expected.Split(' ').Select((_, slot) => list.GetLevel(slot + 1)?.Copy()).ToList();

        Assert.Equal(expected, string.Join(' ', played.Select(level => level?.Name[..2] ?? "-")));
        Assert.All(played.OfType<LevelInterface>(), level =>
            Assert.Equal((level.Name[0] == 'T', level.Name[0] == 'B'), (level.isTutoLevel, level.isBonusLevel)));
        Assert.Null(list.GetLevel(0));
    }

    [Theory]
    [InlineData(3, 3, 0)]
    [InlineData(3, 4, 1)]
    [InlineData(3, 10, 0)]
    [InlineData(-1, 3, 2)]
    [InlineData(0, 2, 1)]
    public void A_level_paints_the_materials_of_the_keys_in_its_theme(int frequency, int level, int theme)
    {
        Color[] skies = [Color.Red, Color.Green, Color.Blue];
        var (sky, other) = (Material.Lit(Color.Black), Material.Lit(Color.Black));
        var colours = new ColorManager
        {
            changeColorFrequency = new GlobalInt { value = frequency },
            levelColors = [.. skies.Select(colour =>
                new IColorManager.LevelColors(new IColorManager.StringColorDictionary { ["sky1"] = colour }))],
            dicoKeyMat = { ["sky1"] = [new(sky)], ["unknown"] = [new(other)] },
        };

        colours.SetColors(level);

        Assert.Equal((skies[theme], Color.Black), (sky.Color, other.Color));
        Assert.Equal(skies[theme], colours.GetColor(level, "sky1"));
    }

    [Fact]
    public void Editing_keeps_keys_themes_and_materials_in_step_without_sharing_colours()
    {
        var colours = new ColorManager { changeColorFrequency = new GlobalInt { value = 1 }, keys = ["sky1"] };
        colours.CreateNewEntryInDictionary();
        colours.CreateNewEntryInDictionary();
        colours.levelColors[1].stringColorDictionary["fog"] = Color.Red;

        colours.Refresh();
        colours.OnKeyListChanged();

        Assert.Equal(["sky1", "fog"], colours.dicoKeyMat.Keys);
        Assert.Equal((Color.White, Color.Red), (colours.GetColor(1, "fog"), colours.GetColor(2, "fog")));
    }

    private static void Register(string folder, params string[] names)
    {
        foreach (var name in names)
        {
            var template = Template.Build(() => new SceneObject(name).Add<LevelInterface>());
            Resources.Register($"LEVEL_LIST_01/{folder}/{name}", () => template);
        }
    }
}
