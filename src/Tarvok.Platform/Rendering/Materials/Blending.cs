namespace Tarvok.Platform;

/// <summary>How a surface combines with what is behind it.</summary>
public enum Blending
{
    Opaque,
    Alpha,
}
