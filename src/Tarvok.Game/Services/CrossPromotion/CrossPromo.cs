/*
 * Prepares a promoted video out of sight and reveals the panel only once it can play.
 * ShowCrossPromo records what is promoted and starts PlayWhenPrepared, which polls the player,
 * then shows the container, plays and reports the impression. HideCrossPromo, or disabling the
 * component, stops that routine. The video is drawn into _picture, a texture that the player
 * writes and Content displays.
 */
namespace Tarvok.Services;

/// <summary>The panel that loops another game's video under its name, and reports being seen and clicked.</summary>
public sealed class CrossPromo : Component
{
    private const float PollSeconds = 0.05f;

    [Wired] public SceneObject CrossPromoContainer = null!;
    [Wired] public VideoPlayer videoPlayer = null!;

    private SceneObject adView = null!;
    private RawImage Content = null!;
    private Label _gameName = null!;
    private Texture? _picture;

    public AssetModel? assetModel { get; private set; }

    public string? urlGameShowed { get; private set; }

    public string appidGameShowed { get; private set; } = "";

    public string gameNameShowed { get; private set; } = "";

    public void ShowCrossPromo(AssetModel? promoted)
    {
        // A null or incomplete promotion is ignored, and whatever the panel was showing stays as
        // it is.
        if (promoted is not { isOk: true, file_url: { } video, game: { name: { } name, id: { } id } })
            return;

        // A fresh model keeps only the id, video, name and game id; the tracking links are not
        // carried over.
        assetModel = new AssetModel { id = promoted.id, file_url = video, game = new() { name = name, id = id } };
        CvHub.ASSETMODEL = null;
        gameNameShowed = _gameName.Text = name;
        appidGameShowed = id;
        urlGameShowed = ServiceSettings.Current.StorePageOf(id);

        Content.IsEnabled = false;
        videoPlayer.SceneObject.SetActive(true);
        videoPlayer.Address = video;
        videoPlayer.Loops = true;
        // Without this, a second call during preparation would leave two routines polling one
        // player, and the impression would be reported twice.
        KillRoutine();
        StartRoutine(PlayWhenPrepared());
    }

    public void HideCrossPromo()
    {
        KillRoutine();
        StopVideo();
        CrossPromoContainer.SetActive(false);
        videoPlayer.SceneObject.SetActive(false);
    }

    public void StopVideo()
    {
        videoPlayer.Stop();
        ReleaseTexture();
        Content.Texture = null;
        Content.IsEnabled = false;
    }

    /// <summary>Discards what the picture shows. A playing video fills it again.</summary>
    public void ReleaseTexture()
    {
        // Clearing the pixels changes nothing visible until Apply is called, and before the first
        // video there is no texture to clear.
        _picture?.Pixels.Clear();
        _picture?.Apply();
    }

    public void KillRoutine() => StopAllRoutines();

    public void OnClicked()
    {
        // Only the editor opens the store page from here, but the click is reported everywhere.
        if (Application.IsEditor && urlGameShowed is { } page)
            Browser.Open(page);
        CvAnalytics.OnClickedCrossPromo(CvHub.appName, gameNameShowed);
    }

    public void OnPrepareCompleted(VideoPlayer player)
    {
        Log.Info("CFROSS PROMO OnVideoComplete");
        player.Prepared -= OnPrepareCompleted;
        ShowPicture();
    }

    public void onImageLoaded(Texture texture) => Log.Info("Your image texture ready to use! :" + texture);

    protected override void OnCreated()
    {
        // The markers may sit on inactive objects, so the search includes those. A missing one
        // throws here, at creation, and not later when a video is shown.
        adView = Marker<AdviewCrossPromo>().SceneObject;
        Content = Marker<RawImageCrossPromo>().rawImage;
        _gameName = Marker<GameNameCrossPromo>().text;
        adView.SetActive(false);
        CrossPromoContainer.SetActive(false);
    }

    protected override void OnDisabled()
    {
        KillRoutine();
        // Removes the handler in case preparation never finished, so a disabled panel is not shown
        // by a late event.
        videoPlayer.Prepared -= OnPrepareCompleted;
        ReleaseTexture();
    }

    private T Marker<T>() where T : Component =>
        FindInChildren<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"{HierarchyPath} has no {typeof(T).Name} under it.");

    /// <summary>
    /// Checks about 20 times a second until the player is ready. An error hides the panel and ends
    /// the routine before the report, so a video that failed to prepare never counts as shown.
    /// </summary>
    private IEnumerator<Wait> PlayWhenPrepared()
    {
        videoPlayer.Prepare();
        while (!videoPlayer.IsPrepared)
        {
            if (videoPlayer.Error is { } error)
            {
                Log.Warning("error showing cross promo : " + error);
                HideCrossPromo();
                yield break;
            }

            Log.Info("not prepared");
            yield return Wait.Seconds(PollSeconds);
        }

        yield return Wait.NextFrame;
        Log.Info("is prepared ");
        Log.Info("@@@@@@@@@@@@@@@@@@@ ShowCrossPromo");
        CrossPromoContainer.SetActive(true);
        videoPlayer.Play();
        ShowPicture();
        CvAnalytics.OnShowCrossPromo(CvHub.appName, gameNameShowed);
    }

    private void ShowPicture()
    {
        adView.SetActive(true);
        // Needs a prepared player, since the size comes from the video. The texture is made once
        // and reused for later videos.
        _picture ??= new Texture(videoPlayer.Width, videoPlayer.Height);
        videoPlayer.Target = Content.Texture = _picture;
        Content.IsEnabled = true;
        // Wipes the last frame of an earlier video, which the reused texture would otherwise show
        // until the new one draws.
        ReleaseTexture();
    }
}
