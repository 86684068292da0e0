namespace Tarvok.Platform;

/// <summary>
/// The size of a physics step: bodies, the convex pieces of solid colliders (a mesh gives one per triangle), and the
/// pairs of pieces that touched.
/// </summary>
public readonly record struct PhysicsCensus(int Bodies, int Shapes, int Contacts);
