namespace Tarvok.UI;

/// <summary>
/// Tells the player, for each event whose save failed, that the game cannot save, so that a purchase or a win made
/// while the disk refuses is flagged even when the notice was already shown. It does not stop play: saving is tried
/// again meanwhile, and what was earned waits in memory. When the data folder itself cannot be made, the notice says
/// so instead, with the folder's path and the reason.
/// </summary>
public sealed class SaveFailureNotice : Component
{
    public const string Text = "CAN'T SAVE: THE DISK IS FULL OR READ-ONLY";
    public const string FolderText = "CAN'T SAVE: THE DATA FOLDER CANNOT BE MADE";

    /// <summary>How long the notice stays, in real seconds.</summary>
    public const float ShownSeconds = 5;

    public SceneObject? notice;
    public Label? caption;

    /// <summary>Shown under the caption only when the folder cannot be made: its path, and the reason below.</summary>
    public SceneObject? detail;
    public Label? detailText;

    private int _told;
    private float _shownFor;

    /// <summary>Where the folder is and why it cannot be made, as the notice and the console tell it.</summary>
    public static string FolderNotMade(string path, string reason) => $"The data folder {path} cannot be made: {reason}";

    protected override void OnFirstFrame() => notice?.SetActive(false);

    protected override void OnFrame()
    {
        var failures = SaveJournal.Current.FailureCount;
        if (failures > _told)
        {
            _told = failures;
            _shownFor = ShownSeconds;
            Tell(DataFolder.Current.WhyNotMade());
        }
        else if (_shownFor > 0 && (_shownFor -= Time.RealDelta) <= 0)
        {
            notice?.SetActive(false);
        }
    }

    private void Tell(string? whyTheFolderIsNotMade)
    {
        caption?.Text = whyTheFolderIsNotMade is null ? Text : FolderText;
        detailText?.Text = whyTheFolderIsNotMade is null ? "" : $"{DataFolder.Current.Path}\n{whyTheFolderIsNotMade}";
        detail?.SetActive(whyTheFolderIsNotMade is not null);
        notice?.SetActive(true);
    }
}
