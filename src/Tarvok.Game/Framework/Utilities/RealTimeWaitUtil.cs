namespace Tarvok.Framework;

/// <summary>Two common waits on real time. They are zero until <see cref="INIT"/> has run.</summary>
public static class RealTimeWaitUtil
{
    private static readonly LaunchLocal<bool> Ready = new();

    public static bool isInit => Ready.Value;

    public static Wait waitRealTimeHalfSec => isInit ? Wait.RealSeconds(0.5f) : default;

    public static Wait waitRealTimeOneSec => isInit ? Wait.RealSeconds(1) : default;

    public static void INIT() => Ready.Value = true;
}
