namespace Tarvok.Content;

/// <summary>The foot of the shop's screen, which says how the current page's skins are had.</summary>
internal static class ShopPriceArea
{
    public static void Create(ShopView view, RectTransform area)
    {
        view.paymentArea = ForCoins(view, area.Node("For Coins"));
        view.RVArea = ForVideos(view, area.Node("For Videos").Hidden());
        view.chestRoomArea = Notice(area.Node("From Chests").Hidden(), Icons.ChestClosed, "");
        view.comingSoonArea = Notice(area.Node("Coming Soon").Hidden(), Icons.Clock, "");
    }

    private static SceneObject ForCoins(ShopView view, RectTransform area)
    {
        var buy = area.Button("Unlock", "").Sized(620, 204);
        var soldOut = Tag(buy, "YOU OWN ALL OF THESE").Hidden();
        soldOut.Label("SEE MORE", 66).Sized(540, 80).At(310, 126);
        var price = Tag(buy, "UNLOCK RANDOM");
        (view.priceTag, view.soldOutTag) = (price.SceneObject, soldOut.SceneObject);
        view.paymentPicker = area.Node("Price").With(new PaymentPicker
        {
            buttonPicker = buy,
            paymentIcon = price.Image(Icons.Coin, 70).At(238, 128),
            paymentValue = price.Label("", 66).Named("Amount").Sized(220, 80).At(396, 126),
        });
        view.paymentPicker.paymentValue!.Alignment = Anchor.Left;

        // With no video to watch it would hand out coins without end, so it stays out of the shipped screen.
        var bonus = area.Button("Bonus", "", Palette.Gold, Icons.Coin).Sized(340, 140).At(Anchor.Top, 300, 70).Hidden();
        view.rvButton = bonus.With(new RVButton { buttonPicker = bonus, value = bonus.Caption, icon = bonus.Icon });
        bonus.Clicked.Add(view.rvButton.ShowRewardedVideo);
        return area.SceneObject;
    }

    private static RectTransform Tag(Button button, string heading)
    {
        var tag = button.Node(heading);
        tag.Label(heading, 54).Sized(540, 64).At(310, 62);
        return tag;
    }

    private static SceneObject ForVideos(ShopView view, RectTransform area)
    {
        var notice = Notice(
            area.Node("No Video"), Icons.Gift, "No video is available.\nWin these from the daily gift and the wheel!");
        var watch = area.VideoButton("Watch", "UNLOCK", placement: "Shop").Sized(620, 204);
        area.With(new VideoOfferDock { dock = watch.SceneObject, otherwise = notice });
        watch.OnRVEnded.Add(ShopPages.VideoPrice.OnRVDone);
        view.rvOnlyButton = watch.With(new RVOnlyButton { buttonPicker = watch.button });
        return area.SceneObject;
    }

    private static SceneObject Notice(RectTransform area, Sprite icon, string text)
    {
        var plate = area.Shape("Notice", Shapes.Rounded, Palette.Shade).Stretched(0, 4, 0, 12);
        plate.Image(icon, 130).At(Anchor.Left, 90);
        plate.Paragraph(text, 41).Stretched(170, 16, 30, 16);
        return area.SceneObject;
    }
}
