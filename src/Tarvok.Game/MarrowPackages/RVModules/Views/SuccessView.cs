using System.Runtime.CompilerServices;

namespace MarrowPackages.Tech.SuccessView;

/// <summary>A level-end view that offers a reward for a video.</summary>
public class SuccessView : OfferView<SuccessView>
{
    public Sprite? spriteReward;

    public override void Show([CallerFilePath] string callerFilePath = "")
    {
        base.Show(callerFilePath);
        Offer("RewardedVideo", spriteReward);
    }
}
