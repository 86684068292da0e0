/*
 * Plays a gesture once per call and then runs onCompleted, in which the caller chooses whether to
 * repeat it. Both gestures share one hand image and leave it transparent.
 */
namespace Tarvok;

/// <summary>
/// The hand that shows the two gestures, on an overlay canvas, and the pulsing hint that goes with it.
/// </summary>
public sealed class TutoHandAnimation : Component
{
    [Wired] public Image handImage = null!;
    public float scaleSmall = 0.8f;
    public float animationTime = 1;
    [Wired] public Label tutoText = null!;

    private Transform Hand => handImage.Transform;

    public void SetText(string text) => tutoText.Text = text;

    /// <summary>
    /// Half the time goes each way, so a full pulse lasts animationTime.
    /// </summary>
    public void StartTextAnimation() =>
        tutoText.Transform.TweenScale(scaleSmall, animationTime / 2).Forever(LoopKind.Yoyo);

    public void AnimateHandTap(Vector3 targetInWorldPos, Action onCompleted)
    {
        // The projected Z is a depth from the camera, of no use on an overlay.
        Hand.Position = WorldToScreen(targetInWorldPos).WithZ(0);
        // Two stages of animationTime each: at 1, the callback comes after 2 seconds.
        Tween.Sequence()
            .Append(handImage.TweenAlpha(1, animationTime))
            .Join(Hand.TweenScale(scaleSmall, animationTime))
            .Append(Hand.TweenScale(1, animationTime))
            .Join(handImage.TweenAlpha(0, animationTime))
            .For(this)
            .OnComplete(onCompleted);
    }

    public void AnimateHandSwipeDown(Action onCompleted)
    {
        Hand.Position = new Vector3(Screen.Width / 2, Screen.Height / 2, Hand.Position.Z);
        // The previous gesture faded the hand to 0, and this one only fades out.
        handImage.Alpha = 1;
        Tween.Sequence()
            .Append(handImage.TweenAlpha(0, animationTime).WithEase(Ease.EaseInCubic))
            .Join(Hand.TweenPosition(Hand.Position.WithY(Screen.Height / 5), animationTime))
            .AppendInterval(animationTime / 3)
            .For(this)
            .OnComplete(onCompleted);
    }

    public Vector3 WorldToScreen(Vector3 point) => Camera.Main!.WorldToScreenPoint(point);
}
