namespace Tarvok.Services;

/// <summary>
/// Counts frames in half-second windows, and averages them over the level once the rate has dropped. Its clock runs
/// only in the frames that it counts, so time spent in the menus is not mistaken for a slow frame.
/// </summary>
public sealed class FrameRateMeter
{
    public const float fpsMeasurePeriod = 0.5f;

    // A level's first frames are slow for reasons that a lower resolution would not cure.
    private const float SettlingSeconds = 2;

    private bool startAvg;
    private int fpsAccumulator;
    private int avgFpsAccumulator;
    private float fpsNextPeriod = fpsMeasurePeriod;
    private float _levelSeconds;

    public int currentFps { get; private set; }

    public int currentAvgFps { get; private set; }

    public int lastSceneAvgFps { get; set; }

    /// <summary>Starts counting afresh. The rates keep their last values until new ones have been measured.</summary>
    public void BeginLevel()
    {
        fpsAccumulator = avgFpsAccumulator = 0;
        _levelSeconds = 0;
        fpsNextPeriod = fpsMeasurePeriod;
    }

    public int Rate(bool overScene) => !overScene ? currentFps : lastSceneAvgFps > 0 ? lastSceneAvgFps : currentAvgFps;

    public void CountFrame(bool overScene)
    {
        fpsAccumulator++;
        avgFpsAccumulator++;
        _levelSeconds += Time.RealDelta;
        if (_levelSeconds <= fpsNextPeriod)
            return;

        var previousFps = currentFps;
        currentFps = (int)(fpsAccumulator / fpsMeasurePeriod);
        startAvg |= currentFps < previousFps;
        fpsAccumulator = 0;
        fpsNextPeriod += fpsMeasurePeriod;
        if (overScene)
            UpdateAverage();
    }

    private void UpdateAverage()
    {
        if (startAvg && _levelSeconds > SettlingSeconds)
        {
            currentAvgFps = lastSceneAvgFps = (int)(avgFpsAccumulator / _levelSeconds);
        }
        else
        {
            currentAvgFps = currentFps;
            avgFpsAccumulator = (int)(_levelSeconds * currentFps);
        }
    }
}
