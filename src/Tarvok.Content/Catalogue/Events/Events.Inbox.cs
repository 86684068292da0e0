namespace Tarvok.Content;

/// <summary>What the menus ask of the game manager, through the game scene's inbox.</summary>
public static partial class Events
{
    public static CvGameEvent_OnClickedStartButton StartClicked =>
        Declare<CvGameEvent_OnClickedStartButton>("OnClickedStartButton");

    public static CvGameEvent_OnClickedNextButton NextLevelClicked =>
        Declare<CvGameEvent_OnClickedNextButton>("OnClickedNextButton");

    public static CvGameEvent RetryClicked => Declare<CvGameEvent>("OnClickedRetryButton");
    public static CvGameEvent SkipClicked => Declare<CvGameEvent>("OnClickedSkipButton");

    /// <summary>The progress display is full, which is what wins a level.</summary>
    public static CvGameEvent_OnProgressionCompleted ProgressionCompleted =>
        Declare<CvGameEvent_OnProgressionCompleted>("OnProgressionCompleted");

    public static CvGameEvent_OnFeverStart FeverStarted => Declare<CvGameEvent_OnFeverStart>("OnFeverStart");
    public static CvGameEventBool GameWinLose => Declare<CvGameEventBool>("OnGameWinLose");
    public static CvGameEventSkin SkinUpdated => Declare<CvGameEventSkin>("OnSkinUpdated");
}
