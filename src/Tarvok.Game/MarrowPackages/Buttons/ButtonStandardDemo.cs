namespace MarrowPackages.Tech.Buttons;

/// <summary>Logs the clicks of a button, to try it out.</summary>
public class ButtonStandardDemo : Component
{
    public ButtonStandard? buttonStandard;

    public void OnButtonClick() => Log.Info("Button Standard has been pressed");

    protected override void OnEnabled() => buttonStandard?.OnClicked += OnButtonClick;

    protected override void OnDisabled() => buttonStandard?.OnClicked -= OnButtonClick;
}
