namespace Tarvok.Framework;

/// <summary>The one door for translated texts. The game speaks English only.</summary>
public static class CvLocalizationManager
{
    private static readonly LaunchLocal<(string Name, string Code)> Language = new(() => ("", ""));

    public static string LanguageName => Language.Value.Name;

    public static string LanguageCode => Language.Value.Code;

    public static bool isEnglishLangage => LanguageCode == "en";

    public static bool isChinese => LanguageCode == "zh";

    public static bool isJapanese => LanguageCode == "ja";

    public static bool isFrench => LanguageCode == "fr";

    public static bool isKorean => LanguageCode == "ko";

    public static void CheckIfEnglishOrChineseOrJapanese() => Language.Value = ("english", "en");

    public static string Translate(string text) => text;
}
