namespace Tarvok.Platform;

/// <summary>
/// Where two pieces meet: the deepest point of each, and the unit normal from the first to the second.
/// </summary>
internal readonly record struct ContactPoint(Vector3 OnFirst, Vector3 OnSecond, Vector3 Normal)
{
    public ContactPoint Reversed() => new(OnSecond, OnFirst, -Normal);
}
