/*
 * Runs the content check over the installed content, then with two broken entries added, and looks
 * for duplicates in the catalogue. xUnit makes a new instance for each test, so each gets its own
 * driver, disposed afterwards.
 */
using Tarvok.Content;

namespace Tarvok.Tests;

public sealed class ContentCheckTests : IDisposable
{
    private readonly GameDriver _game = new(GameContent.Install);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_scene_template_and_level_builds_with_all_its_references_set()
    {
        var faults = ContentCheck.FindFaults();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
        // Whatever the check builds, no root object may be left behind.
        Assert.Equal(0, SceneGraph.Roots.Length);
    }

    [Fact]
    public void The_check_names_what_is_unset_and_what_cannot_be_built()
    {
        // The unset reference sits inside a template that the scene's component holds, so the
        // check must look into templates too.
        SceneLoader.Register(9, "Careless", () => new SceneObject("Spawner").Add(new Spawnable<PooledTemplateBehaviour>
        {
            template = Template.Build(() => new SceneObject("Mute").Add<CvSoundEmitter>()),
        }));
        Resources.Register("Broken", () => throw new FormatException("bad level"));

        var faults = ContentCheck.FindFaults();

        Assert.Contains("Mute: CvSoundEmitter.audioSource is unset", faults);
        Assert.Contains(faults, fault => fault.Contains("Broken cannot be built") && fault.Contains("bad level"));
    }

    [Fact]
    public void No_two_catalogue_entries_share_an_asset_or_a_save_key()
    {
        // Two properties that return equal assets fall into one group of two names, which fails
        // Assert.Single.
        var declared = ContentIndex.Declarations
            .Where(property => property.DeclaringType == typeof(Events) || property.DeclaringType == typeof(Values))
            .Select(property => (property.Name, Asset: property.GetValue(null)))
            .GroupBy(entry => entry.Asset, entry => entry.Name);
        var saveKeys = Resources.LoadAll<Item>(ItemManager.Folder).Select(item => item.SaveKey)
            .Concat(Resources.LoadAll<Pack>(ItemManager.Folder).Select(pack => pack.SaveKey));

        Assert.All(declared, names => Assert.Single(names));
        Assert.Distinct(saveKeys);
    }
}
