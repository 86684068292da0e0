namespace Tarvok;

/// <summary>Something fired that bends the enemy it runs into.</summary>
public interface IProjectile
{
    /// <summary>The velocity before the contact changed it.</summary>
    Vector3 LastFrameVelocity { get; }
}
