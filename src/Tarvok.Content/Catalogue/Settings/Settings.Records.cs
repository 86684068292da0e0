namespace Tarvok.Content;

/// <summary>
/// Every settings asset, declared once, in one file per feature. This file holds the player's records.
/// </summary>
public static partial class Settings
{
    public static CurrentLevel CurrentLevel =>
        Resources.Declare("CurrentLevel", () => new CurrentLevel { m_currentLevel = Values.SavedLevel });

    public static Score Score => Resources.Declare<Score>("Score");

    public static BestScore BestScore => Resources.Declare<BestScore>("BestScore");

    [Resource(BrenvoSettings.ResourcePath)]
    public static BrenvoSettingsData MetaAnalytics =>
        Resources.Declare("BrenvoSettings", () => new BrenvoSettingsData { IsAnalyticsEnable = true });
}
