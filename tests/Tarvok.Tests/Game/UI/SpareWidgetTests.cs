/*
 * Copies two widgets from SpareWidgets onto the menu canvas of a running game and drives them
 * directly: a race track whose racers follow progress values, and a feature preview that holds an
 * exhibit.
 */
using Tarvok.Content;

namespace Tarvok.Tests;

public class SpareWidgetTests
{
    [Fact]
    public void Racers_move_only_during_a_level_stop_at_the_finish_and_are_all_put_back()
    {
        using var game = GameDriver.Boot();
        var race = SpareWidgets.RaceTrack.Copy(IMenuManager.CANVAS);
        var (start, finish) = (race.refPos0.LocalPosition, race.refPos1.LocalPosition);
        (Values.RacePlayerProgress.value, Values.RaceOpponentProgress.value[1]) = (0.5f, 1.4f);
        // Progress is already set at this point, yet the racers stay at the start until the level
        // begins.
        game.WaitFor("Start");
        Assert.Equal([start, start, start, start], Places());

        game.TapControl("Start");
        game.Step();
        // The second racer follows opponent 1, whose 1.4 is cut to 1 both on the track and in the
        // stored value. The last follows the player, halfway at 0.5.
        Assert.Equal([start, finish, start, (start + finish) / 2], Places());
        Assert.Equal(1, Values.RaceOpponentProgress.value[1]);

        race.OnGameManagerStarted();
        Assert.Equal([start, start, start, start], Places());

        // The query runs anew at each call, so it reads the current positions.
        IEnumerable<Vector3> Places() => race.AllInChildren<UIRaceProgression>().Select(racer => racer.localPosition);
    }

    [Fact]
    public void Closing_the_feature_preview_empties_its_slots()
    {
        using var game = GameDriver.Boot();
        var preview = SpareWidgets.FeaturePreview.Copy(IMenuManager.CANVAS);
        var exhibit = new SceneObject("Exhibit", preview.nextFeature!.objectToShowParent);
        preview.DOOPENLevelFeaturePreviewPanel(exhibit);
        Assert.Contains("LATER", game.VisibleTexts());
        preview.DOCLOSELevelFeaturePreviewPanel();
        // The exhibit is checked a frame after closing, when its removal has taken effect.
        game.Step();
        Assert.False(exhibit.Exists || game.VisibleTexts().Contains("LATER"));
    }
}
