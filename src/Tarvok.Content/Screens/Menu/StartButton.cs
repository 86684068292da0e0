/*
 * Builds the start button and connects it to the level's start and to the upgrade hint.
 * UIButtonStart sits on the layer and is given the container to show and hide, while GiveWay sits
 * on the container and moves it. Presses go to UIButtonStart, which holds the StartClicked event.
 */
namespace Tarvok.Content;

/// <summary>The green button that starts a level.</summary>
public static class StartButton
{
    /// <summary>How far the button rises while the upgrade hint stands between it and the cards.</summary>
    private static readonly Vector2 ClearOfUpgradeHint = new(0, 250);

    /// <returns>What is shown and hidden with the button.</returns>
    public static RectTransform Create(MenuStage menu)
    {
        var layer = menu.Layer("Start Button", MenuOrder.Menu);
        var container = layer.Node("Container").Sized(520, 190).At(540, 1350).PopsIn();
        var button = container.MainButton("Start", "START").Sized(520, 190);
        button.Caption.FontSize = 92;
        button.Gleam(new Shine());
        var giveWay = container.With(new GiveWay { offset = ClearOfUpgradeHint });
        var start = layer.With(new UIButtonStart
        {
            container = container.SceneObject,
            imageOutline = button.Rim(),
            imageMain = button.Face,
            text = button.Caption,
            useButtonToStart = Values.UseButtonToStart,
            isShowingUpgradeHandTuto = Values.IsShowingUpgradeHand,
            onClickedStartButton = Events.StartClicked,
        });

        button.Clicked.Add(start.OnClicked);
        // The hint's two events each go to both components. Keep them in pairs, or the button
        // could rise and not come back down.
        layer.On(Events.GameManagerStarted, start.OnGameManagerStarted)
            .On(Events.GameHasStarted, start.OnGameHasStarted)
            .On(Events.UpgradeHandShown, start.OnShowUiHandUpgradeTuto)
            .On(Events.UpgradeHandHidden, start.OnHideUiHandUpgradeTuto)
            .On(Events.UpgradeHandShown, giveWay.OnHintShown)
            .On(Events.UpgradeHandHidden, giveWay.OnHintHidden);
        // The container, not the layer, is returned, so a caller that hides or moves it leaves
        // UIButtonStart in place.
        return container;
    }
}
