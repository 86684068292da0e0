namespace MarrowPackages.Tech;

/// <summary>
/// The preferences hold the level and the upgrades, and <see cref="BinaryPrefs"/> holds the coins and the skins.
/// </summary>
public static class SaveStores
{
    /// <summary>
    /// Saves both in one transaction, so that a crash cannot keep a price and lose what it bought. A failure is
    /// logged and tried again.
    /// </summary>
    public static void Flush() => SaveJournal.Current.Commit();
}
