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

    // The wheel's frame and cursor are drawn in their own colours, so these are kept for designers only.
    public Color backgroundColor = Color.White, outterBorderColor = Color.White, cursorColor = Color.White;
}
