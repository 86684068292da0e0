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
