namespace Corvane.Internal;

/// <summary>Fills the pool of nicknames, in a new order, and hands it to <see cref="Nickname"/>.</summary>
public class NicknameManager : CvBehaviour
{
    private const string FirstTimeKey = "NicknameManager_FirsTime";

    [Wired] public GlobalListString nicknames = null!;

    /// <summary>Only Korean has a pool of its own. In the usual one, the handles come twice before the names.</summary>
    public void InitListAllNicknames()
    {
        CvLocalizationManager.isEnglishLangage = CvLocalizationManager.isJapanese = false;
        CvLocalizationManager.isFrench = CvLocalizationManager.isChinese = false;
        nicknames.value = CvLocalizationManager.isKorean
            ? Shuffled(Nickname.customsKOREAN)
            : [.. Shuffled(Nickname.customs1), .. Shuffled(Nickname.customs1), .. Shuffled(Nickname.names)];
    }

    protected override void OnCreated() => SceneObject.Persist();

    protected override void OnFirstFrame()
    {
        var isFirstTime = Preferences.GetBool(FirstTimeKey, true);
        if (isFirstTime)
            Preferences.SetBool(FirstTimeKey, false);

        // The pool is not saved, so later launches find it empty.
        if (isFirstTime || nicknames.value.Count == 0)
            InitListAllNicknames();
        Nickname.nicknames = nicknames;
    }

    private static List<string> Shuffled(IEnumerable<string> source)
    {
        List<string> copy = [.. source];
        copy.Shuffle();
        return copy;
    }
}
