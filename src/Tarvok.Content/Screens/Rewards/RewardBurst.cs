namespace Tarvok.Content;

/// <summary>The icons that burst out of a reward and fly to the counter, over every screen.</summary>
public static class RewardBurst
{
    public static ItemParticlesAnimation Icon => Resources.Declare("Reward Icon", () => Template.Build(() =>
    {
        var image = RectTransform.Create("Reward Icon").Sized(110).With(new Image { TouchTarget = false });
        return image.With(new ItemParticlesAnimation { image = image });
    }));

    /// <summary>A quick spread, a breath, and then one after another to the counter.</summary>
    public static ItemAnimationData Coins => Resources.Declare("Coin Burst", () => new ItemAnimationData
    {
        delayAppearing = 0.4f,
        disc = { radiusMin = 0.8f, radiusMax = 2.4f },
        speedAppearing = ItemAnimationData.Curve.Of(Ease.EaseOutCubic),
        scaleAppearing = ItemAnimationData.Curve.Of(Ease.EaseOutBack),
        endScaleAppearing = Vector3.One,
        delayAfterAppear = 0.1f,
        delayBetweenRewards = 0.04f,
        delayGrouping = 0.5f,
        speedGrouping = ItemAnimationData.Curve.Of(Ease.EaseInBack),
        scaleGrouping = ItemAnimationData.Curve.Of(Ease.EaseInQuad),
        endScaleGrouping = new Vector3(0.8f),
    });

    public static void Create()
    {
        var overlay = Kit.Canvas("Reward Burst", MenuOrder.Coins);
        overlay.With(new DontDestroyMeOnLoad());
        overlay.With(new ItemParticlesAnimator { iconTemplate = Icon, iconParent = overlay });
    }
}
