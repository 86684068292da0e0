namespace Tarvok.Platform;

// What a designer sets. Times are seconds, angles degrees, and lengths world units whatever the object's scale.
public sealed partial class ParticleEffect
{
    public bool PlaysOnEnable { get; set; } = true;

    public float StartDelay { get; set; }

    /// <summary>How long one round of emission lasts.</summary>
    public float Duration { get; set; } = 1;

    public bool Loops { get; set; }

    /// <summary>Particles emitted at once at the start of each round.</summary>
    public int Burst { get; set; }

    /// <summary>Particles per second during a round.</summary>
    public float Rate { get; set; }

    /// <summary>How far from the object's +z a particle may head; 180 is all round.</summary>
    public float ConeAngle { get; set; } = 180;

    /// <summary>Particles start anywhere within this distance of the object.</summary>
    public float Radius { get; set; }

    /// <summary>Keeps the particles at the object's world z, as effects over the interface need.</summary>
    public bool IsFlat { get; set; }

    public Spread Lifetime { get; set; } = 1;

    public Spread Speed { get; set; } = 1;

    public Spread Size { get; set; } = 0.1f;

    /// <summary>Degrees per second, either way round.</summary>
    public Spread Spin { get; set; }

    public Color StartColor { get; set; } = Color.White;

    /// <summary>Each particle takes one of these, times <see cref="StartColor"/>.</summary>
    [field: SharedByCopies]
    public IReadOnlyList<Color> Palette { get; set; } = [];

    public Gradient? ColorOverLifetime { get; set; }

    /// <summary>A factor on the size, from birth at 0 to death at 1.</summary>
    public Curve? SizeOverLifetime { get; set; }

    /// <summary>The share of the physics gravity that the particles feel.</summary>
    public float GravityModifier { get; set; }

    /// <summary>How quickly the air slows the particles, per second.</summary>
    public float Drag { get; set; }

    public float PlaybackSpeed { get; set; } = 1;

    public bool UsesRealTime { get; set; }

    public ParticleLook Look { get; set; }

    public Material? TrailMaterial { get; set; }

    /// <summary>With a trail material, each particle draws a streak as long as it flies in this time.</summary>
    public float TrailSeconds { get; set; }
}
