namespace MarrowPackages.Tech.EasedAnimations;

/// <summary>
/// A vector over the course of an animation: one number for all axes if that is on, else one for each.
/// </summary>
public class Vector3Data
{
    public bool toggle;
    public FloatData xyzData = new();
    public FloatData xData = new();
    public FloatData yData = new();
    public FloatData zData = new();

    public static Vector3Data Uniform(FloatData value) => new() { toggle = true, xyzData = value };

    public Vector3 ValueAt(float progress) => xyzData.toggle
        ? new Vector3(xyzData.ValueAt(progress))
        : new Vector3(xData.ValueAt(progress), yData.ValueAt(progress), zData.ValueAt(progress));
}
