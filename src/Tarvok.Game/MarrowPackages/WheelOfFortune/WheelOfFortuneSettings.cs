namespace MarrowPackages.Tech.WheelOfFortune;

/// <summary>How the wheel spins.</summary>
public class WheelOfFortuneSequenceData : Asset
{
    /// <summary>The share of the way covered, by the share of the time gone.</summary>
    public Curve curve = Curve.Linear((0, 0), (1, 1));

    /// <summary>In seconds.</summary>
    public float duration;

    /// <summary>Full turns on top of the way to the prize.</summary>
    public int rotation;
}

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
