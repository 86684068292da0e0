namespace Tarvok;

/// <summary>
/// The point that the gun aims at. Its mark keeps one size on the screen however far away it is, and between fights
/// it drifts back to where it began, taking the gun with it.
/// </summary>
public sealed class Reticle : Component
{
    private const float ReturnSeconds = 0.5f;
    private const float PunchSeconds = 0.25f;

    [Wired] public Transform mark = null!;

    /// <summary>The mark's scale when it is one unit from the camera.</summary>
    public float markScale = 1;

    private Vector3 _home;
    private float _swell = 1;
    private Tween? _return;

    /// <summary>Lets the mark snap shut on its target.</summary>
    public void Punch() => Tween.Value(1.7f, 1, PunchSeconds, swell => _swell = swell).For(this);

    protected override void OnCreated() => _home = Transform.LocalPosition;

    protected override void OnEnabled() => _return?.Kill();

    protected override void OnDisabled() => _return = Transform.TweenLocalPosition(_home, ReturnSeconds);

    protected override void OnAfterFrame()
    {
        if (Camera.Main is not { } camera)
            return;

        var distance = Vector3.Distance(camera.Transform.Position, Transform.Position);
        mark.LocalScale = new Vector3(markScale * _swell * distance);
    }
}
