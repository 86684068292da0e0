namespace Tarvok.Content;

/// <summary>The framework's pooled effects.</summary>
public static class EffectTemplates
{
    /// <summary>A fountain of sparks, which the pool manager tints for each use.</summary>
    public static TimedFXPoolObject Boost => Resources.Declare("Boost", () => Template.Build(() =>
    {
        var boost = new SceneObject("Boost");
        var sparks = new SceneObject("Sparks", boost).Add(new ParticleEffect
        {
            SharedMaterial = Material.Glow(Color.White),
            Loops = true,
            Rate = 40,
            Lifetime = (0.4f, 0.7f),
            Speed = (2, 4),
            Size = (0.15f, 0.35f),
            ConeAngle = 25,
            ColorOverLifetime = Gradient.FadeOut(0.5f),
        });
        sparks.Transform.LocalEulerAngles = new Vector3(-90, 0, 0);

        // Returned early, the sparks would still be in the air at the next take.
        sparks.SceneObject.Add<ParticleDespawn>();
        SparedOnOldDevices(sparks);
        return boost.Add<TimedFXPoolObject>();
    }));

    /// <summary>Leaves the effect out on an old device, which would lose frames to it.</summary>
    public static T SparedOnOldDevices<T>(T effect) where T : Component
    {
        effect.SceneObject.Add(new SpecialEffect { isOldDevice = Values.IsOldDevice });
        return effect;
    }
}
