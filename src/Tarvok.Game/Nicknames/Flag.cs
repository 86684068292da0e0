namespace Corvane.Internal;

/// <summary>A flag that stays hidden until it is shown, once, and then swings upright.</summary>
public class Flag : CvBehaviour
{
    private const float SwingSeconds = 0.5f;

    // Degrees about the forward axis.
    public float rotationHidded;
    public float rotationShowned;
    [Wired] public Transform transformToAnimate = null!;
    public bool isShowned;

    public void SHOW()
    {
        if (isShowned)
            return;

        isShowned = true;
        transformToAnimate.SetScale(1);
        transformToAnimate.TweenLocalRotation(Quaternion.Euler(0, 0, rotationShowned), SwingSeconds);
    }

    protected override void OnCreated()
    {
        transform.LocalRotation = Quaternion.Identity;
        transformToAnimate.LocalRotation = Quaternion.Euler(0, 0, rotationHidded);
        transformToAnimate.SetScale(0);
    }
}
