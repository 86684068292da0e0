/*
 * Plays a row of five munitions to its end, once with the panel in use and once without, and
 * counts how often MunitionEmpty is raised.
 */
using Tarvok.Content;

namespace Tarvok.Tests;

public class MunitionTests
{
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void The_munition_row_announces_its_last_shot_once_if_it_is_in_use(bool isInUse, int expected)
    {
        using var game = GameDriver.Boot(prepare: _ => Settings.Munition.usePanelMunition = isInUse);
        var emptied = 0;
        IMenuManager.instance!.On(Events.MunitionEmpty, () => emptied++);
        IMenuManager.InitMunitionPanel(5);
        game.PressWhenReady("Start");
        // Six passes for five munitions: the last one calls UseOneMunition on an empty row, which
        // must not raise the event a second time.
        for (var left = 5; left >= 0; left--)
        {
            Assert.Equal(isInUse ? left : 0, SceneGraph.FindAll<MunitionItem>().Count);
            Assert.Equal(isInUse && left > 0, IMenuManager.CanUseMunition());
            IMenuManager.UseOneMunition();
        }

        Assert.Equal(expected, emptied);
    }
}
