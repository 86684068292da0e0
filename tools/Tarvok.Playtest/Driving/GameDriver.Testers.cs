/*
 * Reaches the testers' hidden controls through repeated taps or one long hold, each passing
 * through the driver's own touch gestures.
 */
using Corvane.Internal;
using Corvane.Internal.TestApp;
using Corvane.Internal.UI;

namespace Tarvok.Playtest;

// The testers' hidden gestures.
public sealed partial class GameDriver
{
    public void UnlockTestPanel() => TapZone<ButtonEventHandler>(ButtonEventHandler.UnlockCount + 1);

    public void UnlockCohortSwitch() => TapZone<ButtonABTest>(ButtonABTest.UnlockCount + 1);

    /// <summary>
    /// The extra 0.1 s, six frames at 1/60 s each, keeps Run's rounding to whole frames from ending
    /// the hold before HoldSeconds.
    /// </summary>
    public void HoldRestartZone(float seconds = AspectRatioUtilityTrigger.HoldSeconds + 0.1f)
    {
        Press(new Vector2(Screen.Width - 20, 20));
        Run(seconds);
        Release();
    }

    public void TapOften(string control, int times)
    {
        for (var i = 0; i < times; i++)
            TapControl(control);
    }

    /// <summary>
    /// Looks the zone up afresh for each tap, so the scene must still hold one at the last.
    /// </summary>
    public void TapZone<TZone>(int times) where TZone : Component
    {
        for (var i = 0; i < times; i++)
            TapControl(SceneGraph.Find<TZone>()!);
    }

    private static bool IsHiddenZone(Control control) =>
        control.Find<ButtonEventHandler>() is not null || control.Find<ButtonABTest>() is not null;
}
