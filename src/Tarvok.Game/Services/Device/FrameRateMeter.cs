namespace Tarvok.Services;

/// <summary>Counts frames in half-second windows, and averages them over the scene once the rate has dropped.</summary>
public sealed class FrameRateMeter
{
    public const float fpsMeasurePeriod = 0.5f;

    // A scene's first frames are slow for reasons that a lower resolution would not cure.
    private const float SettlingSeconds = 2;

    private bool startAvg;
    private int fpsAccumulator;
    private int avgFpsAccumulator;
    private float fpsNextPeriod;

    public int currentFps { get; private set; }

    public int currentAvgFps { get; private set; }

    public int lastSceneAvgFps { get; set; }

    public void BeginWindow() => fpsNextPeriod = Time.Real + fpsMeasurePeriod;

    public int Rate(bool overScene) => !overScene ? currentFps : lastSceneAvgFps > 0 ? lastSceneAvgFps : currentAvgFps;

    public void CountFrame(bool overScene)
    {
        fpsAccumulator++;
        avgFpsAccumulator++;
        if (Time.Real <= fpsNextPeriod)
            return;

        var previousFps = currentFps;
        currentFps = (int)(fpsAccumulator / fpsMeasurePeriod);
        startAvg |= currentFps < previousFps;
        fpsAccumulator = 0;
        fpsNextPeriod += fpsMeasurePeriod;
        if (overScene)
            UpdateAverage(SceneLoader.SecondsSinceLoad);
    }

    private void UpdateAverage(float sceneSeconds)
    {
        if (startAvg && sceneSeconds > SettlingSeconds)
        {
            currentAvgFps = lastSceneAvgFps = (int)(avgFpsAccumulator / sceneSeconds);
        }
        else
        {
            currentAvgFps = currentFps;
            avgFpsAccumulator = (int)(sceneSeconds * currentFps);
        }
    }
}
