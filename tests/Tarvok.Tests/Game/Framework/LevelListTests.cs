/*
 * Checks which template a level number leads to when tutorial, regular and bonus levels share one
 * schedule, and how colour themes reach materials. The schedule tests register named templates,
 * build a list with NewList, load it with INIT_LEVEL_MANAGER and compare names, where T, R or B
 * tells the kind. Walked gives a slow second answer to compare with, and CountedList shows that a
 * huge level number needs only a few reads. The two colour tests work on a ColorManager alone.
 */
using System.Collections;

namespace Tarvok.Tests;

public sealed class LevelListTests : IDisposable
{
    /// <summary>
    /// The limit for each list, in which asking for the count weighs as much as fetching a level.
    /// </summary>
    private const int FewReads = 8;

    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// With a frequency of 5, slots 5 and 10 are bonus slots, and the others take the tutorials
    /// once and then the regular levels in a circle. With 0 there are no bonus slots, with 1 there
    /// is nothing else. When bonuses are off their slots remain and repeat the level before: T1 in
    /// slot 3 and R1 in slot 6. At frequency 1 there is none before, hence the dashes.
    /// </summary>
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
        var list = NewList(bonusFrequency, tutorials, bonuses);

        list.INIT_LEVEL_MANAGER("");
        // Levels count from 1, so slot index 0 asks for level 1.
        var played = expected.Split(' ').Select((_, slot) => list.GetLevel(slot + 1)?.Copy()).ToList();

        Assert.Equal(expected, string.Join(' ', played.Select(level => level?.Name[..2] ?? "-")));
        Assert.All(played.OfType<LevelInterface>(), level =>
            Assert.Equal((level.Name[0] == 'T', level.Name[0] == 'B'), (level.isTutoLevel, level.isBonusLevel)));
        Assert.Null(list.GetLevel(0));
    }

    /// <summary>Against the schedule walked slot by slot, as the rules tell it, in every shape that the lists take.</summary>
    [Fact]
    public void Reckoning_a_level_gives_what_walking_the_schedule_gives()
    {
        int[] sizes = [0, 1, 3];
        // Three sizes of tutorials, three of regular levels and two of bonuses make 18 shapes.
        // Each meets six frequencies below, from -1 and 0, which give no bonus slots, up to 4.
        var shapes = sizes.SelectMany(_ => sizes, (t, r) => (t, r)).SelectMany(_ => sizes[..2], (s, b) => (s.t, s.r, b));
        foreach (var (tutorials, regulars, bonuses) in shapes)
        {
            // A folder of its own for each shape, as the registrations of earlier shapes stay and
            // would otherwise mix in.
            var path = $"T{tutorials}R{regulars}B{bonuses}/";
            Register(path + "_LEVELS_TUTO", [.. Enumerable.Range(0, tutorials).Select(i => $"T{i}")]);
            Register(path + "LEVELS", [.. Enumerable.Range(0, regulars).Select(i => $"R{i}")]);
            Register(path + "LEVELS_BONUS", [.. Enumerable.Range(0, bonuses).Select(i => $"B{i}")]);
            for (var frequency = -1; frequency <= 4; frequency++)
            {
                var list = NewList(frequency, tutorials: true, bonuses: true);
                list.INIT_LEVEL_MANAGER(LevelManagerInterface.levelPathDefault + path);
                var walked = Walked(list, frequency, 30);
                // Range takes a start and a count: 32 numbers from -1 reach 30, matching the two
                // dashes and 30 slots that Walked returns.
                var reckoned = Enumerable.Range(-1, 32).Select(level => list.GetLevel(level)?.Name ?? "-");
                Assert.True(walked.SequenceEqual(reckoned), $"{path} every {frequency}: {string.Join(' ', reckoned)}");
            }
        }
    }

    /// <summary>
    /// Slot L is a bonus slot when n divides it; otherwise it is the (L - L/n)-th of the others. A level from a save can
    /// be any number, so its template is reckoned with a few reads of the lists, not one per slot.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, "R0")] // 1717986918 others, the last 1717986915 of them regular: 0 mod 3.
    [InlineData(2147483645, "B0")] // The 429496729th bonus slot: 429496728 mod 2.
    [InlineData(2147483644, "R1")] // 1717986916 others, the last 1717986913 of them regular: 1 mod 3.
    public void The_level_at_the_end_of_the_int_range_is_reckoned_at_once(int level, string expected)
    {
        Register("_LEVELS_TUTO", "T0", "T1");
        Register("LEVELS", "R0", "R1", "R2");
        Register("LEVELS_BONUS", "B0", "B1");
        var list = NewList(5, tutorials: true, bonuses: true);
        list.INIT_LEVEL_MANAGER("");
        // Wrapped after loading, so that only the reads made by GetLevel are counted.
        CountedList[] lists = [new(list._tutoLevels), new(list._levels), new(list._bonusLevels)];
        (list._tutoLevels, list._levels, list._bonusLevels) = (lists[0], lists[1], lists[2]);

        Assert.Equal(expected, list.GetLevel(level)?.Name);
        Assert.All(lists, counted => Assert.InRange(counted.Reads, 0, FewReads));
    }

    /// <summary>
    /// The theme is (level - 1) / frequency, modulo the three themes: level 4 at frequency 3 gives
    /// 1, and level 10 gives 3, which wraps to 0. A frequency below 1 acts as 1, so level 3 at -1
    /// gives theme 2.
    /// </summary>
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

        // The second material hangs on a key that the theme lacks, so it must keep its black.
        Assert.Equal((skies[theme], Color.Black), (sky.Color, other.Color));
        Assert.Equal(skies[theme], colours.GetColor(level, "sky1"));
    }

    [Fact]
    public void Editing_keeps_keys_themes_and_materials_in_step_without_sharing_colours()
    {
        var colours = new ColorManager { changeColorFrequency = new GlobalInt { value = 1 }, keys = ["sky1"] };
        colours.CreateNewEntryInDictionary();
        colours.CreateNewEntryInDictionary();
        // Goes into the second theme alone. The refresh has to carry the key to the first theme,
        // in white, and to the materials. At frequency 1, levels 1 and 2 read these two themes, so
        // a dictionary shared between them would show red twice.
        colours.levelColors[1].stringColorDictionary["fog"] = Color.Red;

        colours.Refresh();
        colours.OnKeyListChanged();

        Assert.Equal(["sky1", "fog"], colours.dicoKeyMat.Keys);
        Assert.Equal((Color.White, Color.Red), (colours.GetColor(1, "fog"), colours.GetColor(2, "fog")));
    }

    /// <summary>
    /// The result has no levels until INIT_LEVEL_MANAGER has loaded them.
    /// </summary>
    private static LevelManagerInterface NewList(int bonusFrequency, bool tutorials, bool bonuses) => new()
    {
        TUTO_LEVEL = new GlobalBool { value = tutorials },
        BONUS_LEVEL = new GlobalBool { value = bonuses },
        levelBonusFrequency = new GlobalInt { value = bonusFrequency },
    };

    /// <summary>Levels -1 to the last, each walked from the first slot with working copies of the lists.</summary>
    private static List<string> Walked(LevelManagerInterface list, int frequency, int last)
    {
        // The two dashes stand for levels -1 and 0, which have no template.
        List<string> names = ["-", "-"];
        var (tutorials, regulars, bonuses) = (new Queue<LevelInterface>(list._tutoLevels),
            new Queue<LevelInterface>(list._levels), new Queue<LevelInterface>(list._bonusLevels));
        // The result is carried from slot to slot, so a slot with nothing to play repeats the
        // level before it, or gives a dash if there was none.
        var (result, sinceBonus) = ((LevelInterface?)null, 0);
        for (var slot = 1; slot <= last; slot++)
        {
            // With a frequency of 3, two other levels bring the count to 2 and the third slot is a
            // bonus. At 0 or below the target is negative, and a count that starts at 0 never
            // meets it.
            if (sinceBonus == frequency - 1)
            {
                // Reset even when no bonus level exists, since the slot is used up all the same.
                sinceBonus = 0;
                if (bonuses.TryDequeue(out var bonus))
                    bonuses.Enqueue(result = bonus);
            }
            else if (tutorials.TryDequeue(out var tutorial))
                (result, sinceBonus) = (tutorial, sinceBonus + 1);
            else if (regulars.TryDequeue(out var regular))
            {
                // Put back at the end of the queue, so regular levels come round again, as bonus
                // levels do; tutorials are taken out for good.
                regulars.Enqueue(result = regular);
                sinceBonus++;
            }

            names.Add(result?.Name ?? "-");
        }

        return names;
    }

    private static void Register(string folder, params string[] names)
    {
        foreach (var name in names)
        {
            // Built once and captured, so every load of this path returns the same template.
            var template = Template.Build(() => new SceneObject(name).Add<LevelInterface>());
            Resources.Register($"LEVEL_LIST_01/{folder}/{name}", () => template);
        }
    }

    /// <summary>A list that counts how often it is read.</summary>
    private sealed class CountedList(IReadOnlyList<LevelInterface> levels) : IReadOnlyList<LevelInterface>
    {
        public int Reads { get; private set; }

        public int Count => Read(levels.Count);

        public LevelInterface this[int index] => Read(levels[index]);

        /// <summary>
        /// Counts an element when it is handed out, so a walk over the list cannot slip past the
        /// limit.
        /// </summary>
        public IEnumerator<LevelInterface> GetEnumerator() => levels.Select(Read).GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

        /// <summary>
        /// Generic so that it can pass through both the count and a level while adding one to the
        /// tally.
        /// </summary>
        private T Read<T>(T value)
        {
            Reads++;
            return value;
        }
    }
}
