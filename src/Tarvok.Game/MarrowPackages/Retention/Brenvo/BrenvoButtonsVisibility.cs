/*
 * Settles which of the four feature buttons the menu shows, from the current level and the
 * switches of ABTestHandler. OnCreated begins listening to scene changes, and the first handler
 * keeps the buttons hidden until the level is reached. It then replaces itself with two handlers
 * that repeat OnGameManagerStarted at later scene changes and loads. The start of play hides the
 * buttons through OnGameStarted.
 */
namespace Corvane.Brenvo;

/// <summary>
/// Decides which feature buttons the menu shows: none on the first level or during play, and otherwise those whose
/// switch is on. Any of the buttons may be missing, and each applies further tests of its own.
/// </summary>
public sealed class BrenvoButtonsVisibility : Component
{
    private const int FirstLevelWithFeatures = 2;

    [Wired] public CurrentLevel _currentLevel = null!;
    public ShopButton? _shopButton;
    public FreeChestButton? _freeChestButton;
    public ButtonWOF? _buttonWOF;
    public QuestsButton? _questsButton;

    /// <summary>
    /// Level 1 fails this test and level 2 passes it.
    /// </summary>
    private bool AreFeaturesOpen => _currentLevel.currentLevel >= FirstLevelWithFeatures;

    public void OnGameManagerStarted()
    {
        SceneObject.SetActive(true);
        // The pattern fails both when there is no handler and when USE_SHOP is off; the other
        // switches are then not read.
        if (ABTestHandler.instance is not { USE_SHOP.value: true } switches)
        {
            _shopButton.OrNull()?.HideButton();
            return;
        }

        // USE_SHOP is known to be on here, so only the level can still hide the shop button.
        if (_shopButton.OrNull() is { } shop)
            Decide(true, shop.ShowButton, shop.HideButton);
        if (_freeChestButton.OrNull() is { } chest)
            Decide(ABTestHandlerInterface.testingMeta, chest.ShowButton, chest.HideButton);
        if (_buttonWOF.OrNull() is { } wheel)
            Decide(switches.USE_WHEEL_OF_FORTUNE.value, wheel.ShowButton, wheel.HideButton);
        if (_questsButton.OrNull() is { } quests)
            Decide(switches.USE_QUEST.value, quests.ShowButton, quests.HideButton);
    }

    public void OnGameStarted(bool started)
    {
        // A false value changes nothing: it does not bring the buttons back.
        if (started)
            HideAll();
    }

    /// <summary>Hears scene changes until the first level is behind the player, and then hands over.</summary>
    public void SceneManagerOnactiveSceneChanged(Scene scene)
    {
        EnableCanvases();
        if (!AreFeaturesOpen)
        {
            HideAll();
            return;
        }

        // Removes this handler before its successors are added, so that a later scene change does
        // not run the handover again and subscribe them twice.
        Unsubscribe();
        OnGameManagerStarted();
        SceneLoader.ActiveChanged += SceneManagerOnactiveSceneChanged2;
        SceneLoader.Loaded += SceneManagerOnsceneLoaded;
    }

    public void SceneManagerOnactiveSceneChanged2(Scene scene) => OnGameManagerStarted();

    public void SceneManagerOnsceneLoaded(Scene scene) => OnGameManagerStarted();

    protected override void OnCreated()
    {
        SceneLoader.ActiveChanged += SceneManagerOnactiveSceneChanged;
        EnableCanvases();
    }

    protected override void OnDestroyed() => Unsubscribe();

    /// <summary>
    /// Calls exactly one of the two actions. A switch that is on still gives hide at level 1.
    /// </summary>
    private void Decide(bool isSwitchedOn, Action show, Action hide) =>
        (isSwitchedOn && AreFeaturesOpen ? show : hide)();

    private void EnableCanvases()
    {
        _shopButton.OrNull()?.DOEnableCanvas();
        _questsButton.OrNull()?.DOEnableCanvas();
    }

    private void HideAll()
    {
        _shopButton.OrNull()?.HideButton();
        _freeChestButton.OrNull()?.HideButton();
        _buttonWOF.OrNull()?.HideButton();
        _questsButton.OrNull()?.HideButton();
    }

    /// <summary>
    /// Covers the handlers of both phases, so OnDestroyed need not know whether the handover has
    /// happened.
    /// </summary>
    private void Unsubscribe()
    {
        SceneLoader.ActiveChanged -= SceneManagerOnactiveSceneChanged;
        SceneLoader.ActiveChanged -= SceneManagerOnactiveSceneChanged2;
        SceneLoader.Loaded -= SceneManagerOnsceneLoaded;
    }
}
