/*
 * Assembles the menu scene: the camera and the canvas first, then the panels and the MenuManager
 * that holds them. The HUD, the coin target and the continue popup are made ahead of the manager,
 * because its other panels and its events refer to them. Create then connects the manager to the
 * game's events and returns it with the coin target as a MenuStage, through which features add
 * layers of their own.
 */
namespace Tarvok.Content;

/// <summary>The interface root, its camera and canvas, and the panels that it cannot do without.</summary>
public static class MenuRoot
{
    private const int CameraOrder = 10;

    public static MenuStage Create()
    {
        var root = new SceneObject("Menu Manager");
        var camera = InterfaceCamera("UI Camera", root, CameraOrder, LayerMask.None);
        var screen = Kit.Canvas("Canvas", MenuOrder.Hud, root, camera);
        var hud = Hud.Create(screen);
        var coinTarget = CoinCounter.Create(screen);
        var continueScreen = ContinuePopup.Create(screen.Layer("Continue", MenuOrder.Popup));

        var manager = root.Add(new MenuManager
        {
            settings = Settings.Menu,
            NO_UI = Values.NoUi,
            NO_TEXT_SCORE = Values.NoTextScore,
            isOldDevice = Values.IsOldDevice,
            useSceneCamInsteadOfUICam = Values.UseSceneCameraForMenus,
            textScorePosition = Values.ScorePosition,
            uiCam = Values.UiCamera,
            UI_CAM = camera,
            canvas = screen.Get<Canvas>(),
            menuManagerCanvasGroup = screen.With(new CanvasGroup()),
            gameModeSelectionCanvasGroup = screen.Group("Game Modes"),
            uiPanelInGame = hud.SceneObject,
            uiPanelSuccess = SuccessPanel.Create(screen, coinTarget),
            uiPanelGameOver = GameOverPanel.Create(screen, continueScreen),
            _continueScreen = continueScreen,
            progression = RankWidget.Create(screen.Layer("Rank", MenuOrder.LevelEnd + 1)),
            uiConfettis = Confetti.Create(camera),
            panelMunition = MunitionRow.Create(screen),
            textComboCount = HudTexts.Congratulation(screen),

            // Nothing in this game gives diamonds.
            textDiamond = screen.Label("0").Named("Diamonds").Hidden(),
            doOnStart = { hud.DOOnStart },
            onScoreUpdated = { hud.OnScoreUpdated },
        });

        // Scans the finished tree, hidden panels included, so it has to come after every panel
        // above. A component that is added under the root later is not in this list.
        manager._savePositionAtWakeAndResetWhenEnabledList =
            [.. root.Transform.AllInChildren<SavePositionAtWakeAndResetWhenEnabled>(includeInactive: true)];
        // Decided once, here: the score's event is raised at the start if the HUD's progression
        // display is set to show the score.
        if (hud.currentUiProgression.displayTextScore.value)
            manager.doOnStart.Add(Events.ShowTextScore.Invoke);

        root.On(Events.GameManagerStarted, manager.OnGameManagerStarted)
            .On(Events.GameHasStarted, manager.OnGameStarted)
            .On(Events.AddPoint, manager.OnAddPoint)
            .On(Events.LevelCompleted, manager.OnLevelCompleted);
        return new MenuStage(manager, coinTarget);
    }

    /// <summary>A camera over the level that sees 10 units from top to bottom, centred on the world's origin.</summary>
    public static Camera InterfaceCamera(string name, SceneElement parent, int order, LayerMask sees)
    {
        // An orthographic size is half the height, so 5 gives the 10 units. Clearing nothing keeps
        // the picture that earlier cameras have drawn.
        var camera = new SceneObject(name, parent).Add(new Camera
        {
            Orthographic = true,
            OrthographicSize = 5,
            Clear = CameraClear.Nothing,
            CullingMask = sees,
            Order = order,
        });
        camera.Transform.Position = new Vector3(0, 0, -10);
        return camera;
    }
}
