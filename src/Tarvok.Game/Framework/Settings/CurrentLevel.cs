namespace Tarvok.Framework;

/// <summary>The saved number of the level to play, counted from 1.</summary>
public class CurrentLevel : SOSingleton<CurrentLevel>
{
    private const int FirstLevel = 1;

    /// <summary>
    /// No level is left in less, rounded down: a win takes at least two walks of 3 at 8 a second (0.75 s), the second
    /// before the success panel offers the next level and the fade of 0.2 s to it; a loss, to skip the level, waits
    /// for an enemy at least 5 away to come up at 1.6 a second.
    /// </summary>
    private const double ShortestLevelSeconds = 1.5;

    private const double SecondsInACentury = 100 * 365.25 * 24 * 60 * 60;

    /// <summary>
    /// Beyond this no play reaches in a lifetime, a century without a break; a saved number beyond it was written by
    /// hand. It also leaves room below the largest whole number for the next level and those shown after it.
    /// </summary>
    public const int MostLevelsInALifetime = (int)(SecondsInACentury / ShortestLevelSeconds);

    [Wired] public GlobalPlayerPrefsInt m_currentLevel = null!;

    /// <summary>
    /// No saved number, as on a fresh install, starts over at 1; one that no play makes is refused by name and read as
    /// the nearest sound level. Every write is saved: skipping one that equals the last number read would lose a move
    /// back to that level.
    /// </summary>
    public int currentLevel
    {
        get
        {
            var level = m_currentLevel.ValueWithin(FirstLevel, MostLevelsInALifetime);
            if (level < FirstLevel)
                StartOver();
            return m_currentLevel.value;
        }
        set => m_currentLevel.value = value;
    }

    public static int Get() => instance.currentLevel;

    public void DOReset()
    {
        m_currentLevel.SetDefaultValue(FirstLevel);
        StartOver();
    }

    private void StartOver()
    {
        m_currentLevel.value = FirstLevel;
        Preferences.Flush();
    }
}
