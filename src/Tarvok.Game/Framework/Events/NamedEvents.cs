/*
 * Gives events distinct types through empty classes derived from CvGameEvent and the payload
 * events. The base alone decides what a raise carries and which listeners can register: a plain
 * event takes a CvGameEventListener, a bool event a CvGameEventListenerBool. Nothing here ties an
 * event to the listener with a similar name.
 */
namespace Tarvok.Framework;

// Events that add nothing but a type of their own, so that a field can say which event it wants.

public class CvGameEvent_OnUpdate : CvGameEvent;
public class CvGameEvent_OnFixedUpdate : CvGameEvent;
public class CvGameEvent_OnGameManagerStarted : CvGameEvent;
public class CvGameEvent_OnMainSceneWillBeReloaded : CvGameEvent;
public class CvGameEvent_OnClickedStartButton : CvGameEvent;
public class CvGameEvent_OnClickedNextButton : CvGameEvent;
public class CvGameEvent_OnProgressionCompleted : CvGameEvent;
public class CvGameEvent_OnAddOneFever : CvGameEvent;
public class CvGameEvent_OnFeverStart : CvGameEvent;
public class CvGameEvent_OnFeverEnd : CvGameEvent;
public class CvGameEvent_OnCollectCoin : CvGameEvent;
public class CvGameEvent_OnPanelMunitionEmpty : CvGameEvent;
public class CvGameEvent_OnStarsFull : CvGameEvent;
public class CvGameEvent_OnStarsEmpty : CvGameEvent;
public class CvGameEventBool_OnGameHasStarted : CvGameEventBool;
public class CvGameEventBool_OnGridStepCompleted : CvGameEventBool;
public class CvGameEventInt_OnClickedClaimCoinsButton : CvGameEventInt;
/// <summary>
/// The values travel as int, bool, int, which IGameManager fills with the level, whether it was
/// won, and the score.
/// </summary>
public class CvGameEventIntBoolInt_OnLevelCompleted : CvGameEventIntBoolInt;
public class CvGameEventString_OnGameOver : CvGameEventString;
public class UpdateBoolEvent : CvGameEventBool;
public class FixedUpdateBoolEvent : CvGameEventBool;
public class LateUpdateBoolEvent : CvGameEventBool;
