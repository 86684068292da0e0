namespace Tarvok.Platform;

/// <summary>The milliseconds of one frame, by what they were spent on.</summary>
public readonly record struct FrameSplit(double Update, double Physics, double Drawing, double Waiting)
{
    public double Total => Update + Physics + Drawing + Waiting;
}
