/*
 * Holds the level's event assets and wraps many of their raises in virtual methods, so that a
 * derived manager can extend or replace them. The inbox's events are null until DOAwake has let
 * GameManagerEventHandler copy them in, so the methods that raise those must not be called
 * earlier.
 */
namespace Tarvok.Framework;

/// <summary>The level's events and the operations that raise them.</summary>
public partial class IGameManager
{
    [Wired] public CvGameEvent hideTextScore = null!;
    [Wired] public CvGameEvent showTextScore = null!;
    public CvGameEvent? hideTextTuto;
    [Wired] public CvGameEventBool DOShowUIBonusBandeauEvent = null!;

    // The inbox hands these over at wake-up.
    public CvGameEvent onGameManagerStarted = null!;
    public CvGameEvent onMainSceneWillBeReload = null!;
    public CvGameEventBool gameHasStartedEvent = null!;
    /// <summary>
    /// On a win this is raised before the level number moves on, so listeners receive the level
    /// just played.
    /// </summary>
    public CvGameEventIntBoolInt levelCompletedEvent = null!;
    public CvGameEventString gameOverWhyEvent = null!;
    public CvGameEventIntInt initMenuManager = null!;
    public CvGameEvent addFeverAmount = null!;
    public CvGameEventInt addPoint = null!;
    public CvGameEvent incrementProgression = null!;
    public CvGameEventBool incrementProgressionBool = null!;
    public CvGameEventFloat incrementProgressionFloat = null!;
    public CvGameEventInt forceProgressionInt = null!;
    public CvGameEventFloat forceProgressionFloat = null!;
    public CvGameEvent onFeverDone = null!;

    /// <summary>
    /// OnFirstFrame calls this last, once the colours are set and the fade-out has been asked for.
    /// </summary>
    public virtual void GameManagerStarted() => onGameManagerStarted.Raise();

    public virtual void ShowTextScore() => showTextScore.Raise();

    public virtual void HideTextScore() => hideTextScore.Raise();

    public virtual void _DOUIBonusLevelAnim(bool showBonusBandeau) => DOShowUIBonusBandeauEvent.Raise(showBonusBandeau);

    public virtual void IncrementProgression() => incrementProgression.Raise();

    public virtual void IncrementProgression(bool isPerfect) => incrementProgressionBool.Raise(isPerfect);

    /// <summary>
    /// There is no int overload, so IncrementProgression(1) becomes 1f and raises this event.
    /// </summary>
    public virtual void IncrementProgression(float pourcentToAdd) => incrementProgressionFloat.Raise(pourcentToAdd);

    public virtual void ForceProgression(float currentProgression) => forceProgressionFloat.Raise(currentProgression);

    /// <summary>
    /// The argument's type picks the asset: ForceProgression(1) raises the int event and
    /// ForceProgression(1f) the float one, each with its own listeners.
    /// </summary>
    public virtual void ForceProgression(int currentProgressionInt) => forceProgressionInt.Raise(currentProgressionInt);

    public virtual void AddFeverAmount() => addFeverAmount.Raise();

    public virtual void AddPoint(int point) => addPoint.Raise(point);

    public virtual void OnFeverDone() => onFeverDone.Raise();
}
