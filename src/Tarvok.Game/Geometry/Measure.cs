namespace Corvane.Internal;

/// <summary>Lengths of curves are measured, not exact.</summary>
internal static class Measure
{
    /// <summary>Distances closer than this are the same, so that what should just fit does.</summary>
    public const float Slack = 1e-4f;
}
