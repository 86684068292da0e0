namespace Tarvok.Playtest;

/// <summary>
/// Each quest that is replaced, and the global quest when it begins anew, pays what it said just before.
/// </summary>
internal sealed class QuestRewards(Ledger ledger) : IWitness
{
    private readonly Sighting<QuestsView> _view = new();
    private List<(QuestState Quest, string Reward)> _quests = [];
    private (int Steps, string Reward) _global;

    public void Watch()
    {
        if (_view.One is not { } view || QuestsManager.Instance is not { CurrentSave: var save })
            return;

        foreach (var (_, reward) in _quests.Where(shown => !save.CurrentQuests.Contains(shown.Quest)))
            ledger.Enter("quests", ShownAmounts.Read(reward));
        if (save.GlobalQuestProgress < _global.Steps)
            ledger.Enter("global quest", ShownAmounts.Read(_global.Reward));

        var rewards = view.QuestsParent.AllInChildren<QuestUIElement>().Select(card => card.RewardQuantity.Text);
        _quests = [.. save.CurrentQuests.Zip(rewards)];
        _global = (save.GlobalQuestProgress, view.GlobalQuestReward.Text);
    }
}
