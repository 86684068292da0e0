/*
 * Checks how the game adapts to weak devices: frame rate, vibration, costly effects and the
 * resolution cap, and what it reports about its frame rate. Some tests boot the hub with the
 * device described beforehand, others use a bare GameDriver and add only the components they need.
 * Two of the resolution tests share BootOldDevice, which fixes the tuning values, and
 * ResolutionsAt, which plays frames at a chosen rate and collects the caps it sees.
 */
using Tarvok.Content;

namespace Tarvok.Tests;

public sealed class DeviceServicesTests
{
    /// <summary>
    /// Level 26 counts as old with "zh" but not with "en", so the limit depends on the language.
    /// </summary>
    [Theory, InlineData(25, "en", true), InlineData(26, "zh", true), InlineData(26, "en", false)]
    public void An_old_device_gets_the_low_frame_rate_and_no_vibration(int level, string language, bool isOld)
    {
        using var game = HubFixture.Boot(game => (game.Device.SystemLevel, game.Device.Language) = (level, language));

        Assert.Equal(isOld, Values.IsOldDevice.value);
        Assert.Equal(isOld ? 30 : 60, Quality.Current.TargetFrameRate);
        Assert.Equal(!isOld, HapticHelper.vibrationEnabled);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void Costly_scripts_and_effects_run_only_on_a_recent_device(bool isOld)
    {
        using var game = new GameDriver();
        var flag = new GlobalBool { value = isOld };
        var script = new SceneObject("Costly").Add<LookAtCamera>();

        // The null entry stands for an empty slot in the list, which must not stop the script
        // after it from being handled.
        script.SceneObject.Add(new DisableScriptIfOldDevice { isOldDevice = flag, scripts = [null, script] });
        var effect = new SceneObject("Sparks").Add(new SpecialEffect { isOldDevice = flag }).SceneObject;
        effect.SetActive(true);

        Assert.Equal((!isOld, !isOld), (script.IsEnabled, effect.IsActive));
    }

    [Fact]
    public void Light_haptics_are_throttled_and_the_others_are_not()
    {
        using var game = new GameDriver();
        game.Device.CanVibrate = true;
        game.Step(2);

        // LightImpact and HeavyImpact share a step and both get through. Selection, one step
        // later, is the throttled one, MediumImpact passes, and Failure is dropped because
        // vibration has just been turned off.
        HapticHelper.Success();
        HapticHelper.LightImpact();
        HapticHelper.HeavyImpact();
        game.Step();
        HapticHelper.Selection();
        game.Step();
        HapticHelper.MediumImpact();
        HapticHelper.vibrationEnabled = false;
        HapticHelper.Failure();

        Assert.Equal(
            [HapticKind.Success, HapticKind.LightImpact, HapticKind.HeavyImpact, HapticKind.MediumImpact],
            game.Device.Vibrations);
    }

    [Fact]
    public void A_slow_old_device_steps_its_resolution_down_to_the_floor_and_a_fast_one_back_up()
    {
        using var game = BootOldDevice(changesBetweenLevels: false);

        var down = ResolutionsAt(game, framesPerSecond: 20, seconds: 20);
        // From 1080 by 1920 the first step goes to about 0.82 of the size and the second to about
        // 0.75; the slow run ends at about 0.49.
        Assert.Equal([(885, 1574), (814, 1448)], down[1..3]);
        Assert.Equal((529, 940), down[^1]);

        Assert.Equal((1080, 1920), ResolutionsAt(game, framesPerSecond: 60, seconds: 20)[^1]);
    }

    [Fact]
    public void By_default_a_new_resolution_waits_for_the_next_level()
    {
        using var game = BootOldDevice(changesBetweenLevels: true);

        // Three slow seconds leave a single cap in view; the smaller one takes hold only when the
        // next level's start is raised.
        Assert.Single(ResolutionsAt(game, framesPerSecond: 20, seconds: 3));
        Events.GameManagerStarted.Raise();

        Assert.Equal((885, 1574), Quality.Current.ResolutionCap);
    }

    /// <summary>
    /// At 30 frames per second the cap stays the same. At 20 the four rounds give four different
    /// caps, and the 20-second wait in the second round must not disturb either result.
    /// </summary>
    [Theory, InlineData(30, 1), InlineData(20, 4)]
    public void Waiting_at_the_start_button_does_not_falsify_the_frame_rate(int framesPerSecond, int resolutions)
    {
        using var game = GameDriver.Boot(prepare: game => game.Device.SystemLevel = 21);
        game.FrameSeconds = 1f / framesPerSecond;
        HashSet<(int, int)> seen = [];

        foreach (var wait in (float[])[2, 20, 2, 2])
        {
            game.Run(wait);
            game.PressWhenReady("Start");
            game.Run(3);
            Events.RetryClicked.Raise();
            game.RunToNextLevel();
            seen.Add(Quality.Current.ResolutionCap);
        }

        Assert.Equal(resolutions, seen.Count);
    }

    [Fact]
    public void Frame_rates_are_reported_as_an_average_and_a_count_of_critical_checks()
    {
        using var game = new GameDriver();
        Analytics.Initialize();
        var telemetry = new FrameRateTelemetry();

        // 24 frames in 1.25 s is 19.2 per second, the one critical check; 1776 in 29.25 s is about
        // 60.7. Together 1800 frames in 30.5 s average 59.
        foreach (var (frames, seconds) in ((int, float)[])[(24, 1.25f), (1776, 29.25f)])
        {
            game.Engine.RunFrame(seconds);
            for (var i = 0; i < frames; i++)
                telemetry.CountFrame();
            telemetry.CheckCritical();
        }

        telemetry.Submit();
        // A second Submit must add no records.
        telemetry.Submit();

        Assert.Equal(["GA:AverageFPS = 59", "GA:CriticalFPS = 1"], game.AnalyticsRecords());
    }

    /// <summary>
    /// Starts from Launch, not Boot, because the screen size has to be set between the hub's
    /// initialisation and the half second that RunToHub adds.
    /// </summary>
    private static GameDriver BootOldDevice(bool changesBetweenLevels)
    {
        var game = HubFixture.Launch();
        game.Device.SystemLevel = 21;
        Values.ResolutionChangesBetweenLevels.Set(changesBetweenLevels);
        Values.ResolutionChangesPerLevel.Set(DynamicResolutionTuning.WithoutEnd);
        Values.ResolutionFollowsSceneAverage.Set(false);
        game.RunUntil(() => CvHub.isInit);
        Screen.SetResolution(1080, 1920);
        return game.RunToHub();
    }

    private static List<(int, int)> ResolutionsAt(GameDriver game, int framesPerSecond, int seconds)
    {
        game.FrameSeconds = 1f / framesPerSecond;
        List<(int, int)> seen = [];
        for (var frame = 0; frame < seconds * framesPerSecond; frame++, game.Step())
        {
            Events.UpdateWithStarted.Raise(true);
            seen.Add(Quality.Current.ResolutionCap);
        }

        // Distinct keeps the order of first appearance, so index 0 is the starting cap and the
        // last entry is the newest cap reached.
        return [.. seen.Distinct()];
    }
}
