/*
 * Works out one camera's shader constants in the constructor. Fields reach the shader by position,
 * so reordering them means reordering its block too. Without a sky the background colour stands
 * in, and without fog the sky's bottom colour.
 */
using System.Runtime.InteropServices;

namespace Tarvok.Desktop;

/// <summary>One camera's constants, laid out as the <c>View</c> block of <c>common.glsl</c>.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct ViewUniforms
{
    public const uint BindingPoint = 0;

    private readonly Matrix4x4 _worldToView;
    private readonly Matrix4x4 _projection;
    private readonly Vector4 _lightDirection;
    private readonly Color _lightColor;
    private readonly Color _shadeColor;
    private readonly Color _skyTop;
    private readonly Color _skyBottom;
    private readonly Color _fogColor;
    private readonly Vector4 _fogRange;
    private readonly Vector4 _lens;

    public ViewUniforms(CameraView view, int pixelHeight, bool isMultisampled)
    {
        var camera = view.Camera;
        _worldToView = camera.WorldToView;
        _projection = camera.Projection;

        // The light turns with the camera's heading but not its pitch: a right vector of (0, 0,
        // -1) gives 90 degrees.
        var heading = Matrix4x4.CreateRotationY(MathF.Atan2(-view.Right.Z, view.Right.X));
        _lightDirection = new Vector4(Vector3.TransformNormal(camera.Light.Direction, heading * _worldToView), 0);
        (_lightColor, _shadeColor) = (camera.Light.Color, camera.Light.Shade);

        _skyTop = camera.Sky?.Top ?? camera.BackgroundColor;
        _skyBottom = camera.Sky?.Bottom ?? camera.BackgroundColor;
        _fogColor = camera.Fog?.Color ?? _skyBottom;
        _fogRange = camera.Fog is { } fog
            ? new Vector4(fog.Start, Reciprocal(fog.End - fog.Start), fog.Top, Reciprocal(fog.Top - fog.Bottom))
            : Vector4.Zero;

        // Height of the horizon in clip space: 45 degrees down with M22 of 1 gives 1, the top
        // edge. The floor keeps a vertical view finite.
        var horizon = -view.Forward.Y / MathF.Max(MathF.Abs(view.Up.Y), 0.01f) * _projection.M22;
        _lens = new Vector4(
            camera.Orthographic ? 0 : 1,
            2 / (_projection.M22 * pixelHeight),
            camera.Orthographic ? -1 : horizon,
            isMultisampled ? 0.1f : 0.5f);
    }

    /// <summary>
    /// Zero or negative lengths count as 0.001, so the result never exceeds 1000.
    /// </summary>
    private static float Reciprocal(float length) => 1 / MathF.Max(length, 1e-3f);
}
