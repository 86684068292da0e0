/// <summary>The shared materials that a level's colour theme paints.</summary>
public sealed class GlobalVariables : SOSingleton<GlobalVariables>
{
    [Wired] public Material ennemyBodyMaterial = null!;
    [Wired] public Material ennemyHeadMaterial = null!;
    [Wired] public Material decorMaterial = null!;
    [Wired] public Material fogMaterial = null!;
    [Wired] public Material plungerMaterial = null!;
    [Wired] public Material ennemyGameOverMaterial = null!;
}
