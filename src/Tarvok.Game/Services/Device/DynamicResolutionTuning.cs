namespace Tarvok.Services;

/// <summary>
/// The values of <see cref="DynamicResolution"/>'s shared tunables, as they stood when the level started.
/// </summary>
public record struct DynamicResolutionTuning()
{
    /// <summary>As <see cref="InvokeRecursively"/>: the size may change any number of times.</summary>
    public const int WithoutEnd = -1;

    public bool DisableResolutionChangesAndEvaluation;
    public float StartingRatioOverride = 1;
    public bool StaticResolution;
    public bool BasedOnSceneAvg = true;

    /// <summary>How many more times the size may change.</summary>
    public int InvokeRecursively = 1;

    public bool OnlyOnSceneChange = true;
    public int InferiorFpsLimit = 29;
    public int SuperiorFpsLimit = 49;
    public int TargetFps = 60;

    public readonly bool AllowsAnotherChange => InvokeRecursively is WithoutEnd or > 0;
}
