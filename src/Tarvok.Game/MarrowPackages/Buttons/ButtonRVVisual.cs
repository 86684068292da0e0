namespace MarrowPackages.Tech.Buttons;

/// <summary>Keeps a video button locked, with its loading icon, until it is told that a video is ready.</summary>
public class ButtonRVVisual : Component
{
    public ButtonRV? rvButton;
    public IconRV? rvIcon;

    public void SetInteractivity(bool on)
    {
        rvButton?.button.Interactable = on;
        rvIcon?.UpdateDisplay(on);
    }

    public void OnRVCompleted(ButtonRV sender, bool completed) => SetInteractivity(false);

    protected override void OnEnabled() => SetInteractivity(false);

    protected override void OnFirstFrame()
    {
        if (rvButton is not null)
            SetInteractivity(false);
    }
}
