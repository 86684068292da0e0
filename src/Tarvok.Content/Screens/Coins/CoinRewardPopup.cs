/*
 * Builds a hidden popup whose single group carries the canvas group, the canvas and the reward
 * container. The container is made first, because the prize, the buttons and the video event are
 * then tied to that one instance. Touches go into its handlers, and the events handed to it carry
 * the outcome on.
 */
namespace Tarvok.Content;

/// <summary>The coins of a won level, waiting to be claimed.</summary>
public static class CoinRewardPopup
{
    /// <summary>The name of the child that holds all of the popup's buttons.</summary>
    public const string ButtonsDock = "Buttons";

    public static UICollectRewardContainer Create(SceneElement parent, string name, RectTransform coinTarget)
    {
        var group = parent.Group(name).Hidden();
        var popup = group.With(new UICollectRewardContainer
        {
            canvasGroup = group,
            canvas = group.With(new Canvas()),
            containerObject = group.SceneObject,
            targetUICoin = coinTarget,
            noThanksFadeDuration = Values.NoThanksFadeSeconds,
            noThanksFadeDelay = Values.NoThanksFadeDelay,
            onClickedClaimCoin = Events.CoinsClaimed,
            onCollectCoin = Events.ClaimCountedUp,
            onClickedNextLevelButton = Events.NextLevelClicked,
        });
        CoinPopupParts.AddPrize(popup, group, y: 850);

        var buttons = group.Node(ButtonsDock);
        var noThanks = buttons.TextButton("No Thanks", "NO THANKS").At(540, 1790);
        noThanks.Clicked.Add(popup.OnClickedNoThanks);
        // The container gets the button's own CanvasGroup, so this button can fade apart from the
        // popup's group.
        popup.noThanksBtn = noThanks.With(new CanvasGroup());
        popup.claimBtn = CoinPopupParts.Claim(buttons, "CLAIM", LevelEndParts.ButtonY, popup.OnClickedClaim);
        // Both claim buttons get the same ButtonY, so showing them together would lay one over the
        // other.
        popup.claimRvBtn =
            CoinPopupParts.Claim(buttons, "CLAIM x5", LevelEndParts.ButtonY, popup.OnClickedClaimX5, Icons.Video);
        group.On(Events.VideoAvailable, popup.ONRvAvailable);
        return popup;
    }
}
