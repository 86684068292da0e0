using System.Globalization;
using System.Text.Json;
using Tarvok.Content;

namespace Tarvok.Playtest;

/// <summary>
/// What the running quests should have saved at the end of each level, by the player's own reckoning of the quests'
/// rules: a level played to its end counts one for "Play N levels", a level won one for "Win N levels" as well, and
/// each foe that died while the level ran one for "Tear N foes apart". A level is won when none of its foes is left
/// alive at its end. A quest that takes the place of another starts from nothing, and only a finished one may be paid
/// and replaced. The coins and the minutes of a quest are left to the game: its own count of them is taken as it is.
/// </summary>
internal sealed class QuestProgress(Ledger ledger) : IWitness
{
    /// <summary>Progress is whole steps, but kept as a floating-point number.</summary>
    private const float Tolerance = 0.001f;

    private readonly HashSet<Ennemy> _dead = [];
    private List<(int DataIndex, float Progress)>? _reckoned;
    private GameManager? _runningLevel;
    private int _levelNumber;
    private int _handedOut;

    public void Watch()
    {
        if (QuestsManager.Instance is not { CurrentSave: { CurrentQuests: var running } save })
            return;

        if (_reckoned is null)
        {
            _reckoned = [.. running.Select(quest => (quest.DataIndex, quest.Progress))];
            _handedOut = save.CurrentQuestIndex;
        }

        if (_runningLevel is not null)
        {
            CountDeaths();
            if (!GameManager.IsLevelRunning)
                EndLevel();
        }
        else if (GameManager.IsLevelRunning)
        {
            BeginLevel();
        }

        FollowReplacements(running, save.CurrentQuestIndex > _handedOut);
        _handedOut = save.CurrentQuestIndex;
        TakeUnreckoned(running);
    }

    private static QuestData DataOf(int index) => Settings.Quests.Quests[index];

    /// <summary>The kinds whose progress this witness reckons from play.</summary>
    private static bool IsReckoned(QuestType type) =>
        type is QuestType.WinXTime or QuestType.EndXTime or QuestType.BreakXArms;

    private void BeginLevel()
    {
        (_runningLevel, _levelNumber) = (GameManager.instance, Settings.CurrentLevel.currentLevel);
        _dead.Clear();
    }

    /// <summary>A foe that died in this frame died while the level ran, for it ran at the last look.</summary>
    private void CountDeaths()
    {
        foreach (var foe in SceneGraph.FindAll<Ennemy>(includeInactive: true))
        {
            if (foe.Exists && foe.TotallyFinished && _dead.Add(foe))
                Add(QuestType.BreakXArms);
        }
    }

    private void EndLevel()
    {
        var level = _runningLevel;
        _runningLevel = null;

        // A level left unfinished, for another scene or launch, ended in neither a win nor a loss and counts for none.
        if (GameManager.instance != level)
            return;

        var isWon = SceneGraph.FindAll<Ennemy>(includeInactive: true).TrueForAll(foe => !foe.Exists || foe.TotallyFinished);

        Add(QuestType.EndXTime);
        if (isWon)
            Add(QuestType.WinXTime);
        Compare(isWon ? "won" : "lost");
    }

    private void Add(QuestType type)
    {
        for (var i = 0; i < _reckoned!.Count; i++)
        {
            if (DataOf(_reckoned[i].DataIndex).Type == type)
                _reckoned[i] = _reckoned[i] with { Progress = _reckoned[i].Progress + 1 };
        }
    }

    /// <summary>The level's end saves the quests, so the save must hold what play has made of them.</summary>
    private void Compare(string outcome)
    {
        var text = BinaryPrefs.GetString(QuestsManager.QUEST_SAVE_NEW_TAG);
        var saved = text is { Length: > 0 } ? JsonSerializer.Deserialize<QuestsSave>(text)?.CurrentQuests ?? [] : [];
        for (var i = 0; i < _reckoned!.Count; i++)
        {
            var (index, progress) = _reckoned[i];
            var quest = DataOf(index);
            if (!IsReckoned(quest.Type))
                continue;

            var stored = saved.ElementAtOrDefault(i) is { DataIndex: var savedIndex } kept && savedIndex == index
                ? kept.Progress
                : float.NaN;
            if (MathF.Abs(stored - progress) <= Tolerance)
                continue;

            var holds = FormattableString.Invariant($"\"{Wording(quest)}\" holds {stored} in the save, not {progress}");
            ledger.Object(FormattableString.Invariant(
                $"After level {_levelNumber} was {outcome}, the quest {holds} as the player's play gives."));

            // Told once: from here on the reckoning goes on from what the game holds.
            _reckoned[i] = (index, float.IsNaN(stored) ? progress : stored);
        }
    }

    /// <summary>
    /// Claims happen between levels, and each replaces a finished quest by one that starts from nothing. A quest drawn
    /// anew may be the one it replaces: then only a quest handed out, and its progress gone, tell.
    /// </summary>
    private void FollowReplacements(List<QuestState> running, bool isAnyHandedOut)
    {
        for (var i = 0; i < Math.Min(running.Count, _reckoned!.Count); i++)
        {
            var (index, progress) = _reckoned[i];
            var isDrawnAgain = isAnyHandedOut && running[i].DataIndex == index && running[i].Progress == 0 && progress > 0;
            if (running[i].DataIndex == index && !isDrawnAgain)
                continue;

            var paid = DataOf(index);
            if (IsReckoned(paid.Type) && progress < paid.ObjectiveParameter)
                ledger.Object(FormattableString.Invariant(
                    $"The quest \"{Wording(paid)}\" was replaced at {progress}, before the player had done it."));
            _reckoned[i] = (running[i].DataIndex, 0);
            if (running[i].Progress != 0 && IsReckoned(running[i].Data.Type))
                ledger.Object(FormattableString.Invariant(
                    $"The new quest \"{Wording(running[i].Data)}\" starts at {running[i].Progress}, not at nothing."));
        }
    }

    private void TakeUnreckoned(List<QuestState> running)
    {
        for (var i = 0; i < Math.Min(running.Count, _reckoned!.Count); i++)
        {
            if (!IsReckoned(running[i].Data.Type))
                _reckoned[i] = (running[i].DataIndex, running[i].Progress);
        }
    }

    private static string Wording(QuestData quest) =>
        string.Format(CultureInfo.InvariantCulture, quest.LongText, quest.ObjectiveParameter);
}
