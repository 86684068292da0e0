namespace Tarvok.Platform;

/// <summary>What lies behind a camera's picture.</summary>
public enum CameraClear
{
    /// <summary>The camera's sky gradient, or its background colour when it has none.</summary>
    Sky,

    Color,

    /// <summary>Whatever the cameras before it drew.</summary>
    Nothing,
}
