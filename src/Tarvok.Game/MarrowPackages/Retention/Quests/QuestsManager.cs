/*
 * Keeps the running quests in CurrentSave and fills them up to the configured number. OnCreated
 * publishes the instance, moves a save from the old key and then loads, in that order, so that the
 * load finds the moved text. Claim only checks completion and leaves the rest to Skip, which pays
 * through QuestsView, puts the next quest in the same place, advances the global quest and saves.
 * The popup's rows refer to quests by their position in this list, so a replacement must keep the
 * position.
 */
using System.Text.Json;

namespace MarrowPackages.Retention;

/// <summary>The running quests. This file hands them out, pays them and saves them.</summary>
public sealed partial class QuestsManager : Component
{
    public const string QUEST_SAVE_NEW_TAG = "MarrowQuestSave";
    public const string QUEST_SAVE_OLD_TAG = "Marrrow:Quest_save";

    /// <summary>How often a random quest is drawn again for being of a kind that is running already.</summary>
    private const int Redraws = 6;

    private const float LevelsToDoublePrices = 10;
    private const int QuestPriceStep = 5, GlobalPriceStep = 10;

    private static readonly LaunchLocal<QuestsManager?> Live = new();

    [Wired] public QuestsConfig Config = null!;

    /// <summary>Rewards grow with this upgrade.</summary>
    [Wired] public GlobalPlayerPrefsInt OfflineEarningsLevel = null!;

    public static QuestsManager? Instance => Live.Value.OrNull();

    public QuestsSave CurrentSave { get; private set; } = new();

    private List<QuestState> Running => CurrentSave.CurrentQuests;

    public bool HasQuestToClaim() => Running.Exists(quest => quest.IsCompleted);

    public int QuestRealPrice(QuestData quest) => PriceOf(quest.Reward, QuestPriceStep);

    public int GlobalQuestRealPrice() => PriceOf(Config.GlobalQuestReward, GlobalPriceStep);

    public QuestState GetNextQuest()
    {
        // The counter rises for random quests too. With 5 quests listed, the counts 0 to 4 give
        // them in order, and from 5 on DrawQuest chooses.
        var handedOut = CurrentSave.CurrentQuestIndex++;
        var index = IsListed(handedOut) ? handedOut : DrawQuest();
        return new QuestState { Data = Config.Quests[index], DataIndex = index };
    }

    public void Claim(int index)
    {
        if (Running[index].IsCompleted)
            Skip(index);
    }

    /// <summary>Pays a quest and replaces it, whether it is completed or not.</summary>
    public void Skip(int index)
    {
        // The price has to be read before the next line puts another quest at this position.
        QuestsView.Required.ShowReward(QuestRealPrice(Running[index].Data));
        Running[index] = GetNextQuest();
        CurrentSave.GlobalQuestProgress++;
        Save();
    }

    public void ClaimGlobalQuest()
    {
        QuestsView.Required.ShowReward(GlobalQuestRealPrice());
        CurrentSave.GlobalQuestProgress = 0;
        Save();
    }

    public void Save() => JsonPrefs.Save(QUEST_SAVE_NEW_TAG, CurrentSave, "Quest");

    /// <summary>Reads the save and fits it to the configuration, which may have changed since it was written.</summary>
    public void LoadQuests()
    {
        CurrentSave = ReadSave() ?? new QuestsSave();
        CurrentSave.CurrentQuests ??= [];
        // Entries without a listed quest go first, because the next line looks each one up by its
        // index and would throw.
        Running.RemoveAll(quest => quest is null || !IsListed(quest.DataIndex));
        Running.ForEach(quest => quest.Data = Config.Quests[quest.DataIndex]);
        // Surplus quests are dropped from the front: with 5 saved and 3 wanted, the first 2 go.
        // The lower bound of 0 covers a list that is too short.
        Running.RemoveRange(0, Math.Max(0, Running.Count - Config.QuestQuantity));

        // With no quests configured the list stays short, as GetNextQuest would have nothing to
        // pick from.
        while (Running.Count < Config.QuestQuantity && Config.Quests.Count > 0)
            Running.Add(GetNextQuest());
    }

    protected override void OnCreated()
    {
        // AreQuestsOn is also false before the test is initialized, so the first check keeps the
        // object alive in that case.
        if (ABTestHandlerInterface.isInit && !AreQuestsOn)
        {
            SceneObject.Destroy();
            return;
        }

        Live.Value = this;
        JsonPrefs.PrepareInBackground(new QuestsSave { CurrentQuests = [new QuestState()] });
        MoveLegacySave();
        LoadQuests();
    }

    private static void MoveLegacySave()
    {
        if (BinaryPrefs.GetString(QUEST_SAVE_OLD_TAG) is not { Length: > 0 } text)
            return;

        // The old text replaces anything under the new key. Deleting the old key afterwards keeps
        // later starts from overwriting newer progress.
        BinaryPrefs.SetString(QUEST_SAVE_NEW_TAG, text);
        BinaryPrefs.DeleteKey(QUEST_SAVE_OLD_TAG);
    }

    private static QuestsSave? ReadSave()
    {
        try
        {
            return JsonPrefs.Load<QuestsSave>(QUEST_SAVE_NEW_TAG);
        }
        catch (JsonException error)
        {
            Log.Error($"The saved quests cannot be read, so they start afresh: {error.Message}");
            return null;
        }
    }

    private bool IsListed(int index) => index >= 0 && index < Config.Quests.Count;

    private int DrawQuest()
    {
        for (var redrawsLeft = Redraws; ; redrawsLeft--)
        {
            var index = Chance.Range(0, Config.Quests.Count);
            // Six draws can be refused and the seventh is taken whatever its kind, so the loop
            // ends even when all kinds are running. During Skip the quest being replaced is still
            // in the list, so its kind is avoided too.
            if (redrawsLeft == 0 || !Running.Exists(quest => quest.Data.Type == Config.Quests[index].Type))
                return index;
        }
    }

    private int PriceOf(Reward reward, int step)
    {
        var rises = UpgradeRules.ReadLevel(OfflineEarningsLevel) / LevelsToDoublePrices;
        // Each level adds a tenth of the base amount, and the result is cut down to a multiple of
        // the step. Level 3 on a base of 25 gives 32.5, which a step of 5 cuts to 30.
        var price = (rises + 1) * reward.contents[0].amount;
        return Scalar.RoundToInt(price - price % step);
    }
}
