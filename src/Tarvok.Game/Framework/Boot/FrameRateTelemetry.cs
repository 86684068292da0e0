/*
 * CountFrame feeds two separate counters, because Submit and CheckCritical each measure and
 * restart their own window at their own pace. CheckCritical tallies slow windows, and Submit
 * reports that tally and clears it.
 */
namespace Tarvok.Framework;

/// <summary>Counts frames, and reports their average rate and how often the rate was critically low.</summary>
public sealed class FrameRateTelemetry
{
    private const float ShortestSample = 1;

    private int _frameCountAvg;
    private float _lastUpdateAvg;
    private int _frameCountCrit;
    private float _lastUpdateCrit;
    private int _criticalFpsCount;

    public void CountFrame()
    {
        _frameCountAvg++;
        _frameCountCrit++;
    }

    public void Submit()
    {
        var elapsed = Time.Real - _lastUpdateAvg;
        if (elapsed > ShortestSample)
        {
            // The cast drops the fraction: 1790 frames in 30 seconds are reported as 59.
            if (_frameCountAvg > 0)
                Analytics.Design("GA:AverageFPS", (int)(_frameCountAvg / elapsed));
            (_frameCountAvg, _lastUpdateAvg) = (0, Time.Real);
        }

        if (_criticalFpsCount > 0)
            Analytics.Design("GA:CriticalFPS", _criticalFpsCount);
        _criticalFpsCount = 0;
    }

    public void CheckCritical()
    {
        var elapsed = Time.Real - _lastUpdateCrit;
        if (elapsed < ShortestSample)
            return;

        // A rate equal to the limit counts too: 45 frames in 3 seconds give 15, critical at a
        // limit of 15.
        if (_frameCountCrit / elapsed <= ServiceSettings.Current.CriticalFrameRate)
            _criticalFpsCount++;
        (_frameCountCrit, _lastUpdateCrit) = (0, Time.Real);
    }
}
