/*
 * Declares the start-up options with explicit defaults and the facts about the device without any,
 * since those are known only at run time.
 */
namespace Tarvok.Content;

/// <summary>The start-up's switches, and what is known about the device.</summary>
public static partial class Values
{
    public static GlobalBool UseLoadingPage => Bool("UseLoadingPage", true);
    public static GlobalBool UseLogo => Bool("UseLogo", true);
    public static GlobalBool NoShadow => Bool("NO_SHADOW", false);
    public static GlobalBool IsOldDevice => Bool("IsOldDevice");

    /// <summary>
    /// All four start at 0, so code that divides by them must run after they are filled.
    /// </summary>
    public static GlobalFloat ScreenWidth => Float("ScreenWidth");
    public static GlobalFloat ScreenHeight => Float("ScreenHeight");
    public static GlobalFloat ScreenRatioWidthHeight => Float("ScreenRatioWidthHeight");
    public static GlobalFloat ScreenRatioHeightWidth => Float("ScreenRatioHeightWidth");
}
