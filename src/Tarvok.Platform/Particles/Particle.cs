namespace Tarvok.Platform;

/// <summary>One speck of a <see cref="ParticleEffect"/>, in world space.</summary>
internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Size;
    public float Age;
    public float Lifetime;
    public float StartRoll;
    public float Spin;

    public readonly float Roll => StartRoll + Spin * Age;
}
