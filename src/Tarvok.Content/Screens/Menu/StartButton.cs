namespace Tarvok.Content;

/// <summary>The green button that starts a level.</summary>
public static class StartButton
{
    /// <returns>What is shown and hidden with the button.</returns>
    public static RectTransform Create(MenuStage menu)
    {
        var layer = menu.Layer("Start Button", MenuOrder.Menu);
        var container = layer.Node("Container").Sized(520, 190).At(540, 1350).PopsIn();
        var button = container.MainButton("Start", "START").Sized(520, 190);
        button.Caption.FontSize = 92;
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
        layer.On(Events.GameManagerStarted, start.OnGameManagerStarted)
            .On(Events.GameHasStarted, start.OnGameHasStarted)
            .On(Events.UpgradeHandShown, start.OnShowUiHandUpgradeTuto)
            .On(Events.UpgradeHandHidden, start.OnHideUiHandUpgradeTuto);
        return container;
    }
}
