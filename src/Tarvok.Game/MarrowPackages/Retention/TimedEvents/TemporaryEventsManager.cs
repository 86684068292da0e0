using System.Text.Json;

namespace MarrowPackages.Retention;

/// <summary>
/// Decides, once per level, whether a timed bonus is running or begins, and announces it. An event runs, cools down,
/// and only then may chance start another.
/// </summary>
public sealed class TemporaryEventsManager : Component
{
    public const string TemporaryEventsSave = "MarrowTemporaryEventsSave";

    private static readonly LaunchLocal<TemporaryEventsManager?> Live = new();
    private static readonly TemporaryEventsState LongOver = new(TemporaryEventType.GOLD_BONUS, DateTime.MinValue);

    [Wired] public CurrentLevel CurrentLevel = null!;
    [Wired] public CvGameEventTemporaryEventTypeBool OnTemporaryEventRefresh = null!;
    public int DurationInSeconds = 300;
    public int MinDurationBetweenEvents = 600;

    /// <summary>The first level with events. On it one always starts, to introduce them.</summary>
    public int MinLevel = 6;

    /// <summary>The chance, from 0 to 1, that a later level starts one.</summary>
    public float PercentToAppear = 0.2f;

    /// <summary>The first level of a launch, which has its own popups, has gone by.</summary>
    private bool _hasSkipFirstShow;
    private bool _refreshDone;

    public static TemporaryEventsManager? Instance => Live.Value.OrNull();

    public TemporaryEventsState LastEvent { get; private set; } = LongOver;

    /// <summary>The time until the last event ends, which is zero once it has.</summary>
    public TimeSpan TimeLeft => IsEventRunning ? Duration - Age.GetValueOrDefault() : TimeSpan.Zero;

    private TimeSpan Duration => TimeSpan.FromSeconds(DurationInSeconds);

    /// <summary>How long ago the last event started; unknown while the clock stands outside the stored dates.</summary>
    private TimeSpan? Age => Calendar.IsInRange ? Calendar.Now - LastEvent.Date : null;

    /// <summary>An event that starts in the future was left by a clock set back, and is over.</summary>
    private bool IsEventRunning => Age >= TimeSpan.Zero && Age < Duration;

    private bool IsCoolingDown => Age >= Duration && Age <= Duration + TimeSpan.FromSeconds(MinDurationBetweenEvents);

    public bool IsEventActif(TemporaryEventType type) =>
        ABTestHandler.instance is not null && IsEventRunning && type == LastEvent.EventType;

    public void OnSceneReloaded() => _refreshDone = false;

    public void DoRefreshEvents()
    {
        if (ABTestHandler.instance is null || _refreshDone)
            return;

        // The refresh is not spent: it may be asked for again once that popup has closed.
        if (PanelNewItemUnlockedControllerSO.instance is { IsShowing: true })
            return;

        _refreshDone = true;
        if (Age is null)
            AnnounceNone();
        else if (IsEventRunning)
            ContinueEvent();
        else if (IsCoolingDown)
            AnnounceNone();
        else if (!_hasSkipFirstShow || CurrentLevel.currentLevel < MinLevel)
            _hasSkipFirstShow = true;
        else if (Chance.Value <= PercentToAppear || CurrentLevel.currentLevel == MinLevel)
            StartEvent();
        else
            AnnounceNone();
    }

    protected override void OnCreated()
    {
        Live.Value = this;
        JsonPrefs.PrepareInBackground(new TemporaryEventsSave(0, 0));
        LastEvent = Load() ?? LongOver;
    }

    private static TemporaryEventsState? Load()
    {
        try
        {
            return JsonPrefs.Load<TemporaryEventsSave>(TemporaryEventsSave)?.ToState(TemporaryEventsSave);
        }
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            // At worst a few minutes of a bonus are lost, and the next event overwrites the text.
            return null;
        }
    }

    private void StartEvent()
    {
        LastEvent = new((TemporaryEventType)Chance.Range(0, (int)TemporaryEventType.NONE), Calendar.Now);
        OnTemporaryEventRefresh.Raise(LastEvent.EventType, true);
        JsonPrefs.Save(TemporaryEventsSave, LastEvent.ToSave(), "TemporaryEvents");
    }

    private void ContinueEvent()
    {
        _hasSkipFirstShow = true;
        OnTemporaryEventRefresh.Raise(LastEvent.EventType, false);
    }

    private void AnnounceNone() => OnTemporaryEventRefresh.Raise(TemporaryEventType.NONE, false);
}
