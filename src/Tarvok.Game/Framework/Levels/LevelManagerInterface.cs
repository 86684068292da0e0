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

    /// <summary>A slot whose list has nothing to give repeats the slot before it.</summary>
    public LevelInterface? GetLevel(int _currentLevelIndex)
    {
        LevelInterface? result = null;
        int sinceBonus = 0, bonuses = 0, tutorials = 0, regulars = 0;
        for (var slot = 0; slot < _currentLevelIndex; slot++)
        {
            if (sinceBonus == levelBonusFrequency.value - 1)
            {
                sinceBonus = 0;
                if (_bonusLevels.Count > 0)
                    result = _bonusLevels.Get(bonuses++);
            }
            else if (tutorials < _tutoLevels.Count || _levels.Count > 0)
            {
                sinceBonus++;
                result = tutorials < _tutoLevels.Count ? _tutoLevels[tutorials++] : _levels.Get(regulars++);
            }
        }

        return result;
    }

    public virtual void ValidateLevels() => levelsIsOk();

    public virtual bool levelsIsOk() => true;

    private static void Mark(IEnumerable<LevelInterface> templates, bool bonus, bool tutorial)
    {
        foreach (var template in templates)
            (template.isBonusLevel, template.isTutoLevel) = (bonus, tutorial);
    }

    private IReadOnlyList<LevelInterface> LoadFolder(string folder) =>
        Resources.LoadAll<LevelInterface>(level_path_current + folder);
}
