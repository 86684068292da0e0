namespace MarrowPackages.Tech.WheelOfFortune;

/// <summary>How the wheel is laid out.</summary>
public class WheelOfFortuneVisualData : Asset
{
    /// <summary>The width of the background.</summary>
    public float sizeInPixel;

    /// <summary>How far a slice is moved out from the centre, in canvas units.</summary>
    public float sliceOffset;

    /// <summary>From the tip of a slice, in world units.</summary>
    public float sliceIconsOffset, sliceTextsOffset;

    /// <summary>Given out in turn.</summary>
    public Color[] sliceColor = [Color.White];
}
