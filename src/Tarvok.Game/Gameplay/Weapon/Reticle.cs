namespace Tarvok;

/// <summary>
/// The point that the gun aims at. Its mark snaps shut at each shot and then fades, and keeps one size on the screen
/// however far away it is. Between fights the point drifts back to where it began, taking the gun with it.
/// </summary>
public sealed class Reticle : Component
{
    private const float ReturnSeconds = 0.5f;

    private static readonly Curve SizeAfterShot = Curve.Linear((0, 1.8f), (0.15f, 1), (0.4f, 1), (0.7f, 0.7f));
    private static readonly Curve OpacityAfterShot = Curve.Linear((0.4f, 1), (0.7f, 0.3f));

    [Wired] public Renderer mark = null!;

    /// <summary>The mark's scale when it is one unit from the camera.</summary>
    public float markScale = 1;

    private Vector3 _home;
    private float _sinceShot = float.MaxValue;
    private Tween? _return;

    public void OnShot() => _sinceShot = 0;

    protected override void OnCreated() => _home = Transform.LocalPosition;

    protected override void OnEnabled() => _return?.Kill();

    protected override void OnDisabled() => _return = Transform.TweenLocalPosition(_home, ReturnSeconds);

    protected override void OnAfterFrame()
    {
        if (Camera.Main is not { } camera)
            return;

        var distance = Vector3.Distance(camera.Transform.Position, Transform.Position);
        mark.Transform.LocalScale = new Vector3(markScale * SizeAfterShot.Evaluate(_sinceShot) * distance);
        mark.Color = Color.White with { A = OpacityAfterShot.Evaluate(_sinceShot) };
        _sinceShot += Time.Delta;
    }
}
