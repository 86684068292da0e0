namespace Tarvok.UI;

/// <summary>One upgrade: its name, look, prices, saved level, and the value that the level gives.</summary>
public sealed class UpgradeButtonSO : Asset
{
    /// <summary>Part of a preference key and of analytics texts, so it never changes.</summary>
    [Wired] public new GlobalString Name = null!;

    /// <summary>The upgrade is announced but cannot be bought.</summary>
    [Wired] public GlobalBool AvailableSoon = null!;

    /// <summary>One colour for each image of the button.</summary>
    [Wired] public GlobalListColor Colors = null!;

    /// <summary>The same, while the level is offered for a video.</summary>
    [Wired] public GlobalListColor ColorsRV = null!;

    /// <summary>The value by level.</summary>
    [Wired] public GlobalAnimationCurved AnimationCurve = null!;

    [Wired] public GlobalPlayerPrefsInt Level = null!;
    [Wired] public GlobalInt Price0 = null!;
    [Wired] public GlobalInt PriceBase = null!;
    [Wired] public GlobalFloat PriceMult = null!;

    /// <summary>Receives the value of the level reached, for gameplay to read.</summary>
    [Wired] public GlobalFloat ValueToUse = null!;
}
