namespace Tarvok.Platform;

/// <summary>How a surface slides and bounces. Two surfaces use their mean friction and the greater bounce.</summary>
public sealed class PhysicsMaterial : Asset
{
    internal const float DefaultFriction = 0.6f;

    public float Friction { get; set; } = DefaultFriction;

    /// <summary>The share of the approach speed that a bounce gives back, from 0 to 1.</summary>
    public float Bounciness { get; set; }
}
