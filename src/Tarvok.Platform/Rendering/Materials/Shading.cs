namespace Tarvok.Platform;

/// <summary>How a surface gets its colour.</summary>
public enum Shading
{
    /// <summary>Soft light with a highlight and a rim, like a plastic toy.</summary>
    Lit,

    /// <summary>Soft light alone. The cheap choice for anything large.</summary>
    Matte,

    /// <summary>Matte, with squares laid out on the world's x and z axes.</summary>
    Chequered,

    Unlit,

    /// <summary>Unlit, fading from the middle of a quad to nothing at its sides.</summary>
    Glow,

    /// <summary>Unlit, cutting a quad to a circle.</summary>
    Disc,
}
