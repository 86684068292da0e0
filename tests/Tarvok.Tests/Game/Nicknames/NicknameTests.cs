/*
 * Checks the nickname pool and the lists behind it, the parsing of flag codes, and the tag and
 * flag that show them. xUnit builds a new instance for each test case, so each one starts its own
 * game and disposes it afterwards. Tests that draw from the shared pool or read its size run one
 * frame first.
 */
using Corvane.Internal;
using Tarvok.Content;

namespace Tarvok.Tests;

public sealed class NicknameTests : IDisposable
{
    /// <summary>
    /// Works alone or inside a bracketed character class; the patterns in Lists use it both ways.
    /// </summary>
    private const string Kanji = @"\p{IsCJKUnifiedIdeographs}";

    private readonly GameDriver _game = new(() =>
    {
        GameContent.Install();
        new SceneObject("Nicknames").Add(new NicknameManager { nicknames = Values.Nicknames });
    });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_launch_hands_out_the_whole_pool_in_turn_with_the_handles_first()
    {
        for (var launch = 0; launch < 2; launch++)
        {
            _game.Step();
            // Draws one name more than the pool's 3275, so the last draw must wrap round to the
            // first name.
            var dealt = Enumerable.Range(0, 3276).Select(_ => Nickname.GetRandomName()).ToList();

            // Sorting both sides ignores the dealing order but still counts duplicates, which
            // customs1 has: 138 entries, 136 distinct.
            Assert.Equal(Nickname.customs1.Order(), dealt[..138].Order());
            // Skips twice 138 draws and the wrapped last one: 3276 - 276 - 1 = 2999, the size of
            // names.
            Assert.Equal(Nickname.names.Order(), dealt[276..^1].Order());
            Assert.Equal(dealt[0], dealt[^1]);
            _game.Relaunch();
        }
    }

    /// <summary>
    /// Columns after the list name: entries, distinct entries, shortest and longest length, and the
    /// pattern each whole name must match.
    /// </summary>
    public static TheoryData<string, int, int, int, int, string> Lists => new()
    {
        { nameof(Nickname.customs1Japanese), 50, 50, 1, 6, $@"^[\p{{IsHiragana}}\p{{IsKatakana}}{Kanji}]+$" },
        { nameof(Nickname.customs1Chinese), 101, 32, 1, 2, $"^{Kanji}+$" },
        { nameof(Nickname.customsKOREAN), 127, 127, 1, 4, @"^\p{IsHangulSyllables}+$" },
        { nameof(Nickname.customs1), 138, 136, 3, 17, "^[A-Za-z0-9_]+$" },
        { nameof(Nickname.names), 2999, 2714, 2, 11, "^[A-Z][a-z]+$" },
    };

    [Theory]
    [MemberData(nameof(Lists))]
    public void Each_list_has_its_size_its_script_and_its_lengths(
        string list, int entries, int distinct, int shortest, int longest, string script)
    {
        // A new row in Lists needs its own arm here, since an unmatched name falls through to
        // Nickname.names.
        var names = list switch
        {
            nameof(Nickname.customs1Japanese) => Nickname.customs1Japanese,
            nameof(Nickname.customs1Chinese) => Nickname.customs1Chinese,
            nameof(Nickname.customsKOREAN) => Nickname.customsKOREAN,
            nameof(Nickname.customs1) => Nickname.customs1,
            _ => Nickname.names,
        };

        Assert.Equal((entries, distinct), (names.Count, names.Distinct().Count()));
        Assert.Equal((shortest, longest), (names.Min(name => name.Length), names.Max(name => name.Length)));
        Assert.All(names, name => Assert.Matches(script, name));
    }

    [Theory]
    [InlineData(true, 127)]
    [InlineData(false, 3275)]
    public void Of_the_languages_only_Korean_has_a_pool_of_its_own(bool isKorean, int size)
    {
        // Both flags start true so that the frame below has to clear them; the Korean flag alone
        // then decides between 127 and 3275 names.
        CvLocalizationManager.isChinese = CvLocalizationManager.isJapanese = true;
        CvLocalizationManager.isKorean = isKorean;

        _game.Step();

        Assert.Equal(size, Values.Nicknames.value.Count);
        Assert.False(CvLocalizationManager.isChinese || CvLocalizationManager.isJapanese);
    }

    /// <summary>
    /// The order of the three calls matters: each moves the common index on by one, so they read
    /// entries 0, 1 and 2 of different lists.
    /// </summary>
    [Fact]
    public void The_language_lists_share_one_position() => Assert.Equal(
        [Nickname.customs1Japanese[0], Nickname.customs1Chinese[1], Nickname.customsKOREAN[2]],
        [Nickname.GetRandomJapaneseName(), Nickname.GetRandomChineseName(), Nickname.GetRandomKoreanName()]);

    /// <summary>
    /// A code needs two letters after "flag-", so "flags:" and "flag-d" yield nothing, and the last
    /// row expects an empty list.
    /// </summary>
    [Theory]
    [InlineData("flag-fr flag-de", "fr", "de")]
    [InlineData("flags: flag-fr, flag-d", "fr")]
    [InlineData("flag-")]
    public void A_flag_text_gives_each_whole_code(string text, params string[] countries)
    {
        var flags = new FlagsSO { textFile = text };

        flags.ParseFlagList();

        Assert.Equal(countries, flags.countries);
    }

    [Fact]
    public void A_tag_shows_its_own_countrys_flag_and_follows_until_it_is_returned()
    {
        _game.Step();
        var target = new SceneObject("Opponent").Transform;
        NameTagTemplates.NameTag.InitPool();
        var tag = NameTagTemplates.NameTag.GetPooledInstance<FlagAndNicknameInGame>();

        for (var draw = 0; draw < 303; draw++)
        {
            tag.INIT(target);
            Assert.Equal($"<sprite name=\"flag-{tag.country}\">{tag.nickname}", tag.nicknameText.Text);
        }

        // The raised update puts the tag 3.5 above the target at (1, 0, 0). The target moves only
        // after the return, so a tag still following would end at (0, 3.5, 0).
        target.Position = Vector3.Right;
        Events.UpdateWithStarted.Raise(true);
        tag.ReturnToPool();
        target.Position = Vector3.Zero;
        tag.ONUpdate(true);
        Near.Equal(new Vector3(1, 3.5f, 0), tag.position);
    }

    [Fact]
    public void A_flag_swings_up_when_it_is_shown()
    {
        var cloth = new SceneObject("Cloth").Transform;
        var flag = new SceneObject("Flag").Add(new Flag { transformToAnimate = cloth, rotationHidded = 90 });
        Assert.Equal(Vector3.Zero, cloth.LocalScale);

        flag.SHOW();
        _game.Run(0.6f);

        // One product checks both effects: the cloth must stand upright and have grown from zero
        // to full height.
        Near.Equal(Vector3.Up, cloth.Up * cloth.LocalScale);
    }
}
