using MarrowPackages.Tech.WheelOfFortune;
using Tarvok.Content;

namespace Tarvok.Tests;

public sealed class WheelSharesTests
{
    private const int Spins = 20_000;

    /// <summary>A share further than this many standard deviations from its stated one is not chance.</summary>
    private const double StandardDeviations = 5;

    /// <summary>A hundred spins of the wheel, as the map of the code states them. Packs live in a launch.</summary>
    private static (Pack Prize, int InAHundred)[] Stated =>
    [
        (Prizes.WheelGun, 6), (Prizes.Coins20, 20), (Prizes.Coins30, 20), (Prizes.Coins40, 16), (Prizes.Coins50, 14),
        (Prizes.Coins75, 12), (Prizes.Coins100, 7), (Prizes.Coins150, 5),
    ];

    /// <summary>
    /// The wheel of the shipped menu, drawing as its spin button has it draw, gives each prize as often as the stated
    /// shares say, within what chance allows over so many spins; and those shares are worth what the page says.
    /// </summary>
    [Fact]
    public void The_wheel_gives_each_prize_as_often_as_its_stated_share()
    {
        using var game = GameDriver.Boot(level: 12);
        var stated = Stated;
        var coins = stated.Where(prize => prize.Prize != Prizes.WheelGun);
        Assert.Equal(100, stated.Sum(prize => prize.InAHundred));
        Assert.Equal(46.9, coins.Sum(prize => prize.InAHundred * prize.Prize.contents[0].amount) / 100.0, tolerance: 1e-9);

        RVWrapper.Required.Show(RewardModules.WheelIndex);
        game.Step();
        var wheel = RVWrapper.Required.rvModules!.OfType<WheelOfFortune>().Single();
        var drawn = Enumerable.Range(0, Spins).Select(_ => Assert.Single(wheel.Pick(1, removePickedElement: false)))
            .CountBy(id => id).ToDictionary();

        Assert.Equal(stated.Select(prize => prize.Prize.id).Order(), drawn.Keys.Order());
        Assert.All(stated, prize =>
        {
            var (share, seen) = (prize.InAHundred / 100.0, drawn[prize.Prize.id] / (double)Spins);
            var bound = StandardDeviations * Math.Sqrt(share * (1 - share) / Spins);
            Assert.True(Math.Abs(seen - share) <= bound,
                $"{prize.Prize}: {seen:P2} of the spins, where the stated share is {share:P0} (± {bound:P2}).");
        });
    }
}
