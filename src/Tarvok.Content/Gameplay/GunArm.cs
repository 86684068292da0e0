/*
 * Builds the first-person weapon as a chain of objects under the camera: bob, arm, weapon holder,
 * gun. Create makes the reticle before the weapon, because the weapon's aim cursor and one of its
 * shot reactions come from it, and the arm's look-at constraint targets the same object. Positions
 * are local to the parent, so where a piece hangs decides which motions and scales it picks up.
 */
namespace Tarvok.Content;

/// <summary>
/// The arm at the lower right of the view, with its gun, laser and reticle. It is carried by the camera.
/// </summary>
internal static class GunArm
{
    private const float GunScale = 0.38f;

    private static readonly Vector3 Shoulder = new(0.27f, -0.46f, 1.3f);

    /// <summary>Between fights the gun is held up and turned, which shows off its side.</summary>
    private static readonly Vector3 AtEase = new(-14, -12, 0);

    /// <summary>Even when aimed it is turned in a little: from straight behind, every gun is a ball.</summary>
    private static readonly Vector3 ToeIn = new(0, -13, 0);

    /// <summary>Where the aim rests, seen from the camera.</summary>
    private static readonly Vector3 RestingAim = new(0, 0, 12);

    private static Material Beam => Resources.Declare("Laser Beam", () => Material.Transparent(Color.White));

    private static Material Dot => Resources.Declare("Laser Dot", () => OnTop(Material.Disc(Palette.Red)));

    private static Material Mark => Resources.Declare("Reticle", () => OnTop(Material.Transparent(Color.White)));

    public static Arm Create(Camera camera, PhysicsBody walker)
    {
        // The bob has a transform of its own, with no offset, so the walking motion stays apart
        // from the shoulder offset on its child.
        var bob = Part("Bob", camera, Vector3.Zero).With(new WalkBob { walker = walker, reach = new(0.03f, 0.014f) });
        var arm = Part("Arm", bob, Shoulder);
        var holder = Part("Weapon Holder", arm, Vector3.Zero);
        // The arm gets the same angles below as its rest rotation; change the two together, or the
        // starting pose and the rest pose will differ.
        holder.LocalEulerAngles = AtEase;
        var reticle = Reticle(camera);

        var weapon = holder.With(Weapon(holder, reticle));
        return arm.With(new Arm
        {
            weapon = weapon,
            weaponHolder = holder,
            lookAtConstraint = arm.With(new LookAtConstraint { Target = reticle.Transform }),
            restWeaponLocalRotation = AtEase,
            timeToSwitch = 0.12f,
            localZRecoil = 0.2f,
        });
    }

    private static Weapon Weapon(Transform holder, Reticle reticle)
    {
        var gun = HeldGun.Create(holder);
        gun.Transform.LocalScale = new Vector3(GunScale);
        gun.Transform.LocalEulerAngles = ToeIn;
        var kick = gun.Add(new Jolt { shift = Vector3.Back * 0.07f, turn = Vector3.Left * 7, seconds = 0.2f });
        // Hung on the gun like the muzzle, so its position is in the gun's units and it follows
        // the gun's scale and kick.
        var loaded = Part("Loaded Plunger", gun, HeldGun.LoadedPlunger);
        // AddPlunger gives the model a second half turn inside this one. 180° and 180° cancel, so
        // the plunger lies along the gun with its cup to the front.
        loaded.LocalRotation = HookTemplates.Backwards;
        HookTemplates.AddPlunger(loaded);

        return new Weapon
        {
            aimCursor = reticle.SceneObject,
            bulletSpawn = Part("Muzzle", gun, HeldGun.Muzzle),
            plungerDummy = loaded,
            hookTemplate = HookTemplates.Hook,
            laser = Laser(holder),
            onShot = { kick.Play, reticle.OnShot, { SoundManager.PlayFX, Sounds.Shot.Name } },
        };
    }

    /// <summary>
    /// The laser hangs on the holder and not on the gun, so the gun's scale, toe-in and kick do not
    /// reach it.
    /// </summary>
    private static LaserEnnemy Laser(Transform holder)
    {
        var laser = new SceneObject("Laser", holder);
        var cursor = new SceneObject("Laser Cursor", laser);
        cursor.AddMesh(Primitives.Quad, Dot);
        return laser.Add(new LaserEnnemy
        {
            cursor = cursor,
            lockedCanvas = SpareWeaponry.LockMarker,
            lineRenderer = new SceneObject("Laser Line", laser).Add(new LineRenderer
            {
                SharedMaterial = Beam,
                StartWidth = 0.008f,
                EndWidth = 0.03f,
                StartColor = Palette.Red with { A = 0.55f },
                EndColor = Palette.Red with { A = 0.2f },
            }),
        });
    }

    private static Reticle Reticle(Camera camera)
    {
        var aim = Part("Reticle", camera, RestingAim);
        var mark = new SceneObject("Mark", aim)
            .Add(new SpriteRenderer { Sprite = Art.Sprite("reticle"), SharedMaterial = Mark, FacesCamera = true });
        return aim.With(new Reticle { mark = mark, markScale = 0.06f });
    }

    /// <summary>
    /// Changes the very material it is given and returns it, so passing one that is used elsewhere
    /// would alter it there too.
    /// </summary>
    private static Material OnTop(Material material)
    {
        (material.AlwaysOnTop, material.FogStrength) = (true, 0);
        return material;
    }

    private static Transform Part(string name, SceneElement parent, Vector3 position)
    {
        var part = new SceneObject(name, parent) { Layer = LayersInt.WEAPON }.Transform;
        part.LocalPosition = position;
        return part;
    }
}
