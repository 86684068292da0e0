namespace Tarvok.Platform;

/// <summary>Where each further pass of a looping tween begins.</summary>
public enum LoopKind
{
    /// <summary>At the start again.</summary>
    Restart,

    /// <summary>Every other pass runs backwards.</summary>
    Yoyo,

    /// <summary>Where the pass before ended, adding the same change again.</summary>
    Incremental,
}
