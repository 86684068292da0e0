namespace MarrowPackages.Tech.RVModules;

public enum RVModuleState
{
    Idle,
    Playing,

    /// <summary>The reward has been granted, and a video may multiply it.</summary>
    Complete,
    Hidden,
}
