namespace Tarvok.Framework;

/// <summary>
/// Says which template a level number plays: the tutorial levels once each, then the regular levels in rotation, with
/// every n-th level taken from the rotation of bonus levels.
/// </summary>
public class LevelManagerInterface : SOSingleton<LevelManagerInterface>
{
    public const string levelPathDefault = "LEVEL_LIST_01/";

    public GlobalBool? BONUS_LEVEL;
    public GlobalBool? TUTO_LEVEL;
    public IReadOnlyList<LevelInterface> _tutoLevels = [];
    public IReadOnlyList<LevelInterface> _levels = [];
    public IReadOnlyList<LevelInterface> _bonusLevels = [];
    public string level_path_current = levelPathDefault;

    /// <summary>The n of "every n-th level"; 0 or less means no bonus levels.</summary>
    [Wired] public GlobalInt levelBonusFrequency = null!;
    public GlobalInt? newItemFrequency;
    public LevelInterface? lastLevelPlayed;

    public static bool isPlaying => Application.IsPlaying;

    public static Color GetButtonColor() => Color.Black;

    /// <summary>A level list does not register itself until <see cref="INIT_LEVEL_MANAGER"/> fills it.</summary>
    public override void INIT() { }

    public virtual void INIT_LEVEL_MANAGER(string? _level_path_current)
    {
        SetCurrentlevelPath(_level_path_current);
        _instance = this;
        LoadLevelsFromResources();
        Mark(_levels, bonus: false, tutorial: false);
        Mark(_bonusLevels, bonus: true, tutorial: false);
        Mark(_tutoLevels, bonus: false, tutorial: true);
    }

    public virtual void SetCurrentlevelPath(string? _level_path_current) =>
        level_path_current = string.IsNullOrEmpty(_level_path_current) ? levelPathDefault : _level_path_current;

    public void ResetLevelPath() => level_path_current = levelPathDefault;

    public virtual void LoadLevelsFromResources()
    {
        _tutoLevels = TUTO_LEVEL is { value: true } ? LoadFolder("_LEVELS_TUTO") : [];
        _levels = LoadFolder("LEVELS");
        _bonusLevels = BONUS_LEVEL is { value: true } ? LoadFolder("LEVELS_BONUS") : [];
    }

    public virtual LevelInterface? GetLevel(int currentLevel, string levelListName) =>
        lastLevelPlayed = GetLevel(currentLevel);

    /// <summary>
    /// A slot whose list has nothing to give repeats the slot before it. The schedule is reckoned, not walked, so that
    /// any level number, however large a save holds, costs the same.
    /// </summary>
    public LevelInterface? GetLevel(int _currentLevelIndex)
    {
        var frequency = levelBonusFrequency.value;
        var slot = Math.Min(_currentLevelIndex, LastSlotThatChanges(frequency));
        if (slot < 1)
            return null;
        if (frequency == 1)
            return _bonusLevels.Count > 0 ? InRotation(_bonusLevels, slot - 1) : null;

        var bonusSlots = frequency > 1 ? slot / frequency : 0;
        return bonusSlots > 0 && slot % frequency == 0 && _bonusLevels.Count > 0
            ? InRotation(_bonusLevels, bonusSlots - 1)
            : OtherSlot(slot - bonusSlots);
    }

    public virtual void ValidateLevels() => levelsIsOk();

    public virtual bool levelsIsOk() => true;

    /// <summary>The template of the n-th slot, counted from 1, that is no bonus slot.</summary>
    private LevelInterface OtherSlot(long nth) => nth <= _tutoLevels.Count
        ? _tutoLevels[(int)nth - 1]
        : InRotation(_levels, nth - _tutoLevels.Count - 1);

    /// <summary>
    /// Past this slot nothing changes: without regular levels, once the tutorial levels are used up, only a bonus slot
    /// due at that moment still comes.
    /// </summary>
    private long LastSlotThatChanges(int frequency)
    {
        if (_levels.Count > 0 || frequency == 1)
            return long.MaxValue;
        if (_tutoLevels.Count == 0)
            return 0;
        if (frequency < 1)
            return _tutoLevels.Count;

        long tutorials = _tutoLevels.Count;
        var lastTutorial = tutorials + (tutorials - 1) / (frequency - 1);
        return (lastTutorial + 1) % frequency == 0 ? lastTutorial + 1 : lastTutorial;
    }

    private static LevelInterface InRotation(IReadOnlyList<LevelInterface> list, long index) =>
        list[(int)(index % list.Count)];

    private static void Mark(IEnumerable<LevelInterface> templates, bool bonus, bool tutorial)
    {
        foreach (var template in templates)
            (template.isBonusLevel, template.isTutoLevel) = (bonus, tutorial);
    }

    private IReadOnlyList<LevelInterface> LoadFolder(string folder) =>
        Resources.LoadAll<LevelInterface>(level_path_current + folder);
}
