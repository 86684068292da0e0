namespace Tarvok.Framework;

/// <summary>A shared property block for tinting, and the linear map that feeds it.</summary>
public static class MaterialPropertyBlockUtils
{
    private static readonly LaunchLocal<PropertyBlock> Block = new(() => new PropertyBlock());

    public static PropertyBlock pixelPropBlock => Block.Value;

    /// <summary>Maps the range from a to b onto the range from y1 to y2.</summary>
    public static float Map(float x, float a, float b, float y1, float y2) => SUtil.Remap(x, a, b, y1, y2);
}
