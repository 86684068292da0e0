/*
 * Gives the events of a level's course, from its set-up to its end, along with those for progress,
 * points, fever and on-screen texts. Each property calls Declare with a fixed name, and its type
 * settles what the event carries. Raiser and listener meet by reading the same property. The
 * asset's name often differs from the property's, as with WinAnimationDone and
 * "OnWinAnimationDone", so a search by name must use the string.
 */
namespace Tarvok.Content;

/// <summary>What the game manager announces about a level.</summary>
public static partial class Events
{
    /// <summary>The level and the number of steps of its progress display.</summary>
    public static CvGameEventIntInt InitMenuManager => Declare<CvGameEventIntInt>("InitMenuManager");

    public static CvGameEvent_OnGameManagerStarted GameManagerStarted =>
        Declare<CvGameEvent_OnGameManagerStarted>("OnGameManagerStarted");

    /// <summary>
    /// Carries a bool, so a handler must look at the value and not take the event itself as a
    /// start.
    /// </summary>
    public static CvGameEventBool_OnGameHasStarted GameHasStarted =>
        Declare<CvGameEventBool_OnGameHasStarted>("OnGameHasStarted");

    /// <summary>Carries the reason.</summary>
    public static CvGameEventString_OnGameOver GameOver => Declare<CvGameEventString_OnGameOver>("OnGameOver");

    /// <summary>The level, whether it was won, and the score.</summary>
    public static CvGameEventIntBoolInt_OnLevelCompleted LevelCompleted =>
        Declare<CvGameEventIntBoolInt_OnLevelCompleted>("OnLevelCompleted");

    public static CvGameEvent WinAnimationDone => Declare<CvGameEvent>("OnWinAnimationDone");

    public static CvGameEvent_OnMainSceneWillBeReloaded MainSceneWillBeReloaded =>
        Declare<CvGameEvent_OnMainSceneWillBeReloaded>("OnMainSceneWillBeReloaded");

    /// <summary>
    /// The plain, bool and float forms are three assets with three names. A listener bound to one
    /// is not thereby bound to the others.
    /// </summary>
    public static CvGameEvent IncrementProgression => Declare<CvGameEvent>("IncrementProgression");
    public static CvGameEventBool IncrementProgressionBool => Declare<CvGameEventBool>("IncrementProgressionBool");
    public static CvGameEventFloat IncrementProgressionFloat => Declare<CvGameEventFloat>("IncrementProgressionFloat");
    /// <summary>
    /// The int and float forms are separate assets too, so raise the one whose payload the listener
    /// takes.
    /// </summary>
    public static CvGameEventInt ForceProgressionInt => Declare<CvGameEventInt>("ForceProgressionInt");
    public static CvGameEventFloat ForceProgressionFloat => Declare<CvGameEventFloat>("ForceProgressionFloat");

    public static CvGameEventInt AddPoint => Declare<CvGameEventInt>("AddPoint");
    /// <summary>
    /// The asset's name follows the property here, not the type, which ends in OnAddOneFever.
    /// </summary>
    public static CvGameEvent_OnAddOneFever AddFeverAmount => Declare<CvGameEvent_OnAddOneFever>("AddFeverAmount");
    public static CvGameEvent_OnFeverEnd FeverDone => Declare<CvGameEvent_OnFeverEnd>("OnFeverDone");

    /// <summary>
    /// Showing and hiding the score are two events without a payload, whereas the bonus banner
    /// below has a single event with a bool.
    /// </summary>
    public static CvGameEvent ShowTextScore => Declare<CvGameEvent>("ShowTextScore");
    public static CvGameEvent HideTextScore => Declare<CvGameEvent>("HideTextScore");
    public static CvGameEvent HideTextTuto => Declare<CvGameEvent>("HideTextTuto");
    public static CvGameEventBool ShowBonusBanner => Declare<CvGameEventBool>("ShowBonusBanner");
}
