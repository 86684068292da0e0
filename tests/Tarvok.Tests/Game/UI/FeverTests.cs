/*
 * Fills the fever gauge by raising events and watches its state, its fill and its texts. Start
 * boots the game with fever switched on, counts the fevers in a field and starts the level; Earn
 * then adds units, four of which fill the gauge.
 */
using Tarvok.Content;

namespace Tarvok.Tests;

public class FeverTests
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so this begins at zero.
    /// </summary>
    private int _fevers;

    private static UIPanelFever Gauge => SceneGraph.Find<UIPanelFever>()!;

    [Fact]
    public void Three_units_drain_away_and_four_start_a_fever_that_the_game_ends()
    {
        using var game = Start(withButton: false);
        Earn(3);
        game.RunUntil(() => Gauge.STATE == FEVER_STATE.PAUSE);
        // Three of four units fill 0.75 of the gauge.
        Assert.InRange(Gauge.imageFill.FillAmount, 0.75f, 0.8f);
        Assert.Contains("FEVER", game.VisibleTexts());
        game.RunUntil(() => Gauge.STATE == FEVER_STATE.IDLE);
        Assert.DoesNotContain("FEVER", game.VisibleTexts());

        Earn(4);
        game.RunUntil(() => Gauge.isInFever);
        // Units earned during a fever must neither start a second one nor remain in the gauge.
        Earn(4);
        game.RunUntil(() => !Gauge.isInFever);
        game.Run(2);
        Assert.Equal((1, 0), (_fevers, Gauge.imageFill.FillAmount));
    }

    [Fact]
    public void With_a_button_the_fever_waits_for_it_and_the_end_of_the_level_takes_it_away()
    {
        using var game = Start(withButton: true);
        Earn(4);
        game.RunUntil(() => game.CanPress("Start Fever"));
        Assert.Equal(0, _fevers);
        game.TapControl("Start Fever");
        game.RunUntil(() => !Gauge.isInFever);
        Assert.Equal((1, false), (_fevers, game.CanPress("Start Fever")));

        Earn(4);
        game.WaitFor("Start Fever");
        // The level ends while the button is still waiting, and the prompt must leave with it.
        Events.GameWinLose.Raise(false);
        Assert.DoesNotContain("FEVER!", game.VisibleTexts());
    }

    private static void Earn(int units)
    {
        for (var i = 0; i < units; i++)
            Events.AddFeverAmount.Raise();
    }

    private GameDriver Start(bool withButton)
    {
        var game = GameDriver.Boot(
            prepare: _ => (Values.UseFever.value, Settings.Fever.triggerFeverWithButton) = (true, withButton));
        // Subscribed after the boot, when the gauge exists, and before the level can start a
        // fever.
        Gauge.On(Events.FeverStarted, () => _fevers++);
        game.PressWhenReady("Start");
        return game;
    }
}
