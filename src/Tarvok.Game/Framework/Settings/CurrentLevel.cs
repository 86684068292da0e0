namespace Tarvok.Framework;

/// <summary>The saved number of the level to play, counted from 1.</summary>
public class CurrentLevel : SOSingleton<CurrentLevel>
{
    private const int FirstLevel = 1;

    [Wired] public GlobalPlayerPrefsInt m_currentLevel = null!;

    /// <summary>
    /// A saved number below 1, as on a fresh install, is repaired when it is read. Every write is saved: skipping one
    /// that equals the last number read would lose a move back to that level.
    /// </summary>
    public int currentLevel
    {
        get
        {
            if (m_currentLevel.value < FirstLevel)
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
