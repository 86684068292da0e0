using System.Runtime.CompilerServices;

namespace MarrowPackages.Tech.FailureView;

/// <summary>A level-end view that offers, on the toss of a coin, a revival or a skip.</summary>
public class FailureView : OfferView<FailureView>
{
    public Sprite? spriteRevive;
    public Sprite? spriteNextLevel;

    public override void Show([CallerFilePath] string callerFilePath = "")
    {
        base.Show(callerFilePath);
        if (Chance.Value >= 0.5f)
            Offer("Revive", spriteRevive);
        else
            Offer("Skip Level", spriteNextLevel);
    }
}
