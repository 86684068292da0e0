namespace MarrowPackages.Tool.BrenvoHelper;

/// <summary>Whether the meta screens are watched at all.</summary>
public class BrenvoSettingsData : Asset
{
    public bool IsAnalyticsEnable;
}

/// <summary>The way to the meta analytics' settings.</summary>
public static class BrenvoSettings
{
    public const string ResourcePath = "BrenvoSettings";

    public static BrenvoSettingsData? data => Resources.Load<BrenvoSettingsData>(ResourcePath);

    public static bool IsEnabled => data is { IsAnalyticsEnable: true };
}
