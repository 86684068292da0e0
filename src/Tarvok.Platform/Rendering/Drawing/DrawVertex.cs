using System.Runtime.InteropServices;

namespace Tarvok.Platform;

/// <summary>One vertex, laid out as the shaders read it.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct DrawVertex(Vector3 Position, Vector3 Normal, Vector2 Uv, PackedColor Color);
