namespace Tarvok;

/// <summary>The marker on a locked target: it closes in from large, and then breathes.</summary>
public class LockedCanvas : Component
{
    private const float StepSeconds = 0.3f;

    public float outCursorScale = 1;
    public float minCursorScale = 0.025f;
    public float maxCursorScale = 0.035f;
    [Wired] public SceneObject lockedImage = null!;
    public Vector3 localPos;

    private Tween? animate;

    public void Toggle(bool on) => lockedImage.SetActive(on);

    public void Animate()
    {
        Transform.KillTweens();
        Transform.SetScale(outCursorScale);
        Transform.LocalPosition = localPos;
        animate = Transform.TweenScale(minCursorScale, StepSeconds).InRealTime()
            .OnComplete(() => Transform.TweenScale(maxCursorScale, StepSeconds).Forever(LoopKind.Yoyo));
    }

    /// <summary>Stops the closing in. Breathing that has begun goes on.</summary>
    public void StopAnimate() => animate?.Kill();
}
