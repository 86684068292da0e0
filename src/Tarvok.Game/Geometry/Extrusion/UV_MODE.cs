/// <summary>How a texture lies on a prism.</summary>
public enum UV_MODE
{
    /// <summary>Straight through it, from the top.</summary>
    PROJECTION,

    /// <summary>Wrapped round it: bottom, right wall, top, left wall.</summary>
    CYLINDER,
}
