namespace Tarvok.Platform;

// Where a rectangle is in the world and on the screen.
public sealed partial class RectTransform
{
    public Vector3 WorldCenter => PointToWorld(Rect.Center.WithZ(0));

    /// <summary>The upright rectangle of screen pixels around it, as its canvas shows it.</summary>
    public Rect ScreenRect => Enclose(LocalToScreen);

    private Matrix4x4 LocalToScreen =>
        LocalToWorld * (FindInParents<Canvas>()?.Root.WorldToScreen ?? Matrix4x4.Identity);

    /// <summary>The screen pixel that shows a point of its plane.</summary>
    public Vector2 LocalToScreenPoint(Vector2 localPoint)
    {
        var projected = Vector4.Transform(localPoint.WithZ(0), LocalToScreen);
        return projected.AsVector2() / projected.W;
    }

    /// <summary>The point of its plane under a screen pixel; not a number while it is scaled to nothing.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint) => ScreenToLocal(screenPoint, LocalToScreen);

    public bool ContainsScreenPoint(Vector2 screenPoint) => Rect.Contains(ScreenToLocal(screenPoint));

    /// <summary>Whether the rectangle covers the pixel, drawn through this matrix instead of its canvas's own.</summary>
    internal bool ContainsScreenPoint(Vector2 screenPoint, in Matrix4x4 toScreen) =>
        Rect.Contains(ScreenToLocal(screenPoint, toScreen));

    private static Vector2 ScreenToLocal(Vector2 screenPoint, in Matrix4x4 toScreen)
    {
        // The projection's divide makes two linear equations of it, in the two local coordinates.
        var (x, y, origin) = (Offset(toScreen.X), Offset(toScreen.Y), Offset(toScreen.W));
        return new Vector2(Vector2.Cross(y, origin), Vector2.Cross(origin, x)) / Vector2.Cross(x, y);

        Vector2 Offset(Vector4 row) => row.AsVector2() - screenPoint * row.W;
    }

    /// <summary>From its own space to an ancestor's, which holds even while that one is scaled to nothing.</summary>
    internal Matrix4x4 LocalTo(Transform ancestor)
    {
        var matrix = Matrix4x4.Identity;
        for (Transform? node = this; node is not null && node != ancestor; node = node.Parent)
        {
            matrix *= Matrix4x4.CreateScale(node.LocalScale) * Matrix4x4.CreateFromQuaternion(node.LocalRotation)
                * Matrix4x4.CreateTranslation(node.LocalPosition);
        }

        return matrix;
    }

    /// <summary>The upright rectangle around it in another space, which may be a projected one.</summary>
    internal Rect Enclose(in Matrix4x4 localToOther)
    {
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        ReadOnlySpan<Vector2> corners = [Anchor.BottomLeft, Anchor.BottomRight, Anchor.TopLeft, Anchor.TopRight];
        foreach (var corner in corners)
        {
            var projected = Vector4.Transform(Rect.Min + Rect.Size * corner, localToOther);
            var point = projected.AsVector2() / projected.W;
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return Rect.Between(min, max);
    }
}
