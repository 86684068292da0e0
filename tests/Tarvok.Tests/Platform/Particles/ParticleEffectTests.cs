/*
 * Runs particle effects on a game clock with fixed frames and checks how many particles live, how
 * long an effect counts as alive, and how far a particle flies. The expected counts follow from
 * rate, burst, delay and lifetime, so the order and length of the runs in each test matter.
 */
namespace Tarvok.Tests;

public sealed class ParticleEffectTests : IDisposable
{
    /// <summary>
    /// A sixteenth of a second is exact in binary, so frames add up to 0.25 or 0.5 without
    /// rounding.
    /// </summary>
    private readonly GameDriver _game = new() { FrameSeconds = 0.0625f };

    public void Dispose() => _game.Dispose();

    [Fact]
    public void An_effect_is_alive_from_its_delay_until_the_last_particle_of_its_children_has_died()
    {
        var burst = new SceneObject("Burst").Add(new ParticleEffect { Burst = 10, StartDelay = 0.5f });
        var stream = new SceneObject("Stream", burst).Add(new ParticleEffect { Rate = 8, Lifetime = 2 });

        // The stream lets out 8 a second for one second, so it holds 2 at 0.25 s and 8 at 1.25 s.
        // Its last particles live 2 s more, which keeps the parent alive at 2.25 s, when its own
        // are gone, but not at 3.25 s.
        _game.Run(0.25f);
        Assert.Equal((0, 2), (burst.Count, stream.Count));
        _game.Run(1);
        Assert.Equal((10, 8), (burst.Count, stream.Count));
        _game.Run(1);
        Assert.Equal((0, true), (burst.Count, burst.IsAlive));
        _game.Run(1);
        Assert.False(burst.IsAlive);
    }

    [Fact]
    public void Particles_fly_along_the_cone_and_fall_by_their_share_of_gravity()
    {
        var effect = new ParticleEffect { Burst = 1, ConeAngle = 0, Speed = 3, GravityModifier = 0.5f, Lifetime = 5 };
        new SceneObject("Shot").Add(effect).Transform.Forward = Vector3.Right;
        _game.Step();
        _game.Run(2);
        // Two seconds at speed 3 give 6 along x, and half of gravity gives a fall of 0.5 * 4.905 *
        // 2² = 9.81.
        Near.Equal(new Vector3(6, 9.81f, 0), effect.Bounds.Size);
    }

    [Fact]
    public void Enabling_replays_an_effect_and_simulating_takes_it_off_the_frame_clock()
    {
        var effect = new SceneObject("Sparks").Add(new ParticleEffect { Burst = 3, Rate = 4, Loops = true });
        _game.Run(0.5f);
        effect.SceneObject.SetActive(false);
        Assert.False(effect.IsAlive);

        effect.SceneObject.SetActive(true);
        effect.Simulate(0.25f);
        _game.Run(3);
        // The replay starts from nothing: 3 from the burst and 4 * 0.25 = 1 from the rate. The
        // three seconds of frames add none.
        Assert.Equal(4, effect.Count);
    }
}
