/*
 * Checks widgets that sit idle unless a setting, a new item or a test brings them into use: the
 * munition row, the popup for new items, the race track, the best score with its crown and the
 * feature preview. Three of them are copied from SpareWidgets onto the menu's canvas, since the
 * booted game does not supply them to these tests. Each is then driven through values, events or
 * direct calls, and must leave nothing behind when it closes or the level restarts.
 */
using Tarvok.Content;
using Item = Tarvok.Framework.Unlockables.Item;

namespace Tarvok.Tests;

public class IdleWidgetTests
{
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void The_munition_row_announces_its_last_shot_once_if_it_is_in_use(bool isInUse, int expected)
    {
        using var game = GameDriver.Boot(prepare: _ => Settings.Munition.usePanelMunition = isInUse);
        var emptied = 0;
        IMenuManager.instance!.On(Events.MunitionEmpty, () => emptied++);
        IMenuManager.InitMunitionPanel(5);
        game.PressWhenReady("Start");
        // Six uses for five shots: the last call meets an empty row and must not announce it a
        // second time.
        for (var left = 5; left >= 0; left--)
        {
            Assert.Equal(isInUse ? left : 0, SceneGraph.FindAll<MunitionItem>().Count);
            Assert.Equal(isInUse && left > 0, IMenuManager.CanUseMunition());
            IMenuManager.UseOneMunition();
        }

        Assert.Equal(expected, emptied);
    }

    [Fact]
    public void Each_new_item_is_shown_once_per_install_as_a_harmless_copy()
    {
        using var game = GameDriver.Boot();
        // The first launch shows the ray gun. The second remembers that and shows the crate, after
        // which there is nothing left to present.
        Assert.Contains("RAY GUN (ITEM) UNLOCKED!", Present());
        game.Relaunch();
        game.RunToStartButton();
        Assert.Contains("CRATE (ITEM) UNLOCKED!", Present());
        Assert.Empty(Present());

        List<string> Present()
        {
            var crate = Template.Build(() => new SceneObject("Crate").Add(new PhysicsBody()).With(new BoxCollider()));
            var item = new SceneObject("Crate").Add(new Item { objectToShowInUI = crate.SceneObject });
            var popup = PanelNewItemUnlockedControllerSO.instance!;
            // The null entry has to be passed over without stopping the search.
            popup.DONewItemPanelLogic([null, NewItemPopup.RayGun, item]);
            if (!popup.IsShowing)
                return [];

            game.WaitFor("Close New Item");
            var (texts, exhibit) = (game.VisibleTexts(), popup.panelNewItemUnlocked!.instantiateObjectToShow!);
            // The copy may have no physics body, and its collider must be missing or disabled; the
            // pattern accepts both. Otherwise the exhibit could fall or collide while on display.
            Assert.True(exhibit.Find<PhysicsBody>() is null && exhibit.Find<Collider>() is not { IsEnabled: true });
            game.TapControl("Close New Item");
            // Closing has to destroy the copy as well as hide the popup.
            Assert.False(popup.IsShowing || exhibit.Exists);
            return texts;
        }
    }

    [Fact]
    public void Racers_move_only_during_a_level_stop_at_the_finish_and_are_all_put_back()
    {
        using var game = GameDriver.Boot();
        var race = SpareWidgets.RaceTrack.Copy(IMenuManager.CANVAS);
        var (start, finish) = (race.refPos0.LocalPosition, race.refPos1.LocalPosition);
        (Values.RacePlayerProgress.value, Values.RaceOpponentProgress.value[1]) = (0.5f, 1.4f);
        game.WaitFor("Start");
        // Progress is already set, but nobody may move before the level starts.
        Assert.Equal([start, start, start, start], Places());

        game.TapControl("Start");
        game.Step();
        // The opponent at 1.4 is held at the finish, and the player at 0.5, last in the list,
        // stands halfway. The shared value itself is cut to 1 as well.
        Assert.Equal([start, finish, start, (start + finish) / 2], Places());
        Assert.Equal(1, Values.RaceOpponentProgress.value[1]);

        // Calls the handler directly to reset the race, although the progress values are still
        // set.
        race.OnGameManagerStarted();
        Assert.Equal([start, start, start, start], Places());

        IEnumerable<Vector3> Places() => race.AllInChildren<UIRaceProgression>().Select(racer => racer.localPosition);
    }

    [Fact]
    public void The_best_score_appears_once_there_is_one_even_after_a_quick_retry()
    {
        using var game = GameDriver.Boot();
        var best = SpareWidgets.BestScore.Copy(IMenuManager.CANVAS);
        game.Step();
        // Without a best score the crown must not be animating.
        Assert.False(best.imageCrown.IsRunning);

        Events.AddPoint.Raise(37);
        game.EndLevel(won: false);
        // Raised at once, without waiting for the "Retry" button, so the reload cuts the end of
        // the level short.
        Events.RetryClicked.Raise();
        game.RunToNextLevel();
        Assert.Contains(best.textBestScore, game.VisibleLabels());
        Assert.Equal(("37", 1), (best.textBestScore.Text, best.Transform.LocalScale.X));
    }

    [Fact]
    public void Closing_the_feature_preview_empties_its_slots()
    {
        using var game = GameDriver.Boot();
        var preview = SpareWidgets.FeaturePreview.Copy(IMenuManager.CANVAS);
        // Stands in the slot like a previewed object, so that closing has something to clear.
        var exhibit = new SceneObject("Exhibit", preview.nextFeature!.objectToShowParent);
        preview.DOOPENLevelFeaturePreviewPanel(exhibit);
        Assert.Contains("LATER", game.VisibleTexts());
        preview.DOCLOSELevelFeaturePreviewPanel();
        // One frame lets the removal take effect before the check.
        game.Step();
        Assert.False(exhibit.Exists || game.VisibleTexts().Contains("LATER"));
    }
}
