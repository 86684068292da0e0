/*
 * Gives listeners distinct types through empty classes derived from CvGameEventListener and the
 * payload listeners, which do the registering and forwarding. The type does not select the event:
 * a listener hears whichever asset its soGameEvent or gameEvent field holds, and that field
 * accepts any event of the fitting base.
 */
namespace Tarvok.Framework;

// Listeners that add nothing but a type of their own, so that they can be found by what they hear.

public class CvGameEventListener_OnUpdate : CvGameEventListener;
public class CvGameEventListener_OnFixedUpdate : CvGameEventListener;
public class CvGameEventListener_OnGameManagerStarted : CvGameEventListener;
public class CvGameEventListener_OnMainSceneWillBeReloaded : CvGameEventListener;
public class CvGameEventListener_OnClickedStartButton : CvGameEventListener;
public class CvGameEventListener_OnClickedNextLevelButton : CvGameEventListener;
public class CvGameEventListener_OnProgressionCompleted : CvGameEventListener;
public class CvGameEventListener_OnPanelMunitionEmpty : CvGameEventListener;
public class CvGameEventListener_OnStarsFull : CvGameEventListener;
public class CvGameEventListener_OnStarsEmpty : CvGameEventListener;
public class SOGameEventListener_CvPoolManager : CvGameEventListener;
public class SOGameEventListener_GameManagerHasStarted : CvGameEventListener;
/// <summary>
/// From here on the base is a payload listener, so handlers are bound in Action and receive the
/// values; those above bind theirs in response and receive none.
/// </summary>
public class CvGameEventListener_OnGameStarted : CvGameEventListenerBool;
public class CvGameEventListener_OnGridProgressStepCompleted : CvGameEventListenerBool;
public class CvGameEventListener_OnClickedClaimCoinsButton : CvGameEventListenerInt;
public class CvGameEventListener_OnGameOver : CvGameEventListenerString;
public class CvGameEventListener_OnLevelCompleted : CvGameEventListenerIntBoolInt;
public class UpdateBoolEventListener : CvGameEventListenerBool;
public class FixedUpdateBoolEventListener : CvGameEventListenerBool;
public class LateUpdateBoolEventListener : CvGameEventListenerBool;
