/*
 * Names the theme keys as constants; colours are looked up by exact string, so a constant must
 * match the key stored in the themes.
 */
namespace Tarvok.Framework;

/// <summary>The keys that every colour theme holds.</summary>
public static class ColorsName
{
    public const string bullet = "bullet";
    public const string ennemy = "ennemy";
    public const string decor = "decor";
    public const string fog = "fog";
    public const string ground = "ground";
    public const string sky1 = "sky1";
    public const string sky2 = "sky2";
    public const string plunger = "plunger";
    public const string ennemyGameOver = "ennemyGameOver";
}
