namespace Tarvok.Content;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    /// <summary>Outlines, and text on white.</summary>
    public static readonly Color Ink = Color.Hex(0x23204a);

    /// <summary>The one main action of a screen.</summary>
    public static readonly Color Green = Color.Hex(0x4bdc64);

    /// <summary>What is unavailable.</summary>
    public static readonly Color Grey = Color.Hex(0xa9abc7);

    /// <summary>Behind a colour that fades when it is unavailable. Over the grey it would turn muddy.</summary>
    public static readonly Color Mist = Color.Hex(0xdcdef5);

    /// <summary>Titles and amounts won.</summary>
    public static readonly Color Yellow = Color.Hex(0xffd83d);

    public static readonly Color White = Color.White;
    public static readonly Color Blue = Color.Hex(0x3db4ff);
    public static readonly Color Gold = Color.Hex(0xffcc2e);
    public static readonly Color Pink = Color.Hex(0xff5d8f);
    public static readonly Color Violet = Color.Hex(0x8f6bff);
    public static readonly Color Red = Color.Hex(0xff3b5c);
    public static readonly Color Orange = Color.Hex(0xff9a3c);

    // Banners, panels and backdrops.
    public static readonly Color Royal = Color.Hex(0x3d7bff);
    public static readonly Color Indigo = Color.Hex(0x3b2f8f);
    public static readonly Color Navy = Color.Hex(0x15398f);
    public static readonly Color Lilac = Color.Hex(0xc08bff);

    /// <summary>Darkens whatever is under it, behind a counter or a price.</summary>
    public static readonly Color Shade = Ink with { A = 0.45f };
}
