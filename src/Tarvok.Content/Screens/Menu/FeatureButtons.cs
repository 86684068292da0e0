/*
 * Puts the wheel and free chest buttons on a menu layer of their own and ties them to the rules
 * for showing them. Create passes both openers, with the shop button it is given, to two
 * visibility components; the quests button goes only to the second. That second one also knows the
 * current level and acts when the game manager starts and when a level starts. A press on either
 * button runs its opener and raises CoinTotalUpdated.
 */
using Corvane.Brenvo;

namespace Tarvok.Content;

/// <summary>
/// The menu's buttons for the wheel and the free chest, and what decides when the feature buttons show.
/// </summary>
public static class FeatureButtons
{
    private const float HoursBetweenSpins = 2;

    public static void Create(MenuStage menu, ShopButton shop, QuestsButton quests)
    {
        var layer = menu.Layer("Feature Buttons", MenuOrder.Menu);
        var wheel = Wheel(layer);
        var freeChest = FreeChest(layer);
        // The openers must exist before this point, since both visibility components keep
        // references to them.
        layer.With(new ButtonMetasVisibilityHandler
        {
            shopButton = shop,
            buttonWOF = wheel,
            freeChestButton = freeChest,
        });
        var visibility = layer.With(new BrenvoButtonsVisibility
        {
            _currentLevel = Settings.CurrentLevel,
            _shopButton = shop,
            _buttonWOF = wheel,
            _freeChestButton = freeChest,
            _questsButton = quests,
        });
        layer.On(Events.GameManagerStarted, visibility.OnGameManagerStarted)
            .On(Events.GameHasStarted, visibility.OnGameStarted);
    }

    private static ButtonWOF Wheel(SceneElement layer)
    {
        // The opener is put on the host and the button is a child of it, so the two can be handled
        // separately.
        var host = layer.Node("Wheel Button");
        var button = host.IconButton("Wheel", Icons.Wheel, Palette.Gold, "SPIN").At(MenuPlaces.Wheel);
        button.Badge().Floats(reach: 5);
        Swells(button);
        var opener = host.With(new ButtonWOF
        {
            gameHasStarted = Values.GameHasStarted,
            m_Button = button,
            m_IGButtonIndex = RewardModules.WheelIndex,
            m_HoursDelay = HoursBetweenSpins,
        });
        button.Clicked.Add(opener.OnClick);
        // Raised on every press, whatever the opener does with it. The upgrade tabs listen to this
        // event, and the upgrade cards hold it too.
        button.Clicked.Add(Events.CoinTotalUpdated.Invoke);
        return opener;
    }

    private static FreeChestButton FreeChest(SceneElement layer)
    {
        // The host is a group here, unlike the wheel's plain node, because FreeChestButton takes a
        // canvas group as well as the button's own object.
        var host = layer.Group("Free Chest Button");
        var button = host.IconButton("Free Chest", Icons.ChestClosed, Palette.Pink, "FREE").At(MenuPlaces.FreeChest);
        button.Badge().Floats(reach: 5);
        Swells(button);
        var opener = host.With(new FreeChestButton
        {
            gameHasStarted = Values.IsFreeChestButtonShown,
            canvasGroup = host,
            buttonDock = button.SceneObject,
        });
        button.Clicked.Add(opener.DisplayChest);
        button.Clicked.Add(Events.CoinTotalUpdated.Invoke);
        return opener;
    }

    /// <summary>
    /// The button shows only while its reward is ready, and for as long as it shows it swells and sinks back.
    /// </summary>
    private static void Swells(Button button) => button.With(new ButtonAnimationScale());
}
