/*
 * Builds the grid in which the remaining shots are shown, and declares the single icon that fills
 * it as a template. The panel listens for the start and the end of a level and for the reload of
 * the scene, and has an event to raise when the shots run out.
 */
namespace Tarvok.Content;

/// <summary>One plunger for each shot that is left, for a game that counts them.</summary>
public static class MunitionRow
{
    private const float IconSize = 92;

    public static MunitionItem Round => Resources.Declare("Munition Item", () => Template.Build(() =>
    {
        var cell = RectTransform.Create("Round", null);
        return cell.With(new MunitionItem { image = cell.Image(Icons.Plunger, IconSize) });
    }));

    public static PanelMunition Create(SceneElement screen)
    {
        // Ten icons of 92 with nine gaps of 4 take 956 of the 980 width, and two rows take 188 of
        // the 190 height, so the grid has room for 20.
        var grid = screen.Grid("Munition", columns: 10, new Vector2(IconSize), spacing: 4)
            .Sized(980, 190).At(540, 1640);
        var row = grid.With(new PanelMunition
        {
            settings = Settings.Munition,
            canvasGroup = grid.With(new CanvasGroup()),
            panelMunitionEmptyEvent = Events.MunitionEmpty,
        });
        grid.On(Events.GameHasStarted, row.OnGameStarted)
            .On(Events.LevelCompleted, row.OnLevelCompleted)
            .On(Events.MainSceneWillBeReloaded, row.OnMainSceneWillBeReloaded);
        return row;
    }
}
