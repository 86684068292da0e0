/*
 * Checks that sound effects obey the player's switch and that the switch survives restarts. The
 * manager appears some time after launch, so tests wait for its instance before using it. Sounds
 * are observed by counting the emitters in the scene.
 */
using Tarvok.Content;

namespace Tarvok.Tests;

public sealed class SoundManagerTests : IDisposable
{
    private readonly GameDriver _game = new(GameContent.Start);

    private static int Playing => SceneGraph.FindAll<CvSoundEmitter>().Count(each => each.Name == Sounds.Fanfare.Name);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Effects_are_silent_until_switched_on_then_overlap_and_end_by_themselves_or_when_stopped()
    {
        SceneLoader.Register(BuildIndex.Hub, "Empty", () => { });
        WaitUntilReady();
        SoundManager.PlayFX("SOUND FANFARE");
        Assert.Equal(0, Playing);

        SoundManager.instance!.OnClicked();
        SoundManager.PlayFX("SOUND FANFARE");
        SoundManager.PlayFX("SOUND FANFARE");
        // An unknown name must neither throw nor add an emitter, so the count stays at the two
        // overlapping fanfares.
        SoundManager.PlayFX("NO SUCH SOUND");
        Assert.Equal(2, Playing);

        SoundManager.StopFX("SOUND FANFARE");
        Assert.Equal(0, Playing);

        SoundManager.PlayFX("SOUND FANFARE");
        // Arriving in the next scene must have ended the fanfare started just before.
        _game.RunUntil(() => SceneLoader.Active!.BuildIndex == BuildIndex.Hub);
        Assert.Equal(0, Playing);

        SoundManager.PlayFX("SOUND FANFARE");
        _game.Run(0.2f);
        Assert.Equal(1, Playing);
        _game.RunUntil(() => Playing == 0, timeout: 3);
    }

    [Fact]
    public void Quitting_before_the_manager_is_ready_keeps_the_players_choice()
    {
        WaitUntilReady();
        SoundManager.isActivate = true;

        // This launch is ended after one step, while the instance is still null. The following
        // launch must still find the choice made in the first.
        _game.Relaunch();
        _game.Step();
        Assert.Null(SoundManager.instance);
        _game.Relaunch();

        WaitUntilReady();
        Assert.True(SoundManager.isActivate);
    }

    private void WaitUntilReady() => _game.RunUntil(() => SoundManager.instance is not null);
}
