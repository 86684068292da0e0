namespace Tarvok.Platform;

/// <summary>When the player may be asked for a rating.</summary>
public sealed record RatingConditions(
    bool NeedsNetwork, TimeSpan DelayAfterInstall, TimeSpan DelayAfterLaunch, TimeSpan PostponeCooldown);
