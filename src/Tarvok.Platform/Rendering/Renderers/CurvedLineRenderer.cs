namespace Tarvok.Platform;

/// <summary>
/// Draws a smooth line through control points, wherever they are this frame. With a lit material, a rope.
/// </summary>
public sealed class CurvedLineRenderer : RibbonRenderer
{
    private const int StepsPerSpan = 12;

    public Transform[] ControlPoints { get; set; } = [];

    protected override void Trace(List<Vector3> path)
    {
        if (ControlPoints.Length < 2 || !Array.TrueForAll(ControlPoints, static point => point.Exists))
            return;

        path.Add(At(0));
        for (var span = 0; span + 1 < ControlPoints.Length; span++)
        {
            for (var step = 1; step <= StepsPerSpan; step++)
                path.Add(CatmullRom(At(span - 1), At(span), At(span + 1), At(span + 2), (float)step / StepsPerSpan));
        }
    }

    private static Vector3 CatmullRom(Vector3 before, Vector3 from, Vector3 to, Vector3 after, float t) =>
        from + 0.5f * t * (to - before
            + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));

    /// <summary>
    /// Beyond its ends the line carries on as it was bending, so that three points give one even arc.
    /// </summary>
    private Vector3 At(int index)
    {
        if (index >= 0 && index < ControlPoints.Length)
            return ControlPoints[index].Position;

        var inward = index < 0 ? 1 : -1;
        var (end, next) = (At(index + inward), At(index + 2 * inward));
        return ControlPoints.Length == 2 ? 2 * end - next : 3 * (end - next) + At(index + 3 * inward);
    }
}
