namespace Tarvok.Content;

/// <summary>What the widgets announce that the shipped game does not show.</summary>
public static partial class Events
{
    public static CvGameEvent_OnStarsFull StarsFull => Declare<CvGameEvent_OnStarsFull>("OnStarsFull");
    public static CvGameEvent_OnStarsEmpty StarsEmpty => Declare<CvGameEvent_OnStarsEmpty>("OnStarsEmpty");

    /// <summary>Carries whether the step was perfect.</summary>
    public static CvGameEventBool_OnGridStepCompleted GridStepCompleted =>
        Declare<CvGameEventBool_OnGridStepCompleted>("OnGridStepCompleted");

    public static CvGameEvent_OnPanelMunitionEmpty MunitionEmpty =>
        Declare<CvGameEvent_OnPanelMunitionEmpty>("OnPanelMunitionEmpty");

    public static CvGameEvent NewItemClosed => Declare<CvGameEvent>("OnCloseUnlockPopup");
}
