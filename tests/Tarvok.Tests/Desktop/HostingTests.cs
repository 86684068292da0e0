/*
 * Checks the window's letterboxing, frame pacing and crash reports directly, without opening a
 * window; time is a number that each test advances itself.
 */
using Tarvok.Desktop;

namespace Tarvok.Tests;

public sealed class HostingTests
{
    /// <summary>
    /// Each point lies a quarter of the way into the picture, past any bars: at 1000x480 the
    /// picture is 270 wide, so x is (1000 - 270) / 2 + 270 / 4.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 135, 240)]
    [InlineData(1000, 480, 365 + 67.5f, 120)]
    [InlineData(270, 1000, 67.5f, 260 + 120)]
    [InlineData(2160, 3840, 540, 960)]
    public void A_window_of_any_shape_shows_the_screen_centred(int width, int height, float x, float y) =>
        Near.Equal(Screen.Size / 4, Letterbox.Fit(width, height).ToScreen(new Vector2(x, y)));

    [Theory]
    [InlineData(60, 5, 0)]
    [InlineData(30, 5, 0)]
    [InlineData(60, 5, 3)]
    [InlineData(60, 1000 / 60.0, 0)]
    public void The_limiter_holds_the_rate_however_sleeps_overrun(int rate, double workMs, double overrunMs)
    {
        var (limiter, now) = (new FrameLimiter(), TimeSpan.Zero);
        for (var frame = 0; frame < 10 * rate; frame++)
        {
            now += TimeSpan.FromMilliseconds(workMs);
            // The overrun reaches the limiter only through the next now, so later pauses must
            // shrink to absorb it: 5 ms work and 3 ms overrun leave about 8.7 of 16.7 ms.
            now += limiter.PauseAt(now, rate) + TimeSpan.FromMilliseconds(overrunMs);
        }

        Assert.Equal(10, now.TotalSeconds, tolerance: 0.01);
    }

    [Fact]
    public void The_limiter_does_not_race_to_make_up_for_a_stall()
    {
        var (limiter, now) = (new FrameLimiter(), TimeSpan.FromSeconds(5));

        Assert.Equal(TimeSpan.Zero, limiter.PauseAt(now, 50));
        // Were the 250 frames of those 5 seconds owed, this pause would be zero too.
        Assert.Equal(TimeSpan.FromMilliseconds(20), limiter.PauseAt(now, 50));
    }

    [Fact]
    public void A_crash_is_written_to_the_log_or_else_into_the_message()
    {
        using var game = new GameDriver();
        var log = Path.Combine(game.DataPath, LogFile.Name);
        var (report, homeless) = (new CrashReport(game.DataPath), new CrashReport(Path.Combine(log, "under a file")));

        report.Write(new InvalidOperationException("Boom"));
        // The log is a file by now, so no folder can exist beneath it.
        homeless.Write(new InvalidOperationException("Boom"));

        Assert.Contains(log, report.Message);
        Assert.Contains("Boom", File.ReadAllText(log));
        Assert.Contains(Application.Version, File.ReadAllText(log));
        Assert.Contains("Boom", homeless.Message);
    }
}
