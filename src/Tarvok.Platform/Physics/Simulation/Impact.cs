namespace Tarvok.Platform;

/// <summary>A fast collider's meeting with another partway through a step.</summary>
/// <param name="Mover">The fast collider.</param>
/// <param name="Obstacle">What it meets.</param>
/// <param name="Share">How much of the step has passed by then.</param>
/// <param name="Contact">The points that meet, on the two colliders as they stand at the start of the step.</param>
internal readonly record struct Impact(Collider Mover, Collider Obstacle, float Share, ContactPoint Contact);
