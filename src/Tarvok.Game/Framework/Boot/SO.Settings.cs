namespace Tarvok.Framework;

// The settings assets of the game, as the boot scene sets them.
public sealed partial class SO
{
    [Wired] public CurrentLevel _CurrentLevel = null!;
    [Wired] public Score _Score = null!;
    [Wired] public BestScore _BestScore = null!;
    [Wired] public AnalyticsEventValidator _AnalyticsEventValidator = null!;
    [Wired] public RemoteConfigDefaultValue _RemoteConfigDefaultValue = null!;

    public CvHubSettings? _CvHubSettings;
    public CvABTests? _CvABTests;

    private void LoadSettingsFromResources()
    {
        _CvHubSettings = Resources.Load<CvHubSettings>(CvHubSettings.ResourcePath);
        _CvHubSettings?._OnAfterDeserialize();
        _CvABTests = Resources.Load<CvABTests>(CvABTests.ResourcePath);
    }

    /// <summary>Where several assets of one type are in memory, the one that is set here wins.</summary>
    private void AssignSettingsInstances()
    {
        CurrentLevel._instance = _CurrentLevel;
        Score._instance = _Score;
        BestScore._instance = _BestScore;
        CvHubSettings._instance = _CvHubSettings;
        CvABTests._instance = _CvABTests;
        RemoteConfigDefaultValue._instance = _RemoteConfigDefaultValue;
        AnalyticsEventValidator._instance = _AnalyticsEventValidator;
    }
}
