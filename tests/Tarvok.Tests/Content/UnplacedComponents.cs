/*
 * Lists the component types that are allowed to be missing from the shipped scenes, with a reason
 * for each group. ShippedSceneTests reads the list through ByType and holds it to account both
 * ways: a concrete component type that is neither placed nor listed fails the test, and so does a
 * listed name that no longer matches such a type or whose type a scene now places. Placing,
 * renaming or deleting a component therefore means a change here as well. The types are named by
 * strings, so the compiler does not notice a name that has gone out of date.
 */
namespace Tarvok.Tests;

/// <summary>The component types of the game that no shipped scene holds, each group with the reason.</summary>
public static class UnplacedComponents
{
    /// <summary>The types that the running game makes for itself; a test sees each of them made.</summary>
    public static readonly string[] MadeAtRunTime =
    [
        "Tarvok.Framework.ObjectPool", "Tarvok.Framework.StaticRoutineRunner", "Tarvok.Services.AppRater",
        "Corvane.Internal.Spline.SplineMeshColliderContainer",
    ];

    /// <summary>
    /// Names are full type names: no prefix for a type outside any namespace, as CameraMove, and a
    /// plus sign before a nested one, as Corvane.Internal.Shatter+ShardOwner. A reason may stand on
    /// more than one group, since it is not a key, but a type may stand in one place only, or
    /// ByType throws. This field must stay below MadeAtRunTime: static fields are set in the order
    /// in which they are written, so placed above it, the group that uses that array would hold
    /// null and ByType would fail.
    /// </summary>
    public static readonly (string Reason, string[] Types)[] Groups =
    [
        ("finger drawing: in a level the finger always hooks or pulls, and the menus are buttons, so no screen leaves a finger free to draw",
        [
            "Corvane.Internal.CvPolygonDrawingExtrusion", "Corvane.Internal.ICvPolygonDrawingExtrusion",
        ]),
        ("leftover of a sibling game: nothing in this game calls it",
        [
            "Corvane.animation.AnimationManager", "Corvane.animation.AnimationManagerBase", "Corvane.Ardeen.EndScript",
            "Corvane.Lunnet.HandCursor", "Corvane.MyNewGame.CanvasLevelSelectionImage",
            "Corvane.Orvel.ChangeCenterOfMass", "Corvane.Orvel.ChestAnimation", "Corvane.Orvel.Coin",
            "Corvane.Orvel.Crown", "Corvane.Orvel.Hands", "Corvane.Orvel.Obstacle", "Corvane.Purlow.JoystickSwipeInput",
            "Corvane.Scarrow.FaceExpression", "Corvane.Tamsk.Road", "Corvane.Tamsk.RoadPath",
            "Corvane.Tamsk.RoadPathPoint", "Corvane.Vintch.ButtonNightMode", "Corvane.Vintch.TweenCallback",
            "Corvane.Vintch.TweenModifier", "CameraMove", "DestroyerBase", "DiamondCollisionListener",
            "DiamondContainer", "Structure",
        ]),
        ("no code of the game creates, spawns or calls it, and no fight has a part for it",
        [
            "Tarvok.Bullet", "Tarvok.LimitedAmmo", "UnlimitedAmmo", "Tarvok.Lockable", "Tarvok.Ragdoll",
        ]),
        ("an aid for editing curves by hand; the curves here are made by code, and nothing shows it in play",
        [
            "Corvane.Internal.BezierNode", "Corvane.Internal.BezierControlNode", "Corvane.Internal.ClosestBezierPoint",
            "Corvane.Internal.GizmoObject", "DrawNormals",
        ]),
        ("a package's demonstration of itself",
        [
            "MarrowPackages.Tech.Buttons.ButtonStandardDemo", "MarrowPackages.Tech.ChestRoom.Demo_ChestRoomButton",
            "MarrowPackages.Tech.FailureView.DemoViewFailure", "MarrowPackages.Tech.Items.DemoButton",
            "MarrowPackages.Tool.Shop.ShopDemoScript",
        ]),
        ("a listener fixed to one event; scenes bind every event through the plain listener, which hears it alike",
        [
            "Tarvok.Framework.CvGameEventListener_OnClickedClaimCoinsButton",
            "Tarvok.Framework.CvGameEventListener_OnClickedNextLevelButton",
            "Tarvok.Framework.CvGameEventListener_OnClickedStartButton",
            "Tarvok.Framework.CvGameEventListener_OnFixedUpdate",
            "Tarvok.Framework.CvGameEventListener_OnGameManagerStarted",
            "Tarvok.Framework.CvGameEventListener_OnGameOver", "Tarvok.Framework.CvGameEventListener_OnGameStarted",
            "Tarvok.Framework.CvGameEventListener_OnGridProgressStepCompleted",
            "Tarvok.Framework.CvGameEventListener_OnLevelCompleted",
            "Tarvok.Framework.CvGameEventListener_OnMainSceneWillBeReloaded",
            "Tarvok.Framework.CvGameEventListener_OnPanelMunitionEmpty",
            "Tarvok.Framework.CvGameEventListener_OnProgressionCompleted",
            "Tarvok.Framework.CvGameEventListener_OnStarsEmpty", "Tarvok.Framework.CvGameEventListener_OnStarsFull",
            "Tarvok.Framework.CvGameEventListener_OnUpdate", "Tarvok.Framework.CvGameEventListenerIntBool",
            "Tarvok.Framework.CvGameEventLIstenerListVector3", "Tarvok.Framework.CvGameEventListenerObjectBool",
            "Tarvok.Framework.UpdateBoolEventListener", "Tarvok.Framework.FixedUpdateBoolEventListener",
            "Tarvok.Framework.LateUpdateBoolEventListener", "Tarvok.Framework.SOGameEventListener_CvPoolManager",
            "Tarvok.Framework.SOGameEventListener_GameManagerHasStarted",
        ]),
        ("a tool for making pictures of the game while it is authored, which a player's game never opens",
        [
            "Corvane.Internal.CanvasTakePhoto", "Corvane.Internal.CanvasLevelSelection",
            "Corvane.Internal.CanvasPhotoPlayer", "Corvane.Internal.ScreenIconCapture",
        ]),
        ("it has no behaviour", ["Tarvok.Services.CohortDebugMenu", "Tarvok.Framework.Diamond"]),
        ("it needs the address of an outside service, and none is set",
        [
            "Tarvok.Services.CrossPromoRestClient", "Tarvok.Services.ButtonInstagram",
        ]),
        ("made while the game runs by the code that needs it: a pool for each template, the routine runner that " +
            "outlives the scenes, the rating prompt that the boot object sets up, the colliders of a tiled spline",
            MadeAtRunTime),
        ("it goes with the shards of a shattered mesh, and nothing in this game breaks a mesh: only a leftover of a " +
            "sibling game did",
        ["Corvane.Internal.Shatter+ShardOwner"]),
        ("it bends a mesh once while the scenery is made (the bows of the arches); the level keeps the bent mesh, " +
            "not the bender",
        ["Corvane.Internal.BezierMeshBender"]),
        ("the older tiler, which nothing calls; the newer one lines the fences",
        ["Corvane.Internal.Spline.MeshAlongSpline"]),
        ("it has no behaviour",
        [
            "Corvane.Brenvo.CoinButtonScript", "Corvane.Brenvo.DailyChallenge.DailyChallengeBase",
            "Corvane.Brenvo.DailyChallenge.DailyChallengeManager", "Corvane.Brenvo.PlayerPhysicSelector",
            "MarrowPackages.Tech.Items.PaymentPurchaseDelegateManager",
            "MarrowPackages.Tech.RVModules.RVRoutineRefresher",
            "MarrowPackages.Tool.Shop.BundleVisual", "Tarvok.UI.ButtonNoThanksVisibility",
        ]),
        ("a holder of data that nothing reads",
        [
            "Tarvok.Framework.Unlockables.Item", "Tarvok.Framework.Unlockables.Unlockable",
            "Tarvok.Framework.Unlockables.UnlockableManagerBase", "MarrowPackages.Tech.Items.SkinScale",
        ]),
        ("data for a skin with a body, its animator and rig; every skin here is a gun, which has neither",
        ["MarrowPackages.Tech.Items.PlayerSkin"]),
        ("a smiley over a race against opponents, and a race track of their progress: this game has no opponents, " +
            "and nothing writes a racer's progress",
        ["Corvane.Brenvo.SmileyManager", "Tarvok.UI.UIRaceProgression", "Tarvok.UI.UIRaceProgressionManager"]),
        ("an opponent's name tag with a flag: no foe here is a named player, and nothing shows a tag",
        ["Corvane.Internal.Flag", "Corvane.Internal.FlagAndNicknameInGame"]),
        ("a booster button staged for recorded videos: this game has no booster",
        ["Corvane.Internal.TestApp.BoosterButton"]),
        ("a cheat that gives coins, or unlocks or locks every gun at once; a player must never meet it",
        ["MarrowPackages.Tech.Items.Picker", "MarrowPackages.Tech.Items.SkinCheatButton"]),
        ("a level-selection map between levels: a finished level here goes straight to the next one, and no scene " +
            "of the start-up chain loads a map; the bases go with it",
        [
            "Tarvok.Framework.IWorldLevelManager", "Tarvok.Framework.IWorldMapLevel", "Tarvok.Framework.IWorldMapTheme",
            "Tarvok.Framework.WorldLevelManager", "Tarvok.Framework.WorldMapLevel", "Tarvok.Framework.WorldMapTheme",
        ]),
        ("the tabbed upgrade panel and its preview of coming features, the other layout of the upgrades, which the " +
            "menu shows only when its setting asks; the menu shows the row of cards",
        [
            "Tarvok.UI.IncrementalPanelButton", "Tarvok.UI.IncrementalPanelView", "Tarvok.UI.UIFeatureElement",
            "Tarvok.UI.UILevelFeaturePreviewPanel",
        ]),
        ("nothing opens these views but the package's demonstration; the level-end panels make the game's own offers",
        ["MarrowPackages.Tech.SuccessView.SuccessView", "MarrowPackages.Tech.FailureView.FailureView"]),
        ("the package's demonstration of the wheel: it would open the wheel at any time, past the hours that the " +
            "menu's wheel button makes the player wait",
        ["MarrowPackages.Tech.WheelOfFortune.WOFButton"]),
        ("a demonstration that fires coin and gem bursts for nothing", ["MarrowPackages.Tech.Items.ButtonFeatures"]),
        ("a buy button that grants nothing and counts a purchase even when the coins fall short; the shop buys " +
            "through its own price",
        ["MarrowPackages.Tech.Items.PaymentButton"]),
        ("nothing opens it: its one way in takes a picture and a name that no event carries, and the guns that the " +
            "game hands out are shown by the claim popup",
        ["MarrowPackages.Retention.SpriteUnlockPanel"]),
        ("privacy consent whose handlers are empty: the button would do nothing, and nothing of the player's leaves " +
            "the machine unless a setting gives an address",
        ["Tarvok.UI.ButtonGDPR", "Tarvok.UI.GDPRHandler"]),
        ("the loading page is drawn from the boot scene's first frame, so there is no gap for a cover to hide",
        ["CanvasFixBlueBackgroundShopAtRun"]),
        ("the framework's twin of a component whose other variant the scenes place: the menu's grid folds the gear's " +
            "buttons, and the framework's squash hears the buttons that it sits on by itself",
        ["Tarvok.Framework.GridTopLeftSetCanvasOrder", "ButtonAnimation"]),
        ("a pointing hand for recordings made in an editor; anywhere else it removes itself",
        ["Tarvok.UI.CanvasHandTuto"]),
        ("steering by flicks: the player here walks a set path, and a swipe down pulls the rope",
        ["Tarvok.Framework.SwipeControlSystem"]),
        ("a camera that a drag turns around a model on a podium: the shop's gun turns on its own turntable, inside " +
            "the shop's interface, over which this camera takes no drag",
        ["Tarvok.Framework.CameraController"]),
        ("nothing calls it, and the guns' icons are drawn from models that have no animation",
        ["Tarvok.Framework.AnimationPoseForIcon"]),
        ("it loads the empty scene that leads back to the boot scene: wherever it stood it would restart the game",
        ["Tarvok.Framework.LoadNextScene", "Tarvok.Framework.FakeScene"]),
        ("no two bodies here are joined by a physics joint, so there is no mass to balance",
        ["Tarvok.Framework.NormalizeMass"]),
        ("the only slowing of time is the slow motion of a kill, which the effects are meant to share, and nothing " +
            "stops time while an effect shows",
        ["Tarvok.Framework.SimulateDeltaTime"]),
        ("the screens are built by code that makes each object shown or hidden as it builds it, so nothing waits to " +
            "be switched at its first frame (and the second, whatever its name, switches objects on too)",
        ["Tarvok.Framework.ObjectsToActivateAtStart", "Tarvok.Framework.ObjectsToDesactivateAtStart"]),
        ("each screen shows or hides its objects from its own settings, and old devices lose their effects through " +
            "the effects' own switches, so no object is left to hide itself on a flag",
        ["Tarvok.Framework.DisableIf"]),
        ("the game builds no object that is drawn only while it is edited",
        ["Tarvok.Framework.DisableRendererAtStart"]),
        ("the values that it would publish are published by their owners: the fill bar its ends, the menu root its " +
            "camera",
        ["Tarvok.Framework.DORefSceneObjectInGlobalSceneObject"]),
        ("the game speaks one language, and every label is written in the case that it shows",
        ["Tarvok.Framework.CvLocalize"]),
        ("it only hands a text to its label, which the screens set directly", ["Tarvok.Framework.CvText"]),
        ("a base that adds nothing to its own, and no component of the interface derives it",
        ["Tarvok.Framework.CvUIBehaviour"]),
        ("a grid that stretches its cells to fill it: no screen of the game lays out such a grid",
        ["MarrowPackages.Tool.Shop.DynamicGridLayoutGroup"]),
        ("nothing takes it from a pool: its one holder is the skins' list of floor-touch effects, which nothing reads",
        [
            "Tarvok.Framework.CvParticleEffect", "Tarvok.Framework.FxAutodestructWhenNoChildren",
        ]),
        ("the settings' sound option already switches the effects along with the hub's sound; a second switch of the " +
            "effects alone would leave the two showing different states",
        [
            "Tarvok.Framework.UIButtonSound", "Tarvok.Framework.ButtonFX",
        ]),
        ("it chooses between the arms upgrade and an airship upgrade of another game, and this game has no airship",
        [
            "Tarvok.Services.UpgradeButtonABTestSelector",
        ]),
        ("it checks a device's location service, which a desktop has not; the console that it writes to has no " +
            "other writer",
        [
            "Tarvok.Services.TestLocationService", "ScrollingTextArea",
        ]),
        ("the shop only ever hides it, and nothing gives it a text to show", ["MarrowPackages.Tech.Items.GameplaySkinsBanner"]),
    ];

    /// <summary>
    /// Turns the groups round into one entry per type: the group for finger drawing, with its two
    /// types, gives two keys that share one reason. ToDictionary takes the first item of each pair
    /// as the key and throws on a duplicate, so a type listed twice stops the test with an
    /// exception before anything is compared. Lookups are exact and mind upper and lower case,
    /// which is why the keys must match Type.FullName to the letter. Each call builds a new
    /// dictionary, so callers should keep the result and not ask for it in a loop.
    /// </summary>
    public static Dictionary<string, string> ByType() =>
        Groups.SelectMany(group => group.Types.Select(type => (type, group.Reason))).ToDictionary();
}
