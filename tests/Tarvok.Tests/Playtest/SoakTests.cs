/*
 * Breaks a game on purpose and checks that a 30-second soak notices. Four tests pass a sabotage to
 * SoakWith, which applies it in the install callback once the content has started, and expect the
 * fault under its own heading with the other two at zero. The damaged-file test builds its own
 * soak, because its count is read from the soak and not from the findings.
 */
using Tarvok.Content;

namespace Tarvok.Tests;

/// <summary>A soak that finds nothing means something only if it would find a game that is broken.</summary>
public sealed class SoakTests
{
    [Fact]
    public void AnExceptionInAComponentCountsAsAnError()
    {
        var findings = SoakWith(root => root.Add(new AfraidOfStalls()));

        Assert.True(findings is { Errors: > 0, Stuck: 0, CoinsLost: 0 }, string.Join('\n', findings.Descriptions));
    }

    [Fact]
    public void AnInvisibleSheetOverTheScreenCountsAsStuck()
    {
        var findings = SoakWith(root =>
            RectTransform.Create("Sheet", Canvas.Create("Cover", root.Transform, null, int.MaxValue).Transform)
                .Stretched().SceneObject.Add(new Image { Color = Color.Clear }));

        Assert.True(findings is { Errors: 0, Stuck: > 0, CoinsLost: 0 }, string.Join('\n', findings.Descriptions));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void AWalletThatMiscountsItsCreditsCountsAsCoinsLost(int slip)
    {
        // The ledger reports its distance from the wallet as an absolute value, so a credit one
        // coin short and one coin over must both count above zero.
        var findings = SoakWith(_ => Items.Coins.OnCurrencyAdded += coins => coins.currentAmount += slip);

        Assert.True(findings is { Errors: 0, Stuck: 0, CoinsLost: > 0 }, string.Join('\n', findings.Descriptions));
    }

    [Fact]
    public void ARelaunchThatForgetsASavedRecordCountsAsAnError()
    {
        const string day = DailyRewardManager.CURRENT_DAILY_INDEX;
        var findings = SoakWith(_ => Preferences.SetInt(day, Preferences.GetInt(day) + 1));

        Assert.True(findings is { Errors: > 0, Stuck: 0, CoinsLost: 0 }, string.Join('\n', findings.Descriptions));
        // The phrase comes from the ledger's comparison of saved records across a quit, so an
        // unrelated error is not enough.
        Assert.Contains(findings.Descriptions, finding => finding.Contains("Across a relaunch", StringComparison.Ordinal));
    }

    [Fact]
    public void ASaveFileFoundDamagedAtALaunchIsCountedFromTheLog()
    {
        using var soak = new Soak(seed: 1, install: () =>
        {
            GameContent.Start();
            File.WriteAllText(BinaryUtility.GetFilePathFromKey("TimeManager_DayCount"), "torn");
        });
        soak.Run(seconds: 30);

        Assert.True(soak.DamagedFileLines > 0);
    }

    private static Findings SoakWith(Action<SceneObject> sabotage)
    {
        using var soak = new Soak(seed: 1, install: () =>
        {
            GameContent.Start();
            var root = new SceneObject("Sabotage");
            root.Persist();
            sabotage(root);
        });
        return soak.Run(seconds: 30);
    }

    private sealed class AfraidOfStalls : Component
    {
        /// <summary>
        /// Throws only in a frame longer than 0.1 seconds, so the test also needs the soak to stall
        /// the game.
        /// </summary>
        protected override void OnFrame() => ArgumentOutOfRangeException.ThrowIfGreaterThan(Time.RealDelta, 0.1f);
    }
}
