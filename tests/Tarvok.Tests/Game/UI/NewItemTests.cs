/*
 * Offers the same list of new items to the unlock popup three times, with a relaunch after the
 * first, and checks which item is presented. What has been shown is remembered across the
 * relaunch, so the ray gun comes first, the crate second and nothing third.
 */
using Tarvok.Content;
using Item = Tarvok.Framework.Unlockables.Item;

namespace Tarvok.Tests;

public class NewItemTests
{
    [Fact]
    public void Each_new_item_is_shown_once_per_install_as_a_harmless_copy()
    {
        using var game = GameDriver.Boot();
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
            // The null entry has to be skipped, and one call presents at most one item.
            popup.DONewItemPanelLogic([null, NewItemPopup.RayGun, item]);
            if (!popup.IsShowing)
                return [];

            game.WaitFor("Close New Item");
            var (texts, exhibit) = (game.VisibleTexts(), popup.panelNewItemUnlocked!.instantiateObjectToShow!);
            // The exhibit may keep a collider only if it is disabled; a physics body must be gone
            // altogether.
            Assert.True(exhibit.Find<PhysicsBody>() is null && exhibit.Find<Collider>() is not { IsEnabled: true });
            game.TapControl("Close New Item");
            Assert.False(popup.IsShowing || exhibit.Exists);
            return texts;
        }
    }
}
