namespace Tarvok.Desktop;

/// <summary>Where something is drawn. A driver compiles it anew for each.</summary>
internal enum DrawStage
{
    Level,

    /// <summary>Solid things that a later camera lays over the menus.</summary>
    CutOut,
    Target,
    OverWindow,

    /// <summary>The sky at the far plane, behind what a view's solid things hide.</summary>
    Sky,

    /// <summary>A view resolved on its own and copied over the window, as one over the menus is.</summary>
    Copied,

    /// <summary>The same, from a surface whose edges are not smoothed, as when anti-aliasing is off.</summary>
    CopiedUnsmoothed,

    /// <summary>A camera's picture smoothed into its texture.</summary>
    Smoothed,

    /// <summary>The interface's quads that show a texture of their own, such as the picture of a camera.</summary>
    Interface,
}
