namespace Tarvok.Platform;

/// <summary>What the vector given to a body as a force or a torque measures.</summary>
public enum ForceMode
{
    /// <summary>A force that acts for one physics step.</summary>
    Force,

    /// <summary>An acceleration that acts for one physics step, whatever the mass.</summary>
    Acceleration,

    /// <summary>A change of momentum.</summary>
    Impulse,

    /// <summary>A change of velocity, whatever the mass.</summary>
    VelocityChange,
}
