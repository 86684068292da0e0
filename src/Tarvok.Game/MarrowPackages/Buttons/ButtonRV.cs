namespace MarrowPackages.Tech.Buttons;

/// <summary>
/// The button of a rewarded video, which passes the video's outcome on to the scene and the analytics. The video
/// itself is asked for by a <see cref="ButtonRVRequest"/>.
/// </summary>
public class ButtonRV : ButtonHandler, IMetaRVAnalytics
{
    public Response<bool> OnRVEnded = new();

    /// <summary>Its value is 1 for a watched video and 0 otherwise.</summary>
    public event RVEvent? onRVCompleted;

    /// <summary>Its value is 1 when a video is ready and 0 otherwise.</summary>
    public event RVEvent? OnRVLoaded;

    public RewardedVideoType RVType { get; set; }

    public virtual void OnRewardedVideoLoadComplete(bool isLoaded) => OnRVLoaded?.Invoke(this, isLoaded ? 1 : 0);

    public virtual void OnRewardedVideoCompleted(bool completed)
    {
        onRVCompleted?.Invoke(this, completed ? 1 : 0);
        OnRVEnded.Invoke(completed);
    }

    protected override void OnFirstFrame()
    {
        AnalyticsFacade.AttachObservable(this);
        OnRewardedVideoLoadComplete(true);
    }

    protected override void OnDestroyed() => AnalyticsFacade.DettachObservable(this);
}
