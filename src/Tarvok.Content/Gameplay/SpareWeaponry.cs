/*
 * Declares two templates under fixed resource names, each assembled by its own builder: a bullet
 * with a body, a collider and a trail, and a world-space marker. GunArm hands the marker to its
 * laser, so it is part of the gun's setup even though the bullet is not.
 */
namespace Tarvok.Content;

/// <summary>Pieces for weapons that the shipped game does not carry.</summary>
public static class SpareWeaponry
{
    public static Bullet Bullet => Resources.Declare("Bullet", () => Template.Build(() =>
    {
        // On this layer CollisionLayers lets the bullet meet enemies but neither ground nor
        // obstacles.
        var root = new SceneObject("Bullet") { Layer = LayersInt.BULLET };
        root.Transform.SetScale(0.2f);
        root.Add(new SphereRenderer { SharedMaterial = Material.Lit(Palette.Gold) });

        var bullet = root.Add(new Bullet
        {
            bulletSpeed = Values.BulletSpeed,
            rb = root.Add(new PhysicsBody { UsesGravity = false, Mass = 0.1f }),
            collider = root.Add<SphereCollider>(),
            trailRenderer = new SceneObject("Trail", root).Add(new TrailRenderer
            {
                SharedMaterial = Material.Transparent(Color.White),
                Seconds = 0.15f,
                StartWidth = 0.15f,
                EndWidth = 0,
            }),
        });
        root.On(Events.WinAnimationDone, bullet.OnSuccess);
        return bullet;
    }));

    /// <summary>A ring of about a unit across once it has closed in.</summary>
    public static LockedCanvas LockMarker => Resources.Declare("Lock Marker", () => Template.Build(() =>
    {
        var root = RectTransform.Create("Lock Marker").Sized(36);
        root.With(new Canvas { Mode = CanvasMode.World });
        root.With(new LookAtCamera());
        var ring = root.Shape("Ring", Shapes.Ring, Palette.Red).Sized(36);
        // The dot is a child of the ring, which is the object handed over as lockedImage, so
        // hiding or scaling the ring takes the dot along. At 8 to 36 it spans two ninths of the
        // ring.
        ring.Shape("Dot", Shapes.Circle, Palette.Red).Sized(8);
        return root.With(new LockedCanvas { lockedImage = ring.SceneObject });
    }));
}
