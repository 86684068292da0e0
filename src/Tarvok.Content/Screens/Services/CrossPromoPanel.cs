namespace Tarvok.Content;

/// <summary>A small card beside the start button that plays another game's video under its name.</summary>
public static class CrossPromoPanel
{
    public static CrossPromo AddTo(SceneObject hub)
    {
        var screen = Kit.Canvas("Cross Promo", MenuOrder.Menu, hub);
        screen.With(new CanvasThroughSharedCamera { sharedCamera = Values.UiCamera });
        var card = screen.TileButton("Promoted Game", Palette.Violet).At(215, 1046).Sized(360, 370);
        card.With(new AdviewCrossPromo());

        card.Shape("Bezel", Shapes.Rounded, Palette.Ink).At(180, 140).Sized(320, 248);
        var video = card.Node("Video").At(180, 140).Sized(288, 216).With(new RawImage { TouchTarget = false });
        video.With(new RawImageCrossPromo { rawImage = video });
        var name = card.Label("", 40).At(180, 300).Sized(310, 56);
        name.With(new GameNameCrossPromo { text = name });
        card.Pill("Tag", Palette.Pink).At(Anchor.TopRight, -36, -4).Sized(96, 56).Label("AD", 34);

        var panel = hub.Add(new CrossPromo
        {
            CrossPromoContainer = screen.SceneObject,
            videoPlayer = new SceneObject("Video Player", hub).Add<VideoPlayer>(),
        });
        card.Clicked.Add(panel.OnClicked);
        return panel;
    }
}
