/*
 * Turns a design into a tree of joints with balls on them, all inside the constructor. Joints are
 * made on demand, parents first, and shared through _joints; members go on before the balls,
 * because every ball registers with a member found among its parents. The balls are then linked
 * through directChildrenBalls: Chunk links neighbours in both directions and Hang in one, and that
 * direction decides what comes off with what. The methods that build a flank, limb or paunch
 * return the ball by which the caller hangs the part on the rest.
 */
namespace Tarvok.Content;

/// <summary>
/// Builds an enemy's skeleton, dresses it in spheres and links them. Spheres form chunks that come off whole, from
/// whichever of them is pulled, and take along the chunks that hang on them; so nothing is ever left in mid-air.
/// </summary>
internal sealed class EnemyFigure
{
    private const float PelvisGive = 0.3f;
    private const float ForceKeptPerLink = 0.91f;
    private const float ForcePerLift = 2.5f;

    private static readonly Vector3 Scatter = new(2.3f, 1.6f, 1.2f);

    private readonly EnemyDesign _design;
    private readonly HitReaction _reaction;
    /// <summary>
    /// One object per bone, so that members, balls and child joints that name the same bone meet on
    /// the same joint.
    /// </summary>
    private readonly Dictionary<Bone, SceneObject> _joints = [];

    public EnemyFigure(EnemyDesign design, HitReaction reaction)
    {
        (_design, _reaction) = (design, reaction);
        // Members must exist before the first ball, since Sphere looks one up without a check for
        // null. A limb's member sits on its upper bone, where balls further down the limb find it
        // too.
        AddMember(Bone.Hips, MemberType.Torso);
        AddMember(Bone.Head, MemberType.Head);
        AddMember(Side.Left.Arm, MemberType.LeftArm);
        AddMember(Side.Right.Arm, MemberType.RightArm);
        AddMember(Side.Left.Thigh, MemberType.LeftLeg);
        AddMember(Side.Right.Thigh, MemberType.RightLeg);
        // No ball sits on this joint, but the clips move it by its path, and Pose.Airborne puts it
        // at ground height. Its sphere has no size and is not drawn.
        Joint(Bone.Clearance).Add(new SphereRenderer { Diameter = 0, IsEnabled = false });

        // The head comes first because AddTrunk starts the spine's row with it; the decoration
        // comes last because trimmings are carried by Head and Belly.
        Head = AddHead();
        AddTrunk();
        design.Decorate?.Invoke(this);
    }

    public Ball Head { get; }

    /// <summary>
    /// Filled by AddTrunk during construction, so it is set before Decorate receives the figure.
    /// </summary>
    public Ball Belly { get; private set; } = null!;

    private Ball AddHead()
    {
        // The centre rises with the radius, so a head of any size reaches 0.05 below its joint: a
        // radius of 0.4 puts the centre at 0.35 and the lowest point at -0.05.
        float radius = _design.HeadRadius;
        var head = Sphere(Bone.Head, new(0, radius - 0.05f, 0.04f), radius, EnemyMaterials.Head);
        head.isHead = true;
        return Toughen(head, _design.HeadLives);
    }

    /// <summary>The spine and the head are one chunk, on which everything else hangs.</summary>
    private void AddTrunk()
    {
        var neck = Spinal(Bone.Chest, new(0, 0.3f, 0), 0.14f);
        var breast = Spinal(Bone.Chest, new(0, 0.1f, 0.06f), 0.2f * _design.Brawn);
        Belly = Spinal(Bone.Spine, new(0, 0.15f, 0.07f), 0.2f);
        var pelvis = Spinal(Bone.Hips, new(0, 0.02f, 0), 0.2f, EnemyMaterials.Gear);
        Chunk(Head, neck, breast, Belly, pelvis);

        foreach (var side in Side.Both)
        {
            var hip = Spinal(Bone.Hips, new(0.145f * side.Sign, -0.02f, 0), 0.2f, EnemyMaterials.Gear);
            // The hip joins the spine's chunk through the pelvis. The leg and the flank below are
            // only hung, so they come off with the trunk, but the trunk stays when they are
            // pulled.
            Chunk(pelvis, hip);
            Hang(AddLeg(side), on: hip);
            Hang(AddFlank(side), on: breast);
        }

        if (_design.HasPaunch)
            Hang(AddPaunch(), on: Belly);
    }

    private Ball AddFlank(Side side)
    {
        (float x, float brawn) = (side.Sign, _design.Brawn);
        // Kept by name because the arm hangs on it and the caller hangs the whole flank by it.
        var front = Sphere(Bone.Chest, new(0.2f * x, 0.17f, 0.06f), 0.165f * brawn);
        Chunk(
            Sphere(Bone.Chest, new(0.17f * x, 0.1f, -0.12f), 0.165f * brawn),
            front,
            Sphere(Bone.Chest, new(0.215f * x, -0.02f, 0.06f), 0.16f * brawn),
            Sphere(Bone.Spine, new(0.175f * x, 0.1f, 0.03f), 0.15f));
        Hang(AddArm(side), on: front);
        return front;
    }

    private Ball AddArm(Side side)
    {
        float brawn = _design.Brawn;
        // Lies on the inner side of the hand and a little forward. Brawn scales it sideways and
        // forward but not in height, because the hand's own distance down the forearm is not
        // scaled either.
        var thumb = new Vector3(-0.09f * side.Sign * brawn, -0.34f, 0.12f * brawn);
        var upper = Chunk(
            Sphere(side.Arm, Vector3.Zero, 0.175f * brawn),
            Sphere(side.Arm, new(0, -0.19f, 0.01f), 0.14f * brawn));
        var lower = Chunk(
            Sphere(side.Forearm, new(0, 0.03f, 0), 0.115f * brawn),
            Sphere(side.Forearm, new(0, -0.09f, 0), 0.125f * brawn),
            Sphere(side.Forearm, new(0, -0.21f, 0), 0.115f * brawn),
            Sphere(side.Forearm, new(0, -Side.ForearmLength, 0), 0.17f * brawn, EnemyMaterials.Gear),
            Sphere(side.Forearm, thumb, 0.08f * brawn, EnemyMaterials.Gear));
        // A one-way link: pulling the forearm leaves the upper arm, while pulling the upper arm
        // takes the forearm and hand along.
        Hang(lower[0], on: upper[^1]);
        return upper[0];
    }

    /// <summary>A pull below the thigh leaves a stump, too short to walk on.</summary>
    private Ball AddLeg(Side side)
    {
        var stump = Chunk(
            Sphere(side.Thigh, new(0, -0.12f, 0), 0.155f),
            Sphere(side.Thigh, new(0, -0.23f, 0), 0.145f));
        // The first ball still rides on the thigh bone but comes off with the shin. The foot's
        // balls have the ankle's height as their radius, so they just touch the ground when
        // Pose.Foot plants them at height 0.
        var lower = Chunk(
            Sphere(side.Thigh, new(0, -0.33f, 0), 0.13f),
            Sphere(side.Shin, new(0, -0.02f, 0.02f), 0.135f),
            Sphere(side.Shin, new(0, -0.14f, -0.01f), 0.13f),
            Sphere(side.Shin, new(0, -0.26f, 0), 0.115f),
            Sphere(side.Foot, Vector3.Zero, Bone.AnkleHeight, EnemyMaterials.Gear),
            Sphere(side.Foot, new(0, 0, 0.16f), Bone.AnkleHeight, EnemyMaterials.Gear));
        Hang(lower[0], on: stump[^1]);
        return stump[0];
    }

    private Ball AddPaunch()
    {
        var middle = Sphere(Bone.Spine, new(0, 0.12f, 0.2f), 0.27f);
        foreach (var side in Side.Both)
        {
            // Each outer ball is linked to the middle one alone, which is enough for a pull on any
            // of them to reach all five.
            Chunk(middle, Sphere(Bone.Spine, new(0.19f * side.Sign, 0.16f, 0.15f), 0.19f));
            Chunk(middle, Sphere(Bone.Spine, new(0.16f * side.Sign, 0.01f, 0.15f), 0.17f));
        }

        return middle;
    }

    private Ball Spinal(Bone bone, Vector3 at, float radius, Material? material = null) =>
        Toughen(Sphere(bone, at, radius, material), _design.SpineLives);

    private Ball Sphere(Bone bone, Vector3 at, float radius, Material? material = null)
    {
        // The scale is the diameter, hence twice the radius. Trimmings parented to the ball
        // inherit it, which is why they are measured in diameters.
        var sphere = new SceneObject("Sphere", Joint(bone)) { Layer = LayersInt.ENNEMY };
        (sphere.Transform.LocalPosition, sphere.Transform.LocalScale) = (at, new Vector3(2 * radius));
        sphere.Add(new SphereRenderer { SharedMaterial = material ?? EnemyMaterials.Body });
        sphere.Add(new HitReactor
        {
            col = sphere.Add<SphereCollider>(),
            hitReaction = _reaction,
            bulletForceFactor = Values.BulletForceFactor,
        });

        var ball = sphere.Add(new Ball
        {
            ballPhysicMaterial = EnemyMaterials.Rubber,
            ballPropagationDelay = Values.BallPropagationDelay,
            ballDestructionDelay = Values.BallDestructionDelay,
            ballMass = Values.BallMass,
            ballForceAttenuationFactor = ForceKeptPerLink,
            upwardsDivider = ForcePerLift,
            randomForce = Scatter,
        });
        ball.FindInParents<Member>()!.balls.Add(ball);
        return ball;
    }

    private void AddMember(Bone bone, MemberType type) =>
        Joint(bone).Add(new Member { memberType = type, deadPS = EnemyTemplates.Burst });

    private SceneObject Joint(Bone bone)
    {
        if (_joints.TryGetValue(bone, out var known))
            return known;

        // Recursion makes missing parents first and ends at a bone without one, which goes
        // directly under the reaction's object.
        var joint = new SceneObject(bone.Name, bone.Parent is null ? _reaction : Joint(bone.Parent));
        joint.Transform.LocalPosition = bone.Offset;
        if (bone.Bend > 0)
        {
            // A bone set straight above its parent, and the hips, extend upward; the others hang
            // down, the same direction in which Pose.Reach aims a limb.
            bool pointsUp = bone == Bone.Hips || bone.Offset is { X: 0, Y: > 0 };
            joint.Add(new FlexJoint
            {
                Bend = bone.Bend,
                Axis = pointsUp ? Vector3.Up : Vector3.Down,
                Give = bone == Bone.Hips ? PelvisGive : 0,
            });
        }

        return _joints[bone] = joint;
    }

    /// <summary>
    /// Must run before the ball is linked, because Hang reads maxLife at that moment. A ball with a
    /// single life gets no Bruise, as it has no weakened state to show.
    /// </summary>
    private static Ball Toughen(Ball ball, int lives)
    {
        ball.maxLife = lives;
        if (lives > 1)
            ball.onWeakened = new Response { ball.SceneObject.Add<Bruise>().Deepen };
        return ball;
    }

    /// <summary>Links neighbours both ways.</summary>
    private static Ball[] Chunk(params Ball[] row)
    {
        // For a row a, b, c this lists b under a, a and c under b, and b under c. A row of one
        // gets no links.
        for (int i = 1; i < row.Length; i++)
        {
            Hang(row[i], on: row[i - 1]);
            Hang(row[i - 1], on: row[i]);
        }

        return row;
    }

    /// <summary>
    /// Enters the ball once per life, so one with three lives stands three times in the list, and a
    /// walk through the list meets it three times.
    /// </summary>
    private static void Hang(Ball ball, Ball on) =>
        on.directChildrenBalls.AddRange(Enumerable.Repeat(ball, ball.maxLife));
}
