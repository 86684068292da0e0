namespace Tarvok.Platform;

/// <summary>Records the start of a launch, and its end with the seconds that it lasted.</summary>
public sealed class AnalyticsSession : Component
{
    protected override void OnFirstFrame() => Analytics.Record("session", "Start", value: null);

    protected override void OnApplicationQuit() => Analytics.Record("session", "End", Math.Round(Time.Real));
}
