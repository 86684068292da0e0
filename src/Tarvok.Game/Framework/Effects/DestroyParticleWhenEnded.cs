/*
 * Polls the particles from a routine begun on the first frame, after 8 frames and then every 4, so
 * the object can outlive its last particle by a few frames.
 */
namespace Tarvok.Framework;

/// <summary>Destroys its object once its particles have died.</summary>
public class DestroyParticleWhenEnded : Component
{
    private const int FramesBeforeFirstCheck = 8;
    private const int FramesBetweenChecks = 4;

    protected override void OnFirstFrame() => StartRoutine(Watch(Get<ParticleEffect>()));

    private IEnumerator<Wait> Watch(ParticleEffect effect)
    {
        yield return Wait.Frames(FramesBeforeFirstCheck);
        while (effect.IsAlive)
            yield return Wait.Frames(FramesBetweenChecks);
        SceneObject.Destroy();
    }
}
