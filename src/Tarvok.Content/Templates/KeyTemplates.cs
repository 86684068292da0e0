using MarrowPackages.Tech.ChestRoom;

namespace Tarvok.Content;

/// <summary>The key that lies on the path of a level.</summary>
public static class KeyTemplates
{
    private const float HeightAbovePath = 1.2f;

    /// <summary>
    /// The player looks out from its own collider, so the key is taken from afar, while still in view.
    /// </summary>
    private const float Reach = 2.8f;

    private const float SecondsPerSwing = 1.6f;
    private const float Tilt = 50;
    private const string ModelPath = "Body/Facing/Model";
    private const float Thickness = 0.075f;

    public static KeyCollectable OnPath => Resources.Declare("Path Key", () => Template.Build(() =>
    {
        var root = new SceneObject("Key") { Layer = LayersInt.COIN3D };
        var body = new SceneObject("Body", root);

        // Seen edge-on a key is only a stick, so it faces the player and rocks instead of turning.
        var model = new SceneObject("Model", new SceneObject("Facing", body).Add(new LookAtCamera()));
        model.AddMesh(Model(), Material.Lit(Color.White));
        Sparks("Twinkle", body, new ParticleEffect { Loops = true, Rate = 9, Radius = 0.55f, Speed = (0.1f, 0.4f) });

        return root.Add(new KeyCollectable
        {
            Collider = root.Add(new SphereCollider { IsTrigger = true, Radius = Reach }),
            Particle = Sparks("Burst", root, new ParticleEffect { Burst = 26, Speed = (2, 4), Drag = 3 }).Hidden(),
            Anim = root.Add(new Animator { Graph = Motion }),
        });
    }));

    private static AnimationGraph Motion => Resources.Declare("Key Motion", () => new AnimationGraph(
            new AnimationClip(KeyCollectable.IDLE_ANIMATION, SecondsPerSwing, loops: true)
                .Turn(ModelPath, time => new Vector3(0, 35 * MathF.Cos(MathF.Tau * time / SecondsPerSwing), Tilt))
                .Move("Body", time => 0.09f * MathF.Sin(MathF.Tau * time / SecondsPerSwing) * Vector3.Up),
            new AnimationClip("Taken", 0.4f)
                .Turn(ModelPath, time => new Vector3(0, 900 * time, Tilt))
                .Move("Body", (0, Vector3.Zero), (0.4f, 2.2f * Vector3.Up))
                .Scale("Body", (0, 1f), (0.12f, 1.25f), (0.4f, 0f))
                .Call<ParticleEffect>(0, twinkle => twinkle.Stop(), "Body/Twinkle"))
        .When(KeyCollectable.COLLECT_TRIGGER, to: "Taken"));

    /// <summary>
    /// Sets a key floating over a place on the ground. It is taken by a player who passes within reach.
    /// </summary>
    public static KeyCollectable PlaceOnPath(SceneElement parent, Vector3 localGroundPosition)
    {
        var key = OnPath.Copy(parent);
        key.Transform.LocalPosition = localGroundPosition + HeightAbovePath * Vector3.Up;
        return key;
    }

    private static ParticleEffect Sparks(string name, SceneElement parent, ParticleEffect effect)
    {
        effect.SharedMaterial = Material.Glow(Palette.Gold);
        (effect.ConeAngle, effect.Lifetime, effect.Size) = (180, (0.4f, 0.8f), (0.1f, 0.2f));
        effect.ColorOverLifetime = Gradient.FadeOut(0.5f);
        return new SceneObject(name, parent).Add(effect);
    }

    private static Mesh Model()
    {
        var upright = new Vector3(90, 0, 0);
        var key = new MeshBuilder()
            .Add(Shape.Torus(0.22f, 1.2f * Thickness, sides: 16), Palette.Gold, at: new(0, 0.36f, 0), euler: upright)
            .Add(Shape.Sphere(0.11f, sides: 10), Palette.Pink, at: new(0, 0.36f, 0))
            .Add(Shape.Cylinder(0.12f, 0.07f, sides: 12), Palette.Orange, at: new(0, 0.04f, 0))
            .Add(Shape.Capsule(Thickness, 0.82f, sides: 10), Palette.Gold, at: new(0, -0.26f, 0));
        var tooth = Shape.BevelledBox(new Vector3(0.27f, 0.12f, 1.5f * Thickness), 0.025f);
        foreach (var height in (float[])[-0.34f, -0.54f])
            key.Add(tooth, Palette.Gold, at: new(0.16f, height, 0));

        return key.Build("Key");
    }
}
