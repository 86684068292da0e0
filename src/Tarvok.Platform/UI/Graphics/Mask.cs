namespace Tarvok.Platform;

/// <summary>Confines its children, for drawing and for touching, to the upright rectangle around its own.</summary>
public sealed class Mask : Component
{
    internal Rect Narrow(Rect clip, in Matrix4x4 worldToScreen)
    {
        var shared = clip.Intersection(this.RectTransform.Enclose(Transform.LocalToWorld * worldToScreen));
        return shared.IsEmpty ? default : shared;
    }
}
