namespace Tarvok.Content;

/// <summary>The interface. It is loaded once, and stays while the game scene comes and goes beneath it.</summary>
public static class MenuScene
{
    public static void Build()
    {
        FadeCover.Create();
        var menu = MenuRoot.Create();

        // Each feature adds itself to the stage; MenuOrder and MenuPlaces say where.
        var start = StartButton.Create(menu);
        GearGrid.Create(menu);
        UpgradeRow.Create(menu);
        FeverGauge.Create(menu);
        BonusStrip.Create(menu);
        NewItemPopup.Create(menu);
        OfflineEarningsPopup.Create(menu);
        var shop = ShopScreen.Create(menu);
        FeatureButtons.Create(menu, shop, QuestsScreen.Create(menu));
        RewardModules.Create(menu);
        KeysPopup.Create(menu);
        DailyGiftScreen.Create(menu);
        SkinOfferScreen.Create(menu);
        TimedEventScreens.Create(menu, start, shop);
        VideoOffers.BeforeALevel(menu);
        TesterZones.Create(menu);
        RewardBurst.Create();
        SaveNotice.Create();
    }
}
