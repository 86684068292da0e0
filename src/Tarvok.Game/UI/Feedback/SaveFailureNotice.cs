namespace Tarvok.UI;

/// <summary>
/// Tells the player, for each event whose save failed, that the game cannot save, so that a purchase or a win made
/// while the disk refuses is flagged even when the notice was already shown. It does not stop play: saving is tried
/// again meanwhile, and what was earned waits in memory.
/// </summary>
public sealed class SaveFailureNotice : Component
{
    public const string Text = "CAN'T SAVE: THE DISK IS FULL OR READ-ONLY";

    /// <summary>How long the notice stays, in real seconds.</summary>
    public const float ShownSeconds = 5;

    public SceneObject? notice;

    private int _told;
    private float _shownFor;

    protected override void OnFirstFrame() => notice?.SetActive(false);

    protected override void OnFrame()
    {
        var failures = SaveJournal.Current.FailureCount;
        if (failures > _told)
        {
            _told = failures;
            _shownFor = ShownSeconds;
            notice?.SetActive(true);
        }
        else if (_shownFor > 0 && (_shownFor -= Time.RealDelta) <= 0)
        {
            notice?.SetActive(false);
        }
    }
}
