/*
 * Builds the hook as one template: a tip with a physics body, and a rope drawn as a curve through
 * three control points. BuildHook sets up the rope and wires both into the Hook component, while
 * BuildTip makes the colliders, the plunger and the knot where the rope is tied. The gun's loaded
 * plunger uses the same AddPlunger and Backwards, so the two must keep agreeing on which way a tip
 * faces.
 */
namespace Tarvok.Content;

/// <summary>What the gun fires: a plunger on a rope.</summary>
public static class HookTemplates
{
    /// <summary>A tip's forward axis points home along the rope, so its cup faces the other way.</summary>
    internal static readonly Quaternion Backwards = Quaternion.Euler(0, 180, 0);

    /// <summary>How far the rope hangs below the straight line.</summary>
    private const float Sag = 0.16f;

    public static Hook Hook => Resources.Declare("Hook", () => Template.Build(BuildHook));

    private static Material Rope => Resources.Declare("Rope", () => Material.Lit(Color.Hex(0x8a5a44)));

    internal static void AddPlunger(Transform tip) => Plunger.Create(tip).Transform.LocalRotation = Backwards;

    private static Hook BuildHook()
    {
        var root = new SceneObject("Hook");
        Transform Point(string name, SceneElement parent) => new SceneObject(name, parent).Transform;

        var rope = new SceneObject("Rope", root) { Layer = LayersInt.LINE };
        var (start, middle, end) = (Point("Start", root), Point("Middle", rope), Point("End", rope));
        // The curve runs through the belly and not through the middle point that the hook is
        // given. As a child, the belly keeps its 0.16 drop wherever the middle is moved.
        var belly = Point("Belly", middle);
        belly.LocalPosition = Vector3.Down * Sag;

        var hook = root.Add(new Hook
        {
            tip = BuildTip(root),
            point1 = start,
            point2 = middle,
            point3 = end,
            smoothTime = 0.09f,
            curvedLineRenderer = rope.Add(new CurvedLineRenderer
            {
                ControlPoints = [start, belly, end],
                SharedMaterial = Rope,
                StartWidth = 0.018f,
                EndWidth = 0.05f,
            }),
        });
        root.On(Events.LevelCompleted, hook.DeleteAll);
        return hook;
    }

    private static Tip BuildTip(SceneObject hook)
    {
        var plunger = new SceneObject("Tip", hook) { Layer = LayersInt.BULLET };

        // However the hooked sphere turns, the rope keeps the stick pointing at the gun.
        var swivel = new SceneObject("Swivel", plunger).Add(new LookAtConstraint { Target = hook.Transform });
        AddPlunger(swivel.Transform);
        var knot = new SceneObject("Knot", swivel).Transform;
        // The knot hangs on the swivel, outside the plunger's own half turn, so the turn is
        // applied here by hand: a rope end at (0, 0, −1) would land at (0, 0, 1).
        knot.LocalPosition = Backwards * Plunger.RopeEnd;

        // Two colliders on two layers: by CollisionLayers the wide one, on BULLET, meets enemies,
        // while the tiny nose, on DEADBULLET, meets ground and obstacles. Aim is thus forgiving on
        // enemies without the tip catching on scenery that it passes closely.
        var tip = plunger.Add(new Tip
        {
            rb = plunger.Add(new PhysicsBody { Mass = 0.01f, UsesGravity = false, Locks = AxisLocks.Rotation }),
            col = plunger.Add(new SphereCollider { Radius = 0.18f }),
            nose = new SceneObject("Nose", plunger) { Layer = LayersInt.DEADBULLET }
                .Add(new SphereCollider { Radius = 0.02f }),
            speed = Values.HookSpeed,
            tipStart = knot,
            scaleFactor = 3.2f,
            scaleDuration = 0.12f,
            timeBeforeRetracting = 0.8f,
            pullForce = 5.5f,
        });
        tip.onStuck.Add(SoundManager.PlayFX, Sounds.Hit.Name);
        tip.onPulled.Add(SoundManager.PlayFX, Sounds.Pull.Name);
        return tip;
    }
}
