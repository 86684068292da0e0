/*
 * Keeps the language and its flags for the launch, and hands texts back untranslated.
 * CheckIfEnglishOrChineseOrJapanese has to run before the name, code and flags describe English;
 * it consults no setting of the device.
 */
namespace Tarvok.Framework;

/// <summary>The one door for translated texts. The game speaks English only.</summary>
public static class CvLocalizationManager
{
    private static readonly LaunchLocal<(string Name, string Code)> Language = new(() => ("", ""));
    private static readonly LaunchLocal<(bool English, bool Chinese, bool Japanese, bool French, bool Korean)> Flags =
        new();

    public static string LanguageName => Language.Value.Name;

    public static string LanguageCode => Language.Value.Code;

    public static ref bool isEnglishLangage => ref Flags.Value.English;

    public static ref bool isChinese => ref Flags.Value.Chinese;

    public static ref bool isJapanese => ref Flags.Value.Japanese;

    public static ref bool isFrench => ref Flags.Value.French;

    public static ref bool isKorean => ref Flags.Value.Korean;

    public static void CheckIfEnglishOrChineseOrJapanese()
    {
        // The flags are handed out by reference, so a caller may have set any of them; clearing
        // all first leaves English as the only one.
        Flags.Value = default;
        isEnglishLangage = true;
        Language.Value = ("english", "en");
    }

    public static string Translate(string text) => text;
}
