using MarrowPackages.Tech.ChestRoom;
using MarrowPackages.Tech.FreeChest;
using MarrowPackages.Tech.WheelOfFortune;
using Tarvok.Content;

namespace Tarvok.Playtest;

/// <summary>
/// Each pack that the wheel, the free chest or the chest room draws must be one of the content's odds for it, and pays
/// its coins; a gun prize pays a gun of its page or, with none left there, the coins of its fallback.
/// </summary>
internal sealed class ModulePrizes(Ledger ledger) : IWitness
{
    private readonly Sighting<RVModule> _modules = new();
    private readonly Dictionary<RVModule, int[]> _draws = [];

    /// <summary>A gun prize that is drawn, with the guns owned then, until it is seen to be a gun or coins.</summary>
    private (RewardSubcategories Prize, int Guns)? _gun;

    public bool IsAwaitingClaim => _gun is not null || IsPlaying();

    public void Watch()
    {
        if (_gun is { } gun && Shop.Instance is { } shop && (shop.SkinCollected() > gun.Guns || !IsPlaying()))
            SettleGun(gun.Prize, shop.SkinCollected() - gun.Guns);

        foreach (var module in _modules.All.Where(module => module.Exists))
        {
            if (_draws.TryGetValue(module, out var before) && module.rewardsId != before)
                module.rewardsId.ToList().ForEach(id => Enter(module, id));
            _draws[module] = module.rewardsId;
        }
    }

    /// <summary>The quit grants what is drawn and not yet revealed, so it counts as won.</summary>
    public void Close()
    {
        if (_gun is { } gun)
            SettleGun(gun.Prize, ItemManager.Required.GetPack(gun.Prize.id)!.contents.Count(IsGun));
    }

    private static bool IsGun(PackContent content) => ItemManager.Required.GetItem(content.id) is Skin;

    private static int Coins(Pack pack) =>
        pack.contents.Where(content => content.id == Items.Coins.id).Sum(content => content.amount);

    private static RewardPickerData? OddsOf(RVModule module) => module switch
    {
        WheelOfFortune => Settings.WheelOdds,
        FreeChest => Settings.FreeChestOdds,
        ChestRoom => Settings.ChestRoomOdds,
        _ => null,
    };

    private static Pack? PrizeOf(int id) =>
        ((Pack[])[
            Prizes.Coins10, Prizes.Coins15, Prizes.Coins20, Prizes.Coins25, Prizes.Coins30, Prizes.Coins40,
            Prizes.Coins50, Prizes.Coins75, Prizes.Coins100, Prizes.Coins150, Prizes.WheelGun, Prizes.ChestGun,
        ]).FirstOrDefault(prize => prize.id == id);

    private bool IsPlaying() => _modules.All.Exists(module => module is { Exists: true, State: RVModuleState.Playing });

    private void Enter(RVModule module, int id)
    {
        var odds = OddsOf(module);
        var isListed = odds is not null
            && odds.rewardCandidates.Append(odds.bestRewardCandidate).Any(candidate => candidate?.id == id);
        if (!isListed || PrizeOf(id) is not { } prize)
        {
            ledger.Object($"{module.GetType().Name} drew pack {id}, which its odds do not hold.");
            return;
        }

        if (prize is RewardSubcategories gun)
            _gun = (gun, Shop.Instance?.SkinCollected() ?? 0);
        else
            ledger.Enter(SourceOf(module), Coins(prize));
    }

    private void SettleGun(RewardSubcategories prize, int newGuns)
    {
        _gun = null;
        if (newGuns is not (0 or 1))
            ledger.Object($"A gun prize came with {newGuns} new guns.");
        ledger.Enter("gun prizes", newGuns == 1 ? 0 : Coins(prize.fallbackRewardForced!));
    }

    private static string SourceOf(RVModule module) => module is WheelOfFortune ? "wheel" : "chests";
}
