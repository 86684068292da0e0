using MarrowPackages.Tech.ChestRoom;
using MarrowPackages.Tech.WheelOfFortune;
using Tarvok.Content;

namespace Tarvok.Playtest;

// The events whose prizes are drawn, and the claim of the coins earned away. The desktop program draws its chances
// anew at each launch, so a drawn prize may be any that the odds hold; with every gun owned, each of them is coins,
// and every launch saves the same files.
internal sealed partial record SaveScenario
{
    /// <summary>Away for half a day, within the day of the start, which has had its gift.</summary>
    private const double OfflineDays = 0.5;

    private const int SecondsPerHour = 3600;

    /// <summary>The level of the upgrade of coins earned away that the start has bought; without it, none are earned.</summary>
    private const int OfflineLevel = 4;

    /// <summary>The most time away that the coins earned away pay for.</summary>
    private const int LongestAwaySeconds = 48 * SecondsPerHour;

    /// <summary>Each chest of the room is a control of this name.</summary>
    private const string ChestTile = "Chest Tile";

    /// <summary>
    /// The spin pays the coins of one of the wheel's candidates, the best among them, and the wheel's time of use is
    /// spent with it.
    /// </summary>
    private static OutcomePart[] WheelSpun() =>
    [
        OutcomePart.PlusOneOf(OutcomePart.Wallet,
            Settings.WheelOdds.rewardCandidates.Append(Settings.WheelOdds.bestRewardCandidate!).Select(PrizeCoins)),
        OutcomePart.Changes(ButtonWOF.SaveTimeWOF),
    ];

    /// <summary>
    /// The room takes the keys held and gives its own. After each chest, the wallet holds the coins of as many
    /// candidates drawn without putting back, the best held back while a gun of the room is owned and fewer than three
    /// chests are open; the keys held are those that the room has left, which a game that ends in it keeps.
    /// </summary>
    private static OutcomePart[][] ChestsOpened()
    {
        var keys = RVWrapper.Required.rvModules!.OfType<ChestRoom>().Single().keysNumber;
        var prizes = Settings.ChestRoomOdds.rewardCandidates.ConvertAll(PrizeCoins);
        return
        [
            .. Enumerable.Range(1, keys).Select(opened => new[]
            {
                OutcomePart.PlusOneOf(OutcomePart.Wallet, SumsOf(prizes, opened)),
                OutcomePart.Becomes(ChestRoomKeysManager.TOTAL_COLLECTED_KEY, keys - opened),
            }),
        ];
    }

    /// <summary>
    /// The hourly rate that the upgrade's rule gives its level, for the time since the stored opening and a second
    /// more, at most two days; and the time of this opening, from which the next is reckoned.
    /// </summary>
    private static OutcomePart[] OfflineClaimed()
    {
        var opened = DateTimeExtension.GetSavedDate(UICollectOfflineEarningsContainer.LAST_OPEN_TIME).ToUniversalTime();
        var away = (new FakeCalendar().Now + TimeSpan.FromDays(OfflineDays) - opened).TotalSeconds;
        var seconds = (int)Math.Min(away + 1, LongestAwaySeconds);
        return
        [
            OutcomePart.Plus(OutcomePart.Wallet,
                (int)(UpgradeRules.UnboundedValue(OfflineLevel) * ((float)seconds / SecondsPerHour))),
            OutcomePart.Changes(UICollectOfflineEarningsContainer.LAST_OPEN_TIME),
        ];
    }

    /// <summary>The coins earned away, claimed, and on to the start button.</summary>
    private static void ClaimOfflineCoins(GameDriver game)
    {
        game.PressWhenReady("Claim");
        game.WaitFor("Start");
    }

    /// <summary>A prize's coins; a gun prize, with every gun owned, pays those of its fallback.</summary>
    private static double PrizeCoins(Candidate candidate) => ItemManager.Required.GetPack(candidate.id) switch
    {
        RewardSubcategories gun => CoinsIn(gun.fallbackRewardForced),
        { } pack => CoinsIn(pack),
        null => throw new PlaytestFailure($"The odds hold pack {candidate.id}, which the catalogue does not."),
    };

    private static double CoinsIn(Pack pack) =>
        pack.contents.Where(content => content.id == Items.Coins.id).Sum(content => content.amount);

    /// <summary>Every sum of so many of the amounts, each taken once.</summary>
    private static IEnumerable<double> SumsOf(List<double> amounts, int count) => count == 0
        ? [0]
        : amounts.Index().SelectMany(first => SumsOf(amounts[(first.Index + 1)..], count - 1)
            .Select(rest => first.Item + rest));

    private static void OwnAllGuns() => ItemManager.Required.GetItems().OfType<Skin>().ToList().ForEach(gun => gun.Collect(1));
}
