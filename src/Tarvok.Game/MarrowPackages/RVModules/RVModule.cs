namespace MarrowPackages.Tech.RVModules;

public delegate void StateChangeEvent(RVModuleState state);

/// <summary>
/// A small popup game that draws a pack, grants it and then offers a video. The <see cref="RVWrapper"/> shows one at a
/// time. This file holds its life cycle and the video's answer.
/// </summary>
public abstract partial class RVModule : AnalyticsBehaviour, IRVModule, IMetaCollectorAnalytics, IMetaRVAnalytics
{
    /// <summary>The state of the button hub that holds the video offer and the way out.</summary>
    public const string ContinueState = "ButtonContinue";

    [Wired] public ButtonHub buttonHub = null!;
    public int rewardMultiplier = 3;

    /// <summary>Seconds from a video that was not watched to the module's closing.</summary>
    public float onHideDelay = 0.3f;

    private RVModuleState state;

    public event StateChangeEvent? StateChanged;

    public event RVEvent? onRVCompleted;

    public RewardedVideoType RVType { get; set; }

    public RVModuleState State
    {
        get => state;
        set
        {
            if (value == state)
                return;

            state = value;
            StateChanged?.Invoke(value);
        }
    }

    public virtual void OnShow()
    {
        ShowCount++;
        State = RVModuleState.Idle;
    }

    public virtual void OnHide()
    {
        State = RVModuleState.Hidden;
        buttonHub.Hide();
        ForgetPrice();
    }

    public virtual void Play()
    {
        DrawReward(removePickedElement: false);
        State = RVModuleState.Playing;
    }

    /// <summary>The end of the game's animation, where a module grants its reward.</summary>
    public virtual void Complete() => State = RVModuleState.Complete;

    public void DisplayRVButton() => buttonHub.Show(ContinueState);

    /// <summary>The answer of the module's video button.</summary>
    public void RVCompleted(bool completed)
    {
        onRVCompleted?.Invoke(this, completed ? 1 : 0);
        if (completed)
        {
            RewardAnalytics.VideoWatched(SceneObject.Name);
            OnRVCompleted();
        }
        else
        {
            OnRVFailed();
            StartRoutine(HideWithDelay(onHideDelay));
        }
    }

    public abstract void OnRVCompleted();

    public virtual void OnRVFailed() { }

    public IEnumerator<Wait> HideWithDelay(float seconds)
    {
        yield return Wait.Seconds(seconds);
        RVWrapper.Required.Hide();
    }

    protected override void OnCreated()
    {
        if (data is null)
            Log.Error($"Data is null. Make sure all the field of {SceneObject.Name} are filled");
        rewardPicker = new RewardPicker(data ?? new RewardPickerData());
    }

    protected override void OnFirstFrame()
    {
        if (TimeManager.DailySessionCount <= 1)
            ShowCount = 0;
        PickCount = 0;
    }

    protected override void OnDestroyed() => StateChanged = null;
}
