using MarrowPackages.Tech.ChestRoom;

namespace Tarvok.Content;

/// <summary>The keeper of the keys, and the row that shows them when one is found.</summary>
public static class KeysPopup
{
    public static KeyIcon Icon => Resources.Declare("Key Icon", () => Template.Build(() =>
    {
        var slot = RectTransform.Create("Key Icon").Sized(96);
        slot.Image(Icons.Key, 104);
        return slot.With(new KeyIcon());
    }));

    public static void Create(MenuStage menu)
    {
        var layer = menu.Layer("Keys", MenuOrder.Popup);
        layer.With(new ChestRoomKeysManager());

        var row = layer.Shape("Row", Shapes.Track, Palette.Violet).Sized(340, 132).At(MenuPlaces.Keys)
            .PopsIn().Hidden();
        row.With(new RowLayout { Spacing = 4, Alignment = Anchor.Center });
        layer.With(new KeyPopUp { keyIconTemplate = Icon, m_KeyContainer = row.Transform });
    }
}
