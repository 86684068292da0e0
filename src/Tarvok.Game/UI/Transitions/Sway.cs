namespace Tarvok.UI;

/// <summary>Keeps a picture alive by moving and tilting it to and fro about its place.</summary>
public sealed class Sway : Component
{
    public Vector2 reach;
    public float degrees;
    public float secondsPerSwing = 2;

    private Vector2 _place;
    private Quaternion _tilt;

    protected override void OnCreated() =>
        (_place, _tilt) = (this.RectTransform.AnchoredPosition, Transform.LocalRotation);

    protected override void OnFrame()
    {
        var phase = Time.Real / secondsPerSwing * MathF.Tau;
        this.RectTransform.AnchoredPosition = _place + reach * MathF.Sin(phase);
        Transform.LocalRotation = _tilt * Quaternion.Euler(0, 0, degrees * MathF.Cos(phase));
    }
}
