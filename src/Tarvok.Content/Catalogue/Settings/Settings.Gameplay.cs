/*
 * Declares two settings assets: the level rules, copied from Values, and the materials that the
 * game's code reaches through GlobalVariables.
 */
namespace Tarvok.Content;

public static partial class Settings
{
    public static LevelManager Levels => Resources.Declare("LEVEL LIST 001", () => new LevelManager
    {
        TUTO_LEVEL = Values.UseTutorialLevels,
        BONUS_LEVEL = Values.UseBonusLevels,
        levelBonusFrequency = Values.BonusLevelFrequency,
    });

    /// <summary>
    /// The materials come from the classes that own them, except the fog's, which is requested here
    /// as transparent white.
    /// </summary>
    public static GlobalVariables GlobalVariables => Resources.Declare("GlobalVariables", () => new GlobalVariables
    {
        ennemyBodyMaterial = EnemyMaterials.Body,
        ennemyHeadMaterial = EnemyMaterials.Head,
        ennemyGameOverMaterial = EnemyMaterials.GameOver,
        plungerMaterial = Plunger.Rubber,
        decorMaterial = SceneryMaterials.Decor,
        fogMaterial = Material.Transparent(Color.White),
    });
}
