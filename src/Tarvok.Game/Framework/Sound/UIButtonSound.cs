namespace Tarvok.Framework;

/// <summary>A sound switch that saves at once, and is crossed out while sound is off.</summary>
public class UIButtonSound : Component
{
    [Wired] public SceneObject imageNO = null!;

    public void OnClicked()
    {
        SoundManager.instance?.OnClicked();
        UpdateImages();
    }

    public void UpdateImages() => imageNO.SetActive(!SoundManager.isActivate);

    protected override void OnFirstFrame()
    {
        if (ABTestHandlerInterface.isInit)
            UpdateImages();
        else
            SceneObject.SetActive(false);
    }
}
