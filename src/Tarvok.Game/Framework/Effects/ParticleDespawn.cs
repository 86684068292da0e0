namespace Tarvok.Framework;

/// <summary>
/// Hands its object to the pool manager once its particles have died, and clears them if it is cut short.
/// </summary>
public class ParticleDespawn : Component
{
    public ParticleEffect? emitter;

    protected override void OnEnabled() => StartRoutine(Watch(emitter ??= Get<ParticleEffect>()));

    protected override void OnDisabled()
    {
        StopAllRoutines();
        emitter?.Clear();
    }

    private IEnumerator<Wait> Watch(ParticleEffect effect)
    {
        yield return Wait.Seconds(effect.StartDelay);
        while (effect.IsAlive && effect.SceneObject.IsActiveInHierarchy)
            yield return Wait.NextFrame;

        if (effect.IsAlive)
            effect.Clear();
        else
            CvPoolManager.instance?.Despawn(Transform);
    }
}
