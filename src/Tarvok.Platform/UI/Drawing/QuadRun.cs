namespace Tarvok.Platform;

/// <summary>What a run of quads is filled from.</summary>
public enum QuadSource
{
    /// <summary>Vertex colours alone: far cheaper under software rendering, where backdrops cover the screen.</summary>
    Solid,
    Atlas,
    Texture,
}

/// <summary>Consecutive quads that one draw call can draw. The clip is in screen pixels.</summary>
public readonly record struct QuadRun(
    QuadSource Source, Texture? Texture, Rect Clip, float Layer, int First, int Count);
