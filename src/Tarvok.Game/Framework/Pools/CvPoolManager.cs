/*
 * Publishes itself through a static property once created, so that spawnables can hang their pools
 * under it. Creation also fills the boost pool, and spawning a boost before that throws.
 * Despawning here returns only boost effects; spawnables return their own instances.
 */
namespace Tarvok.Framework;

/// <summary>
/// The game's pool manager. It is the parent of the spawnables' pools and owns that of the boost effect.
/// </summary>
public class CvPoolManager : ICvPoolManager
{
    private const float BoostDarkening = 0.25f;

    private static readonly LaunchLocal<CvPoolManager?> Live = new();

    [Wired] public TimedFXPoolObject boostFXTemplate = null!;

    public static CvPoolManager? instance => Live.Value.OrNull();

    public override void DespawnAll() => boostFXTemplate.DespawnAll();

    public TimedFXPoolObject SpawnBoostFX(Transform? newParent, Vector3 position, float duration, Color color)
    {
        var boost = boostFXTemplate.GetPooledInstance<TimedFXPoolObject>().Init(newParent, position, duration);
        // The tint starts from the given colour, not from the gradient's present one, so a reused
        // instance does not darken further at each spawn.
        foreach (var effect in boost.AllInChildren<ParticleEffect>())
        {
            if (effect.ColorOverLifetime is { } gradient)
                effect.ColorOverLifetime = Recoloured(gradient, color);
        }

        return boost;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Live.Value = this;
        boostFXTemplate.InitPool(Transform);
    }

    private static Gradient Recoloured(Gradient gradient, Color color)
    {
        var keys = gradient.ColorKeys.Select(key =>
            key with { Color = new Color(Darken(color.R), Darken(color.G), Darken(color.B), key.Color.A) });
        return new Gradient([.. keys], gradient.AlphaKeys);

        // A channel of 0.75 becomes 0.5, while 0.1 stops at 0 instead of going negative.
        static float Darken(float channel) => Math.Clamp(channel - BoostDarkening, 0, 1);
    }
}
