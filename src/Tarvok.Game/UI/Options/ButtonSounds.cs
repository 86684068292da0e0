namespace Tarvok.UI;

/// <summary>Switches sound on and off, keeping the sound manager and the hub in step with its own saved flag.</summary>
public sealed class ButtonSounds : GridTopLeftElement
{
    private const string Key = "SoundsIsOn";

    [Wired] public SceneObject buttonIsOn = null!;
    [Wired] public SceneObject buttonIsOff = null!;
    public bool isOn;

    protected override void OnFirstFrame()
    {
        isOn = Preferences.GetBool(Key, false);
        UpdateState();
    }

    public void OnClicked()
    {
        isOn = !isOn;
        Preferences.SetBool(Key, isOn);
        UpdateState();
    }

    public void UpdateState()
    {
        buttonIsOn.SetActive(isOn);
        buttonIsOff.SetActive(!isOn);
        if (CvHub.isInit)
            CvHub.SOUNDS_ON = isOn;
        if (SoundManager.isActivate != isOn)
            SoundManager.instance?.OnClicked();
    }
}
