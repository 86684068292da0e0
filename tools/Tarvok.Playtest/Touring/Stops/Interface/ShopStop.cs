/*
 * Walks through the shop in one continuous game, so each picture depends on the coins, skins and
 * open page left by the steps before it. The local Show does the usual tap, wait and picture;
 * steps that need other timing drive the game directly.
 */
using Tarvok.Content;

namespace Tarvok.Playtest;

/// <summary>The shop's pages, a purchase from the roulette to the gun in the hand, and the claim popup.</summary>
internal sealed class ShopStop : ITourStop
{
    private const float SettleSeconds = 0.8f;

    /// <summary>Close enough for the pictures to catch the pages mid-slide.</summary>
    private const float TabChangeSecondsApart = 0.05f;

    public void Visit(Tour tour)
    {
        var game = tour.Launch(GameContent.Start).RunToStartButton(level: 12, coins: 1240);
        // Without a tap it only waits and shoots, which suits a page that an earlier step has
        // already opened.
        void Show(string picture, string? tap = null, float seconds = SettleSeconds)
        {
            if (tap is not null)
                game.TapControl(tap);
            game.Run(seconds);
            tour.Shoot(picture);
        }

        Skins.Rocket.Collect(1);
        Skins.Ducky.Collect(1);
        Show("shop-button", seconds: 1.5f);
        Show("shop-coins", tap: "Shop");
        // Tapped directly, because the wait of 0.8 seconds in Show would outlast the slide.
        game.TapControl("Video Tab");
        tour.ShootSequence("shop-tab-change", pictures: 6, secondsApart: TabChangeSecondsApart);
        Show("shop-video");
        Show("shop-chests", tap: "Next Page");

        game.TapControl("Coins Tab");
        game.Run(SettleSeconds);
        Show("shop-roulette", tap: "Unlock", seconds: 2);
        // The roulette's length is not assumed: the shop can be closed again only once it is over.
        game.RunUntil(() => game.CanPress("Close Shop"));
        Show("shop-unlocked", seconds: 0.4f);
        tour.ShootSequence("shop-turn", secondsApart: 0.6f);
        Show("shop-worn", tap: "Close Shop");

        Skins.ForCoins.ForEach(skin => skin.Collect(1));
        Show("shop-sold-out", tap: "Shop");

        ClaimPopup.Create(Kit.Canvas("Claim", MenuOrder.Popup)).ShowItem(Skins.Dragon);
        Show("skin-claim", seconds: 1.2f);
    }
}
