using System.Runtime.InteropServices;

namespace Tarvok.Platform;

/// <summary>One corner of an interface quad, laid out as the renderer uploads it.</summary>
/// <param name="Position">Screen pixels in X and Y, still to be divided by Z.</param>
/// <param name="Uv">The place in the texture.</param>
/// <param name="Color">RGBA bytes, not premultiplied, red lowest.</param>
/// <param name="Ink">The ink of a colouring sheet, packed likewise; 0 for everything else.</param>
/// <param name="Edge">For a glyph, the value of its distance field at which it ends; 0 for everything else.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, uint Color, uint Ink, float Edge);
