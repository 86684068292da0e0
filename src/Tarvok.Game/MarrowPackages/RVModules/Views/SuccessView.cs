using System.Runtime.CompilerServices;

namespace MarrowPackages.Tech.SuccessView;

/// <summary>A level-end view that offers a reward for a video.</summary>
public class SuccessView : OfferView<SuccessView>
{
    public Sprite? spriteReward;

    /// <summary>For an offer to remove advertising, which this game has none to remove.</summary>
    public Sprite? spriteNoAds;

    public override void Show([CallerFilePath] string callerFilePath = "")
    {
        base.Show(callerFilePath);
        Offer("RewardedVideo", spriteReward);
    }
}
