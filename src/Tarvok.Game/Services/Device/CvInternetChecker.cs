namespace Tarvok.Services;

/// <summary>Relays the hub's view of the network to a shared value and an event, and can show a message.</summary>
public sealed class CvInternetChecker : Component
{
    private static readonly LaunchLocal<CvInternetChecker?> Live = new();

    [Wired] public CvGameEventBool OnInternetStatusChanged = null!;
    [Wired] public GlobalBool InternetStatus = null!;
    [Wired] public SceneObject canvasGO = null!;
    [Wired] public Label text = null!;

    public static CvInternetChecker? instance => Live.Value.OrNull();

    public void UpdateTextInfo(string message)
    {
        canvasGO.SetActive(true);
        text.Text = message;
    }

    public void Hide() => canvasGO.SetActive(false);

    public void OnRaceStarted() => Hide();

    protected override void OnCreated()
    {
        Live.Value = this;
        InternetStatus.Set(false);
        Hide();
    }

    protected override void OnFirstFrame()
    {
        if (Network.IsReachable)
            InternetStatus.Set(true);
        SceneLoader.ActiveChanged += OnActiveSceneChanged;

        // The hub tells of a change only once, so one during the loading page must not pass unheard.
        FollowHub();
    }

    protected override void OnDestroyed() => SceneLoader.ActiveChanged -= OnActiveSceneChanged;

    private void OnActiveSceneChanged(Scene scene) => FollowHub();

    private void FollowHub()
    {
        if (CvHub.instance is not { } hub)
            return;

        SceneLoader.ActiveChanged -= OnActiveSceneChanged;
        hub.OnNetVerified += OnNetVerified;
    }

    private void OnNetVerified(bool isUsable)
    {
        InternetStatus.Set(isUsable);
        OnInternetStatusChanged.Raise(isUsable);
    }
}
