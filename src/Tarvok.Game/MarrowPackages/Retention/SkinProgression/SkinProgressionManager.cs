namespace MarrowPackages.Retention;

/// <summary>Counts the wins that lead to the next skin offer, and chooses that skin.</summary>
public static class SkinProgressionManager
{
    public const string SkinProgressionSave = "MarrowSkinProgressionSave";
    public const int StepsNeeded = 10;

    /// <summary>A page with fewer locked skins than this keeps them while the other page has plenty.</summary>
    private const int Plenty = 3;

    public static int _progress
    {
        get => BinaryPrefs.GetInt(SkinProgressionSave, 0, 0, StepsNeeded - 1);
        set => BinaryPrefs.SetInt(SkinProgressionSave, value);
    }

    public static float ProgressPercent => (float)_progress / StepsNeeded;

    public static void DoProgress() => _progress = _progress + 1 >= StepsNeeded ? 0 : _progress + 1;

    /// <summary>A locked skin of the chest page or the video page, or null when there is none to offer.</summary>
    public static Skin? GetNextSkin()
    {
        if (ABTestHandler.instance is not { showStorePage3: true } || Shop.Instance is not { } shop)
            return null;

        var chest = shop.GetSkinsToUnlockInCategory(typeof(PaymentChestRoom));
        var video = shop.GetSkinsToUnlockInCategory(typeof(PaymentRV));
        return chest.Count < Plenty && video.Count >= Plenty ? video[0] : chest.Concat(video).FirstOrDefault();
    }
}
