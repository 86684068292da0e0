namespace Tarvok.Content;

/// <summary>The surfaces that screens are made of. Each takes the colour of its image.</summary>
public static class Shapes
{
    // These keep their ink outline and gloss in any colour.
    public static Sprite Button => Art.Sprite("button");
    public static Sprite Tile => Art.Sprite("tile");
    public static Sprite Panel => Art.Sprite("panel");
    public static Sprite Track => Art.Sprite("track");
    public static Sprite Bar => Art.Sprite("bar");
    public static Sprite Disc => Art.Sprite("disc");
    public static Sprite Band => Art.Sprite("band");

    // These are plain.
    public static Sprite Pill => Art.Sprite("pill");
    public static Sprite Rounded => Art.Sprite("rounded");
    public static Sprite Frame => Art.Sprite("frame");
    public static Sprite Circle => Art.Sprite("circle");
    public static Sprite Ring => Art.Sprite("ring");
    public static Sprite Glow => Art.Sprite("glow");
    public static Sprite Sparkle => Art.Sprite("sparkle");
}
