namespace Tarvok.Framework;

/// <summary>The scenes, by the index they are loaded with. A launch goes boot, hub, menu, game.</summary>
public static class BuildIndex
{
    public const int Boot = 0;
    public const int PassThrough = 1;
    public const int Hub = 2;
    public const int Game = 3;
    public const int Menu = 4;
}
