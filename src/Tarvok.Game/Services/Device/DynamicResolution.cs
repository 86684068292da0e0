/*
 * Adapts the screen size to the measured frame rate on devices whose old-device flag is set.
 * StartOnOldDevice decides once whether to measure and starts the first level; later levels come
 * in through OnGameManagerStarted, which takes a fresh copy of the tunables. ONUpdate feeds the
 * FrameRateMeter, and refreshResolution turns its rate into a size through SizeFor, every two
 * seconds for as long as the tuning allows another change. The shared flag RESIZED tells the first
 * step from later ones.
 */
namespace Tarvok.Services;

/// <summary>
/// On an old device, lowers the resolution while the frame rate is poor and raises it when it recovers.
/// </summary>
public sealed class DynamicResolution : Component
{
    private const int FramesBeforeStart = 5;
    private const float SecondsBetweenEvaluations = 2;
    private const float SmallestShare = 0.49f;
    private const float FirstStepDown = 0.82f;
    private const float LaterStepDown = 0.92f;
    private const float StepUp = 1.1f;

    public GlobalBool? isOldDevice;

    /// <summary>A diagnostic display, kept only in the editor.</summary>
    public Canvas? canvas;
    public Label? text;

    [Wired] public GlobalBool RESIZED = null!;
    [Wired] public GlobalBool DisableResolutionChangesAndEvaluation = null!;
    [Wired] public GlobalFloat StartingRatioOverride = null!;
    [Wired] public GlobalBool StaticResolution = null!;
    [Wired] public GlobalBool BasedOnSceneAvg = null!;
    [Wired] public GlobalInt InvokeRecursively = null!;
    [Wired] public GlobalBool OnlyOnSceneChange = null!;
    [Wired] public GlobalInt InferiorFpsLimit = null!;
    [Wired] public GlobalInt SuperiorFpsLimit = null!;
    [Wired] public GlobalInt TargetFps = null!;

    public int originalwidth, originalheight;
    public int currentwidth, currentheight;
    public int minimalwidth, minimalheight;

    private readonly FrameRateMeter _meter = new();
    private DynamicResolutionTuning _tuning = new();
    private Routine? _nextEvaluation;
    private bool _isMeasuring;

    public void OnGameManagerStarted()
    {
        // Calls that come before StartOnOldDevice has finished waiting, or on a device that is not
        // old, end here.
        if (!_isMeasuring)
            return;

        _tuning = ReadTunables();
        _meter.BeginLevel();
        ApplyStartingSize();
        // A static resolution still gets its starting size, but is not evaluated afterwards.
        if (!_tuning.StaticResolution)
            ScheduleEvaluation();
    }

    public void ONUpdate(bool gameHasStarted)
    {
        if (gameHasStarted && _isMeasuring)
            _meter.CountFrame(_tuning.BasedOnSceneAvg);
    }

    public void refreshResolution()
    {
        var size = SizeFor(_meter.Rate(_tuning.BasedOnSceneAvg));
        if (size != (currentwidth, currentheight))
        {
            (currentwidth, currentheight) = size;
            // With OnlyOnSceneChange the new size is just remembered here, and ApplyStartingSize
            // applies it at the next level start.
            if (!_tuning.OnlyOnSceneChange)
                resize(currentwidth, currentheight);
            // Only a changed size uses up the budget. A budget of 1 falls to 0 and ends the
            // evaluations until the next level reads the tunables again, while WithoutEnd is
            // negative and stays as it is.
            if (_tuning.InvokeRecursively > 0)
                _tuning.InvokeRecursively--;
        }

        // Set even when the size stayed the same, so after one evaluation a drop uses
        // LaterStepDown and a rise becomes possible.
        RESIZED.Set(true);
        ScheduleEvaluation();
    }

    public void resize(int width, int height)
    {
        Screen.SetResolution(width, height);
        RESIZED.Set(true);
    }

    protected override void OnFirstFrame() => StartRoutine(StartOnOldDevice());

    private IEnumerator<Wait> StartOnOldDevice()
    {
        yield return Wait.Frames(FramesBeforeStart);
        yield return Wait.Until(() => ABTestHandlerInterface.isInit);

        if (isOldDevice is not { value: true })
        {
            canvas?.SceneObject.Destroy();
            yield break;
        }

        if (!Application.IsEditor)
        {
            canvas?.DestroyComponent();
            text?.DestroyComponent();
        }

        RESIZED.Set(false);
        _isMeasuring = !DisableResolutionChangesAndEvaluation.value;
        SceneObject.SetActive(_isMeasuring);
        RecordSizes();
        OnGameManagerStarted();
    }

    private void RecordSizes()
    {
        // A height of 0 means not yet recorded, so sizes set beforehand are kept. An original size
        // of 720 by 1280 gives a minimum of 352 by 627, as the casts drop the fraction.
        if (originalheight == 0)
            (originalwidth, originalheight) = Quality.Current.ResolutionCap;
        if (currentheight == 0)
            (currentwidth, currentheight) = (originalwidth, originalheight);
        (minimalwidth, minimalheight) = ((int)(originalwidth * SmallestShare), (int)(originalheight * SmallestShare));
    }

    private DynamicResolutionTuning ReadTunables() => new()
    {
        DisableResolutionChangesAndEvaluation = DisableResolutionChangesAndEvaluation.value,
        StartingRatioOverride = StartingRatioOverride.value,
        StaticResolution = StaticResolution.value,
        BasedOnSceneAvg = BasedOnSceneAvg.value,
        InvokeRecursively = InvokeRecursively.value,
        OnlyOnSceneChange = OnlyOnSceneChange.value,
        InferiorFpsLimit = InferiorFpsLimit.value,
        SuperiorFpsLimit = SuperiorFpsLimit.value,
        TargetFps = TargetFps.value,
    };

    private void ApplyStartingSize()
    {
        var ratio = RESIZED.value ? 1 : _tuning.StartingRatioOverride;
        if (ratio != 1)
        {
            resize((int)(ratio * currentwidth), (int)(ratio * currentheight));
        }
        else if (RESIZED.value && _tuning.OnlyOnSceneChange)
        {
            resize(currentwidth, currentheight);
            // The old average was measured at the previous size. At 0, Rate falls back to
            // currentAvgFps until a new scene average exists.
            _meter.lastSceneAvgFps = 0;
        }
    }

    private (int Width, int Height) SizeFor(int frameRate)
    {
        // With limits of 29 and 49, a rate of 24 shrinks the size, 29 to 48 keep it, and 49 or
        // more enlarges it once RESIZED is set. A rate of 0 means that nothing has been measured,
        // so it does not count as slow.
        if (frameRate >= 1 && frameRate < _tuning.InferiorFpsLimit && currentheight > minimalheight)
            return Scaled(RESIZED.value ? LaterStepDown : FirstStepDown);

        var hasRecovered = RESIZED.value && frameRate >= _tuning.SuperiorFpsLimit && currentheight < originalheight;
        return hasRecovered ? Scaled(StepUp) : (currentwidth, currentheight);
    }

    /// <summary>
    /// From 720 by 1280, the first step down gives 590 by 1049, the next 542 by 965, and a step up
    /// from there 596 by 1061.
    /// </summary>
    private (int Width, int Height) Scaled(float factor) => (
        Math.Clamp((int)(factor * currentwidth), minimalwidth, originalwidth),
        Math.Clamp((int)(factor * currentheight), minimalheight, originalheight));

    private void ScheduleEvaluation()
    {
        // Every level start schedules one, and this object outlives the levels: they must not pile up.
        _nextEvaluation?.Stop();
        if (_tuning.AllowsAnotherChange)
            _nextEvaluation = StartRoutine(EvaluateLater());
    }

    private IEnumerator<Wait> EvaluateLater()
    {
        yield return Wait.Seconds(SecondsBetweenEvaluations);
        // This must stay the last statement: the call reaches ScheduleEvaluation, which stops this
        // very routine before it starts the next.
        refreshResolution();
    }
}
