/*
 * Shows its container only while a level runs. A click hides it and asks for an interstitial, with
 * the reload as the callback.
 */
namespace Tarvok.UI;

/// <summary>Abandons the running level and loads it afresh.</summary>
public sealed class ButtonBackInGame : Component
{
    [Wired] public CvGameEvent_OnMainSceneWillBeReloaded _mainSceneWillBeReloaded = null!;
    [Wired] public SceneObject container = null!;

    protected override void OnCreated() => container.SetActive(false);

    public void OnGameManagerStarted() => container.SetActive(false);

    public void OnGameStarted(bool isStarted) => container.SetActive(isStarted);

    public void OnClickedButtonBackInGame()
    {
        CvHub.ShowInterstitial(Reload, false, null);
        container.SetActive(false);
    }

    private void Reload()
    {
        CvAnalytics.TrackCustomEvent("ButtonBackInGame", null, "custom");
        // Raised before the reload is asked for, so listeners can react ahead of it.
        _mainSceneWillBeReloaded.Raise();
        CvSceneLoader.ReLoadScene();
    }
}
