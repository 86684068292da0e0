namespace Tarvok.Platform;

public enum ParticleLook
{
    /// <summary>A square that faces the camera; the material makes it a glow, a disc or a picture.</summary>
    Billboard,

    Sphere,

    /// <summary>A slip of paper that sways and turns over as it falls.</summary>
    Confetti,
}
