/*
 * Gives shared icons compile-time names, so that callers such as Kit need not repeat asset
 * strings. Each sprite property calls Art.Sprite with its asset's name whenever it is read and
 * stores nothing here. The compiler checks the property names but not the strings, so renaming an
 * asset means changing its string too. The coin also has a text form, a sprite tag to be placed
 * inside a label's text.
 */
namespace Tarvok.Content;

/// <summary>The icons that several screens share.</summary>
public static class Icons
{
    /// <summary>Shows the coin inside a text.</summary>
    public const string CoinTag = $"<sprite name=\"{CoinTagName}\">";

    /// <summary>
    /// Must stay const: CoinTag is itself a constant, and an interpolated constant accepts only
    /// constant strings. Whatever registers the sprite for text must use this same name.
    /// </summary>
    internal const string CoinTagName = "CoinUI";

    public static Sprite ArrowDown => Art.Sprite("arrow-down");
    public static Sprite ArrowLeft => Art.Sprite("arrow-left");
    public static Sprite ArrowRight => Art.Sprite("arrow-right");
    public static Sprite ArrowUp => Art.Sprite("arrow-up");
    public static Sprite Back => Art.Sprite("back");
    /// <summary>
    /// Also the tick that Kit's Switch shows while it is on.
    /// </summary>
    public static Sprite Check => Art.Sprite("check");
    public static Sprite ChestClosed => Art.Sprite("chest-closed");
    public static Sprite ChestOpen => Art.Sprite("chest-open");
    public static Sprite Clock => Art.Sprite("clock");
    public static Sprite Close => Art.Sprite("close");
    public static Sprite Coin => Art.Sprite("coin");
    public static Sprite CoinPile => Art.Sprite("coin-pile");
    public static Sprite Coins => Art.Sprite("coins");
    public static Sprite Crown => Art.Sprite("crown");
    public static Sprite Gear => Art.Sprite("gear");
    public static Sprite Gift => Art.Sprite("gift");
    public static Sprite Gun => Art.Sprite("gun");
    public static Sprite Hand => Art.Sprite("hand");
    public static Sprite Key => Art.Sprite("key");
    public static Sprite Lightning => Art.Sprite("lightning");
    public static Sprite Lock => Art.Sprite("lock");
    public static Sprite Logo => Art.Sprite("logo");
    public static Sprite Next => Art.Sprite("next");
    public static Sprite Play => Art.Sprite("play");
    /// <summary>
    /// Inside this class the plain name Plunger means this sprite, not the Plunger model class.
    /// </summary>
    public static Sprite Plunger => Art.Sprite("plunger");
    public static Sprite Plus => Art.Sprite("plus");
    public static Sprite Quests => Art.Sprite("quests");
    public static Sprite Replay => Art.Sprite("replay");
    public static Sprite Skip => Art.Sprite("skip");
    public static Sprite Skull => Art.Sprite("skull");
    public static Sprite SoundOff => Art.Sprite("sound-off");
    public static Sprite SoundOn => Art.Sprite("sound-on");
    public static Sprite Star => Art.Sprite("star");
    public static Sprite Trophy => Art.Sprite("trophy");
    public static Sprite VibrationOff => Art.Sprite("vibration-off");
    public static Sprite VibrationOn => Art.Sprite("vibration-on");
    public static Sprite Video => Art.Sprite("video");
    public static Sprite Wheel => Art.Sprite("wheel");
}
