/*
 * Copies a transform and a paint's numbers into one sequential block per instance. Finish packs
 * gloss, fog strength, chequer size and chequer contrast as x, y, z and w, so the order matters.
 */
using System.Runtime.InteropServices;

namespace Tarvok.Platform;

/// <summary>One drawn thing, laid out as the shaders read it.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly struct DrawInstance(in Matrix4x4 toWorld, in Paint paint)
{
    public readonly Matrix4x4 ToWorld = toWorld;
    public readonly Color Color = paint.Color;
    public readonly Vector4 UvArea = paint.UvArea;

    public readonly Vector4 Finish = new(
        paint.Material.Gloss, paint.Material.FogStrength, paint.Material.ChequerSize, paint.Material.ChequerContrast);
}
