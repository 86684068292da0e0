using Tarvok.Content;

namespace Tarvok.Playtest;

/// <summary>
/// Each quest that is replaced, and the global quest when it begins anew, pays its reward from the content's quest
/// settings, grown by the offline-earnings upgrade: a tenth more for each of its levels, cut down to a round step.
/// </summary>
internal sealed class QuestRewards(Ledger ledger) : IWitness
{
    private const float LevelsToDoublePrices = 10;
    public const int QuestPriceStep = 5;
    private const int GlobalPriceStep = 10;

    private readonly Sighting<QuestsView> _view = new();
    private (List<QuestState> Quests, int Steps, int Upgrade)? _before;

    public void Watch()
    {
        if (_view.One is null || QuestsManager.Instance is not { CurrentSave: var save })
            return;

        var settings = Settings.Quests;
        if (_before is var (quests, steps, upgrade))
        {
            foreach (var quest in quests.Where(quest => !save.CurrentQuests.Contains(quest)))
                ledger.Enter("quests", PriceOf(settings.Quests[quest.DataIndex].Reward, QuestPriceStep, upgrade));
            if (save.GlobalQuestProgress < steps)
                ledger.Enter("global quest", PriceOf(settings.GlobalQuestReward, GlobalPriceStep, upgrade));
        }

        _before = ([.. save.CurrentQuests], save.GlobalQuestProgress, Upgrades.OfflineEarnings.Level.value);
    }

    public static int PriceOf(Reward reward, int step, int upgrade)
    {
        var price = (upgrade / LevelsToDoublePrices + 1) * reward.contents[0].amount;
        return Scalar.RoundToInt(price - price % step);
    }
}
