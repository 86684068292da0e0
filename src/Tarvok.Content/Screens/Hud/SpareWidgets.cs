/*
 * Declares two widgets as named templates, each built by a function from a root without a parent.
 * The race track joins one player and several opponents to a component that gets their progress
 * from shared values. The feature preview pairs two locked tiles, the next feature and a later
 * one. The small builders below make the parts that repeat.
 */
namespace Tarvok.Content;

/// <summary>Widgets that no shipped scene holds. Each is a whole-screen node: copy it under a canvas.</summary>
public static class SpareWidgets
{
    private const float TrackLength = 720;

    /// <summary>
    /// One opponent is built for each colour, five in all. The number that takes part comes
    /// separately from Values.RaceOpponents, so a change to one does not change the other.
    /// </summary>
    private static readonly Color[] OpponentColours =
        [Palette.Pink, Palette.Blue, Palette.Orange, Palette.Violet, Palette.Red];

    public static UIRaceProgressionManager RaceTrack => Resources.Declare("Race Track", () => Template.Build(() =>
    {
        var root = Root("Race Track");
        // The track is centred on 520 and the two reference points stand 360 to each side of its
        // middle, so a race runs from 160 to 880, with the trophy itself as the finish.
        var track = root.Shape("Track", Shapes.Track, Palette.White).Sized(TrackLength, 40).At(520, 1680);
        var race = root.With(new UIRaceProgressionManager
        {
            refPos0 = track.Node("Start").Sized(0).At(Anchor.Center, -TrackLength / 2),
            refPos1 = track.Image(Icons.Trophy, 110).At(Anchor.Center, TrackLength / 2).Transform,
            _progressionChallengers = [.. OpponentColours.Select(colour => Racer(track, colour, Icons.Skull, 76))],
            _progressionPlayer = Racer(track, Palette.Green, Icons.Plunger, 100),
            totalOpponentRacerCount = Values.RaceOpponents,
            _progressionPourcentPlayer = Values.RacePlayerProgress,
            _progressionPourcentChallengers = Values.RaceOpponentProgress,
        });
        root.On(Events.GameManagerStarted, race.OnGameManagerStarted)
            .On(Events.UpdateWithStarted, race.OnUpdate);
        return race;
    }));

    public static UILevelFeaturePreviewPanel FeaturePreview => Resources.Declare(
        "Feature Preview", () => Template.Build(() =>
    {
        var root = Root("Feature Preview");
        // The tiles are 250 wide and their places 280 apart, which leaves a gap of 30.
        var group = root.Group("Container");
        return root.With(new UILevelFeaturePreviewPanel
        {
            canvasGroup = group,
            canvas = group.With(new Canvas()),
            containerObject = group.SceneObject,
            nextFeature = Slot(group, "NEXT", Palette.Blue).At(400, 1040),
            laterFeature = Slot(group, "LATER", Palette.Violet).At(680, 1040),
        });
    }));

    /// <summary>
    /// Stretching makes the root take the size of whatever canvas its copy is put under.
    /// </summary>
    private static RectTransform Root(string name) => RectTransform.Create(name, null).Stretched();

    private static UIRaceProgression Racer(SceneElement track, Color colour, Sprite icon, float size)
    {
        var disc = track.Disc("Racer", colour, size);
        // The icon scales with its disc: about 47 for an opponent of 76, and 62 for the player's
        // 100.
        disc.Image(icon, 0.62f * size);
        return disc.With(new UIRaceProgression());
    }

    private static UIFeatureElement Slot(SceneElement parent, string title, Color colour)
    {
        var tile = parent.Tile(title, colour).Sized(250, 280);
        tile.Label(title, 44).At(Anchor.Top, 0, -48).Sized(220, 60);
        tile.Image(Icons.Lock, 130).At(Anchor.Center, 0, -16);
        // The empty Exhibit node is the parent for the object to be shown, and it is made after
        // the padlock.
        return tile.With(new UIFeatureElement { objectToShowParent = tile.Node("Exhibit") });
    }
}
