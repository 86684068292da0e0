/*
 * Builds the popup that shows off an unlocked item on a turning stand, and declares one item that
 * it can show. Create splits the work between a host, which carries the controller and the view,
 * and a hidden child, which holds the camera, canvas and turntable. The view is given that child
 * as its container and the turntable as the place for the item. The button calls the view's Close,
 * and the view holds the NewItemClosed event.
 */
using Item = Tarvok.Framework.Unlockables.Item;

namespace Tarvok.Content;

/// <summary>The popup that turns a newly unlocked item before the player.</summary>
public static class NewItemPopup
{
    /// <summary>An item to present. Nothing in the shipped game unlocks one.</summary>
    public static Item RayGun => Resources.Declare("Ray Gun Item", () => Template.Build(() =>
    {
        var item = new SceneObject("Ray_Gun");
        var model = new SceneObject("Ray Gun", item);
        model.Transform.LocalScale = new Vector3(2.6f);
        // The model is a child of the item, so its scale of 2.6 applies to what is shown and
        // leaves the item's root at its own size.
        model.AddMesh(ToyGuns.RayGun.Mesh, GunDesign.Plastic);
        return item.Add(new Item { objectToShowInUI = model });
    }));

    public static void Create(MenuStage menu)
    {
        var uiCamera = menu.Root.UI_CAM;
        var host = new SceneObject("New Item", menu.Root);
        var popup = new SceneObject("Popup", host).Hidden();
        MenuRoot.InterfaceCamera("Item Camera", popup, uiCamera.Order + 1, LayerMask.Of(LayersInt.UI));

        var screen = Kit.Canvas("Canvas", MenuOrder.Popup, popup, uiCamera);
        screen.Dimmer(1);
        // Built with no spin of their own and handed to the view, which has both as its
        // radialImages.
        List<Graphic> rays = [screen.Rays(spin: 0).At(540, 900), screen.Rays(size: 1500, spin: 0).At(540, 900)];
        screen.Glow(Palette.Blue, 1200).At(540, 900);
        var stand = screen.Node("Stand").Sized(640).At(540, 900);
        stand.Sparkles();
        var turntable = new SceneObject("Turntable", stand);
        turntable.Transform.LocalPosition = Vector3.Up * 60;
        turntable.Add(new RotateObjectUnscaled { speed = 60, rotateAxis = Vector3.Up });

        // Both components go on the host rather than the popup, so hiding the popup does not
        // switch them off.
        host.Add(new PanelNewItemUnlockedControllerSO { _listItemsAlreadyUnlocked = Values.ItemsAlreadyShown });
        var view = host.Add(new PanelNewItemUnlocked
        {
            container = popup,
            containerGO = popup,
            text = screen.Paragraph("", 104, Palette.Yellow).Sized(960, 300).At(540, 380).PopsIn(),
            radialImages = rays,
            objectToShowParent = turntable.Transform,
            OnCloseUnlockPopup = Events.NewItemClosed,
        });
        screen.Button("Close New Item", "GREAT!").At(540, 1500).PopsIn(0.4f).Clicked.Add(view.Close);
    }
}
