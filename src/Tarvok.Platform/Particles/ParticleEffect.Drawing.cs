/*
 * Turns the living particles into draw calls for a camera view and gives the box around them.
 * Submit works out size and tint from each particle's age, Draw picks a primitive by Look, and
 * DrawStreak may add a ribbon behind. These methods only read the particle list; Advance moves,
 * removes and adds its entries.
 */
namespace Tarvok.Platform;

public sealed partial class ParticleEffect
{
    private const float ConfettiAspect = 0.6f;
    private const float ConfettiFlipsPerTurn = 2.3f;
    private const float ConfettiSway = 0.5f;

    /// <summary>How bright a slip of confetti is when seen edge on.</summary>
    private const float ConfettiShade = 0.75f;

    /// <summary>
    /// Starts as a point at the object's position, so an effect without particles still has a box
    /// there.
    /// </summary>
    public override Bounds Bounds
    {
        get
        {
            Bounds bounds = Bounds.Around(Transform.Position, Vector3.Zero);
            foreach (var particle in _particles)
                bounds = bounds.Including(particle.Position);
            return bounds;
        }
    }

    protected internal override void Submit(CameraView view)
    {
        if (Count == 0 || SharedMaterial is not { } material)
            return;

        var paint = PaintWith(material);
        foreach (var particle in _particles)
        {
            // Stays below 1, as Move removes a particle once its age reaches its lifetime: age 0.5
            // of 2 gives 0.25.
            float life = particle.Age / particle.Lifetime;
            float size = particle.Size * (SizeOverLifetime?.Evaluate(life) ?? 1);
            var tint = particle.Color * (ColorOverLifetime?.Evaluate(life) ?? Color.White);
            Draw(view, particle, size, paint with { Color = paint.Color * tint });
            if (TrailSeconds > 0 && TrailMaterial is { } trail)
                DrawStreak(view, particle, size, new Paint(trail, tint, SortingOrder));
        }
    }

    /// <summary>
    /// One angle drives sway, height and light together. At roll 0 the slip is 0.6 of its size high
    /// and fully lit; near roll 39 it is edge on, with no height, light 0.75 and shifted right by
    /// half its size.
    /// </summary>
    private static void DrawConfetti(CameraView view, in Particle particle, float size, in Paint paint)
    {
        (float sway, float facing) = float.SinCosPi(particle.Roll * ConfettiFlipsPerTurn / 180);
        float light = float.Lerp(ConfettiShade, 1, MathF.Abs(facing));
        view.AddBillboard(
            particle.Position + view.Right * sway * ConfettiSway * size,
            size * new Vector2(1, ConfettiAspect * MathF.Abs(facing)),
            particle.Roll,
            paint with { Color = paint.Color * new Color(light, light, light) });
    }

    private void Draw(CameraView view, in Particle particle, float size, in Paint paint)
    {
        if (Look == ParticleLook.Sphere)
            view.AddSphere(particle.Position, size / 2, paint);
        else if (Look == ParticleLook.Confetti)
            DrawConfetti(view, particle, size, paint);
        else
            view.AddBillboard(particle.Position, new Vector2(size), particle.Roll, paint);
    }

    private void DrawStreak(CameraView view, in Particle particle, float size, in Paint paint)
    {
        // Capping by age keeps a young particle's streak from reaching back beyond its birth.
        var tail = particle.Position - particle.Velocity * Math.Min(TrailSeconds, particle.Age);
        view.AddRibbon([new(particle.Position, size / 2, Color.White), new(tail, 0, Color.White)], paint);
    }
}
