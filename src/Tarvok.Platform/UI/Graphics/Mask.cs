namespace Tarvok.Platform;

/// <summary>Confines its children, for drawing and for touching, to the upright rectangle around its own.</summary>
public sealed class Mask : Component
{
    /// <summary>When false, the graphic on the same object is not drawn but still catches touches.</summary>
    public bool ShowGraphic { get; set; } = true;

    internal Rect Narrow(Rect clip, in Matrix4x4 worldToScreen)
    {
        var shared = clip.Intersection(this.RectTransform.Enclose(Transform.LocalToWorld * worldToScreen));
        return shared.IsEmpty ? default : shared;
    }
}
