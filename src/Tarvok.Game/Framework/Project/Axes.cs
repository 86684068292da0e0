/*
 * Holds the input axis names as constants, so that a misspelt member fails to compile while a
 * misspelt string would not. The mouse names contain a space that their members drop.
 */
namespace Tarvok.Framework;

/// <summary>The names of the project's input axes.</summary>
public static class Axes
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string Fire1 = "Fire1";
    public const string Fire2 = "Fire2";
    public const string Fire3 = "Fire3";
    public const string Jump = "Jump";
    public const string Submit = "Submit";
    public const string Cancel = "Cancel";
    public const string MouseX = "Mouse X";
    public const string MouseY = "Mouse Y";
    public const string MouseScrollWheel = "Mouse ScrollWheel";
}
