/*
 * Closes the generic event and listener bases over concrete payload types, as pairs of empty
 * classes. Each event names the listener type that its list holds, and the compiler rejects a pair
 * whose payloads differ. Raising, registering and forwarding are inherited from PayloadEvent,
 * PayloadListener and TypedListener. A new shape needs both classes, with the payload types in the
 * same order.
 */
namespace Tarvok.Framework;

// One event asset and one listener component for each shape of payload.

public class CvGameEventBool : PayloadEvent<CvGameEventListenerBool, bool>;
/// <summary>
/// Naming itself as TSelf lets TypedListener cast it to the type that the event's list holds. A
/// class derived from this one, such as UpdateBoolEventListener, still passes that cast.
/// </summary>
public class CvGameEventListenerBool : PayloadListener<CvGameEventListenerBool, bool>;

public class CvGameEventFloat : PayloadEvent<CvGameEventListenerFloat, float>;
public class CvGameEventListenerFloat : PayloadListener<CvGameEventListenerFloat, float>;

public class CvGameEventInt : PayloadEvent<CvGameEventListenerInt, int>;
public class CvGameEventListenerInt : PayloadListener<CvGameEventListenerInt, int>;

public class CvGameEventString : PayloadEvent<CvGameEventListenerString, string>;
public class CvGameEventListenerString : PayloadListener<CvGameEventListenerString, string>;

public class CvGameEventObject : PayloadEvent<CvGameEventListenerObject, SceneObject>;
public class CvGameEventListenerObject : PayloadListener<CvGameEventListenerObject, SceneObject>;

/// <summary>
/// The order of the type arguments is the order of Raise's arguments: the object first, then the
/// flag.
/// </summary>
public class CvGameEventObjectBool : PayloadEvent<CvGameEventListenerObjectBool, SceneObject, bool>;
public class CvGameEventListenerObjectBool : PayloadListener<CvGameEventListenerObjectBool, SceneObject, bool>;

public class CvGameEventIntBool : PayloadEvent<CvGameEventListenerIntBool, int, bool>;
public class CvGameEventListenerIntBool : PayloadListener<CvGameEventListenerIntBool, int, bool>;

public class CvGameEventIntInt : PayloadEvent<CvGameEventListenerIntInt, int, int>;
public class CvGameEventListenerIntInt : PayloadListener<CvGameEventListenerIntInt, int, int>;

public class CvGameEventIntBoolInt : PayloadEvent<CvGameEventListenerIntBoolInt, int, bool, int>;
public class CvGameEventListenerIntBoolInt : PayloadListener<CvGameEventListenerIntBoolInt, int, bool, int>;

public class CvGameEventVector3 : PayloadEvent<CvGameEventListenerVector3, Vector3>;
public class CvGameEventListenerVector3 : PayloadListener<CvGameEventListenerVector3, Vector3>;

/// <summary>
/// The list is passed by reference, so the handlers share one instance and see any change that an
/// earlier one made to it.
/// </summary>
public class CvGameEventListVector3 : PayloadEvent<CvGameEventLIstenerListVector3, List<Vector3>>;
public class CvGameEventLIstenerListVector3 : PayloadListener<CvGameEventLIstenerListVector3, List<Vector3>>;

public class CvGameEventSkin : PayloadEvent<CvGameEventListenerSkin, Skin>;
public class CvGameEventListenerSkin : PayloadListener<CvGameEventListenerSkin, Skin>;

public class CvGameEventTemporaryEventTypeBool
    : PayloadEvent<CvGameEventListenerTemporaryEventTypeBool, TemporaryEventType, bool>;
public class CvGameEventListenerTemporaryEventTypeBool
    : PayloadListener<CvGameEventListenerTemporaryEventTypeBool, TemporaryEventType, bool>;
