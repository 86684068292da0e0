/*
 * Assembles complete enemies from a design and declares one template per kind, which Place copies
 * into a scene. Build sets the root's height first, then adds the model with its reaction and
 * animator, then the figure, whose head the Ennemy and its face need. The detector, coins and
 * event handlers follow, since they refer to the finished Ennemy. The root itself stays unscaled:
 * model, shadow and detector each carry the design's scale and stand at ground level.
 */
namespace Tarvok.Content;

/// <summary>The enemies, one template for each <see cref="EnemyDesign"/>.</summary>
public static class EnemyTemplates
{
    /// <summary>An enemy's origin lies inside its body whether it stands or crawls.</summary>
    private const float OriginHeight = 0.4f;

    private const float RecoverySeconds = 0.7f;
    /// <summary>
    /// Divided by the root of the scale in Build: at scale 1.44 it becomes 1.35 / 1.2 = 1.125.
    /// </summary>
    private const float WobblesPerSecond = 1.35f;

    /// <summary>The share of its own speed that a knocked-back enemy passes to one it runs into.</summary>
    private const float BowlingShare = 0.8f;

    /// <summary>Further from the camera than this, a waiting enemy is too small for its breathing to show.</summary>
    private const float SleepDistance = 26;

    public static Ennemy Regular => Of(EnemyKind.Regular);

    public static Ennemy Small => Of(EnemyKind.Small);

    public static Ennemy Giant => Of(EnemyKind.Giant);

    public static Ennemy Target => Of(EnemyKind.Target);

    /// <summary>The spray of droplets where a member first breaks.</summary>
    public static ParticleEffect Burst => Resources.Declare("Enemy Burst", () => Template.Build(() =>
        EffectTemplates.SparedOnOldDevices(new SceneObject("Burst").Add(new ParticleEffect
        {
            SharedMaterial = EnemyMaterials.Body,
            Look = ParticleLook.Sphere,
            PlaysOnEnable = false,
            Burst = 14,
            ConeAngle = 115,
            Radius = 0.15f,
            Speed = (3, 7.5f),
            Size = (0.06f, 0.15f),
            Lifetime = (0.35f, 0.65f),
            SizeOverLifetime = Curve.Linear((0.45f, 1), (1, 0)),
            GravityModifier = 0.8f,
            Drag = 2.5f,
        }))));

    /// <summary>
    /// The kind's name forms the resource key, such as "Giant Enemy", so no two kinds share a
    /// template.
    /// </summary>
    public static Ennemy Of(EnemyKind kind) =>
        Resources.Declare($"{kind} Enemy", () => Template.Build(() => Build(EnemyDesign.Of(kind))));

    /// <summary>Stands a new enemy on a spot of the ground, given like the heading in the parent's space.</summary>
    public static Ennemy Place(EnemyKind kind, SceneElement? parent, Vector3 ground, float headingDegrees = 180) =>
        SceneObject.Build(() =>
        {
            var enemy = Of(kind).Copy(parent);
            // Added rather than assigned, to keep the origin height that Build gave the template:
            // at scale 1, ground height 0 leaves the enemy's origin at 0.4.
            enemy.Transform.LocalPosition += ground;
            enemy.Transform.LocalEulerAngles = new Vector3(0, headingDegrees, 0);
            return enemy;
        });

    private static Ennemy Build(EnemyDesign design)
    {
        var root = new SceneObject(design.Name) { Layer = LayersInt.ENNEMY };
        // Must come before any call to OnGround, which places parts at the world's zero; raising
        // the root afterwards would lift them off the ground.
        root.Transform.LocalPosition = Vector3.Up * OriginHeight * design.Scale;
        // With no gravity and a locked height, the root keeps the height it was placed at. Pushes
        // can slide it across the ground but not tip it over.
        root.Add(new PhysicsBody
        {
            UsesGravity = false,
            IsContinuous = false,
            Locks = AxisLocks.PositionY | AxisLocks.Rotation,
        });

        var model = OnGround("Model", root, design);
        // A larger body moves more slowly, which also keeps its strides in time with the ground.
        var reaction = model.Add(new HitReaction { SwingsPerSecond = WobblesPerSecond / MathF.Sqrt(design.Scale) });
        // At scale 1.44 a stride is 1.44 times as long and takes 1.44 times as long, so a planted
        // foot still passes at Gaits.GroundSpeed.
        var animator = model.Add(new Animator
        {
            Graph = EnemyMoves.Graph(design.Walks),
            Speed = 1 / design.Scale,
            IdleRange = SleepDistance,
        });
        var figure = new EnemyFigure(design, reaction);

        // The walk names must be in the same order as those given to EnemyMoves.Graph above,
        // because a walk's number is its index in that array. The shadow's radius of 1 is
        // multiplied by the scale that OnGround sets.
        var enemy = root.Add(new Ennemy
        {
            ennemySpeed = Values.EnemySpeed,
            ennemyDeath = Events.EnnemyDeath,
            deathThreshold = design.DeathThreshold,
            bulletForceAttenuation = design.KnockBack,
            recoveryTime = RecoverySeconds,
            gainedScore = design.Score,
            staysStill = design.StaysStill,
            head = figure.Head,
            ennemyRenderingRoot = model.Transform,
            ennemyBody = root.Add(new Body { hitReaction = reaction }),
            ennemyAnimator = root.Add(
                new EnnemyAnimator { ennemyAnimator = animator, walkAnimationNames = [.. design.Walks] }),
            faceExpression = root.Add(Faces(figure.Head)),
            shadow = OnGround("Shadow", root, design).Add(new BlobShadow { Radius = 1 }).SceneObject,
        });
        AddDetector(enemy, design);

        if (design.ThrownCoins > 0)
            ThrowsCoins(enemy, design);

        enemy.onBallBroken.Add(root.Add(new SoundLadder { rungs = [.. Sounds.Pops.Select(pop => pop.Name)] }).Play);
        root.On(Events.GameOver, enemy.OnGameOver);
        return enemy;
    }

    private static void AddDetector(Ennemy enemy, EnemyDesign design)
    {
        // Sits on its own layer, apart from the enemy's balls. The collider's measures are for
        // scale 1; at scale 2 its radius becomes 1 and its centre lies 1.7 above the ground.
        var detector = OnGround("Detector", enemy, design);
        detector.Layer = LayersInt.PLAYERDETECTIONZONE;
        detector.Add(new SphereCollider { IsTrigger = true, Radius = 0.5f, Center = new Vector3(0, 0.85f, -0.1f) });
        // Multiplied by the usual knock-back, this factor gives back exactly BowlingShare; with a
        // stronger or weaker knock-back the share changes in proportion.
        detector.Add(new EnnemyDetector { ennemyOn = enemy, forceFactor = BowlingShare / EnemyDesign.UsualKnockBack });
    }

    private static void ThrowsCoins(Ennemy enemy, EnemyDesign design)
    {
        // The origin height repeats the one set on the root in Build, so the two have to change
        // together.
        var burst = enemy.SceneObject.Add(new CoinBurst
        {
            template = CoinTemplates.Thrown,
            coins = design.ThrownCoins,
            originHeight = OriginHeight * design.Scale,
            throwHeight = 1.1f * design.Scale,
        });
        enemy.SceneObject.On(Events.EnnemyDeath, burst.OnEnnemyDeath).On(Events.LevelCompleted, burst.OnLevelCompleted);
    }

    /// <summary>
    /// The expressions are shown on the head ball's own renderer, which EnemyFigure.Sphere added,
    /// so no separate face object exists.
    /// </summary>
    private static FaceExpression Faces(Ball head) => new()
    {
        faceRenderer = head.Get<Renderer>(),
        normalExpressions = Faces("Glare", "Grin", "Smirk", "Roar"),
        hurtExpressions = Faces("Gasp", "Wince", "Wail"),
        deadExpressions = Faces("Crosses", "Spirals", "Tongue"),
    };

    /// <summary>
    /// Puts "Face" before each mood to get the texture's name, so "Grin" loads "FaceGrin".
    /// </summary>
    private static Texture[] Faces(params string[] moods) => [.. moods.Select(mood => Art.Texture($"Face{mood}"))];

    private static SceneObject OnGround(string name, SceneElement root, EnemyDesign design)
    {
        // The world position is set after parenting, so the part lands at height 0 although its
        // parent is raised; at scale 1 its local height becomes -0.4.
        var part = new SceneObject(name, root);
        (part.Transform.Position, part.Transform.LocalScale) = (Vector3.Zero, new Vector3(design.Scale));
        return part;
    }
}
