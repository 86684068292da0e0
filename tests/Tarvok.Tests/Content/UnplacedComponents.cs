namespace Tarvok.Tests;

/// <summary>The component types of the game that no shipped scene holds, each group with the reason.</summary>
public static class UnplacedComponents
{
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
        ("the ads test panel: this game shows no advertising", ["CVHUB_ADS.CvHubAdsManager"]),
        ("it has no behaviour", ["Tarvok.Services.CohortDebugMenu", "Tarvok.Framework.Diamond"]),
        ("it needs the address of an outside service, and none is set",
        [
            "Tarvok.Services.CrossPromoRestClient", "Tarvok.Services.ButtonInstagram",
        ]),
        ("not yet reviewed: outside the parts that this check was first written for",
        [
            "Corvane.Internal.Spline.MeshAlongSpline", "Corvane.Internal.BezierMeshBender",
            "Corvane.Internal.Spline.SplineMeshColliderContainer",
            "ButtonAnimation", "ButtonAnimationScale", "CanvasFixBlueBackgroundShopAtRun", "Corvane.Brenvo.CoinButtonScript",
            "Corvane.Brenvo.DailyChallenge.DailyChallengeBase", "Corvane.Brenvo.DailyChallenge.DailyChallengeManager",
            "Corvane.Brenvo.PlayerPhysicSelector", "Corvane.Brenvo.SmileyManager", "Corvane.Internal.Flag",
            "Corvane.Internal.FlagAndNicknameInGame", "Corvane.Internal.Shatter+ShardOwner",
            "Corvane.Internal.TestApp.BoosterButton", "Corvane.Internal.TestApp.ButtonSOCreativeTestApp",
            "Corvane.Internal.TestApp.ButtonSOCreativeTestAppManager", "Corvane.Internal.TestApp.CreativeInputColor",
            "Corvane.Internal.TestApp.CreativeTestCamera", "Corvane.Internal.TestApp.CreativeTestCanvas",
            "MarrowPackages.Retention.SpriteUnlockPanel",
            "MarrowPackages.Tech.FailureView.FailureView", "MarrowPackages.Tech.Items.ButtonFeatures",
            "MarrowPackages.Tech.Items.PaymentButton", "MarrowPackages.Tech.Items.PaymentPurchaseDelegateManager",
            "MarrowPackages.Tech.Items.Picker", "MarrowPackages.Tech.Items.PlayerSkin",
            "MarrowPackages.Tech.Items.SkinCheatButton", "MarrowPackages.Tech.Items.SkinScale",
            "MarrowPackages.Tech.RVModules.RVRoutineRefresher", "MarrowPackages.Tech.SuccessView.SuccessView",
            "MarrowPackages.Tech.WheelOfFortune.WOFButton", "MarrowPackages.Tool.Shop.BundleVisual",
            "MarrowPackages.Tool.Shop.DynamicGridLayoutGroup", "Tarvok.Framework.AnimationPoseForIcon",
            "Tarvok.Framework.CameraController", "Tarvok.Framework.CvLocalize", "Tarvok.Framework.CvText",
            "Tarvok.Framework.CvUIBehaviour", "Tarvok.Framework.DisableIf", "Tarvok.Framework.DisableRendererAtStart",
            "Tarvok.Framework.DORefSceneObjectInGlobalSceneObject", "Tarvok.Framework.EditorGlobalboolToFalseOnMobile",
            "Tarvok.Framework.FakeScene", "Tarvok.Framework.GridTopLeftSetCanvasOrder",
            "Tarvok.Framework.IWorldLevelManager", "Tarvok.Framework.IWorldMapLevel", "Tarvok.Framework.IWorldMapTheme",
            "Tarvok.Framework.WorldLevelManager", "Tarvok.Framework.WorldMapLevel", "Tarvok.Framework.WorldMapTheme",
            "Tarvok.Framework.LoadNextScene", "Tarvok.Framework.NormalizeMass", "Tarvok.Framework.ObjectPool",
            "Tarvok.Framework.ObjectsToActivateAtStart", "Tarvok.Framework.ObjectsToDesactivateAtStart",
            "Tarvok.Framework.SimulateDeltaTime", "Tarvok.Framework.StaticRoutineRunner",
            "Tarvok.Framework.SwipeControlSystem", "Tarvok.Framework.Unlockables.Item",
            "Tarvok.Framework.Unlockables.Unlockable", "Tarvok.Framework.Unlockables.UnlockableManagerBase", "Tarvok.Services.AppRater", "Tarvok.UI.ButtonGDPR",
            "Tarvok.UI.GDPRHandler", "Tarvok.UI.ButtonNoThanksVisibility", "Tarvok.UI.CanvasHandTuto",
            "Tarvok.UI.IncrementalPanelButton", "Tarvok.UI.IncrementalPanelView", "Tarvok.UI.UIFeatureElement",
            "Tarvok.UI.UILevelFeaturePreviewPanel", "Tarvok.UI.UIRaceProgression", "Tarvok.UI.UIRaceProgressionManager",
            "Tarvok.UI.UITextBestScore",
        ]),
        ("its pick-up handlers take a contact, and no part of the game hands a contact to a handler",
        [
            "Tarvok.Framework.PhysicsCoin3D",
        ]),
        ("the game spawns no farewell when a coin is collected, and nothing else gives the effect a moment to play",
        [
            "Tarvok.Framework.CoinCollectedPoolObject",
        ]),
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

    public static Dictionary<string, string> ByType() =>
        Groups.SelectMany(group => group.Types.Select(type => (type, group.Reason))).ToDictionary();
}
