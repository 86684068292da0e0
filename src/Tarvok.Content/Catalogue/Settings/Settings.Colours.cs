/*
 * Declares the colour manager, with one set of level colours for each theme and a table from theme
 * keys to scenery materials.
 */
namespace Tarvok.Content;

public static partial class Settings
{
    public static ColorManager Colours => Resources.Declare("ColorManager", () =>
    {
        var colours = new ColorManager
        {
            changeColorFrequency = Values.ColourChangeFrequency,
            levelColors = [.. Theme.All.Select(theme => theme.ToLevelColors())],
            dicoKeyMat = new()
            {
                [Theme.TrimKey] = [new(SceneryMaterials.Trim)],
                [Theme.GrowthKey] = [new(SceneryMaterials.Growth)],
                [Theme.CloudKey] = [new(SceneryMaterials.Cloud)],
            },
        };
        // Refresh comes after the initialiser, so that it finds the themes and materials already
        // in place.
        colours.Refresh();
        return colours;
    });
}
