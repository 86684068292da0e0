using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Tarvok.Playtest;

/// <summary>
/// The yardstick for a frame of the game: the bodies and solid shapes of one moment of it, handed to the physics library
/// alone, which finds the contacts and moves the bodies itself. It steps on from that moment and is put back to it every
/// few steps, so that it goes on doing the work that the game's step did.
/// </summary>
public sealed class BarePhysics : IDisposable, IBroadPhaseFilter
{
    private const int Layers = 32;

    /// <summary>
    /// How far the world may wander from the moment. The step after a return costs several times a usual one, since
    /// every body has jumped, and is left out of the timing.
    /// </summary>
    private const int StepsPerReturn = 10;

    /// <summary>
    /// The game counts a sphere that just touches, as one at rest does, as in contact; the library only one that sinks
    /// in. A tenth of a millimetre more makes them count the same.
    /// </summary>
    private const float TouchingReach = 1e-4f;

    private readonly World _world = new() { AllowDeactivation = false, PersistentContactManifold = false };
    private readonly RigidBody _scenery;
    private readonly Dictionary<PhysicsBody, RigidBody> _bodies = [];
    private readonly List<Start> _starts = [];
    private readonly Dictionary<RigidBodyShape, int> _layerOf = [];
    private readonly bool[,] _meet = new bool[Layers, Layers];
    private int _shapes;
    private int _stepsSinceReturn;

    /// <summary>Copies the game's bodies and colliders as they are now.</summary>
    public BarePhysics()
    {
        (_world.Gravity, _world.BroadPhaseFilter) = (Physics.Gravity, this);
        _scenery = _world.CreateRigidBody();
        _scenery.MotionType = MotionType.Static;
        for (var first = 0; first < Layers; first++)
        {
            for (var second = 0; second < Layers; second++)
                _meet[first, second] = Physics.DoLayersCollide(first, second);
        }

        foreach (var body in SceneGraph.FindAll<PhysicsBody>().Where(body => body.IsEnabled))
            _bodies.Add(body, CopyOf(body));
        foreach (var collider in SceneGraph.FindAll<Collider>().Where(collider => collider.IsEnabled && !collider.IsTrigger))
            AddShapesOf(collider);
        foreach (var (body, copy) in _bodies)
        {
            if (copy.Shapes.Count > 0 && copy.MotionType == MotionType.Dynamic)
                copy.SetMassInertia(body.Mass);
        }
    }

    /// <summary>What the last step worked on, counted as the game counts its own.</summary>
    public PhysicsCensus Census => new(_bodies.Count, _shapes, _world.RawData.ActiveContacts.Length);

    /// <summary>Puts every body back where the moment had it, and steps from there. This is not part of what is timed.</summary>
    public void Return()
    {
        foreach (var (body, position, velocity, spin) in _starts)
        {
            (body.Position, body.Orientation) = (position, JQuaternion.Identity);
            (body.Velocity, body.AngularVelocity) = (velocity, spin);
        }

        Step();
        _stepsSinceReturn = 0;
    }

    /// <summary>Returns to the moment when the world has wandered far enough from it.</summary>
    public void StayNear()
    {
        if (++_stepsSinceReturn >= StepsPerReturn)
            Return();
    }

    public void Step() => _world.Step(Time.PhysicsStep, multiThread: false);

    public void Dispose() => _world.Dispose();

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy first, IDynamicTreeProxy second)
    {
        if (first is not RigidBodyShape a || second is not RigidBodyShape b || a.RigidBody == b.RigidBody)
            return false;

        var eitherMoves = a.RigidBody.MotionType == MotionType.Dynamic || b.RigidBody.MotionType == MotionType.Dynamic;
        return eitherMoves && _meet[_layerOf[a], _layerOf[b]];
    }

    private RigidBody CopyOf(PhysicsBody body)
    {
        var copy = _world.CreateRigidBody();
        copy.MotionType = body.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        (copy.AffectedByGravity, copy.Position) = (body.UsesGravity, body.Position);
        _starts.Add(new Start(copy, body.Position, body.Velocity, body.AngularVelocity));
        return copy;
    }

    private void AddShapesOf(Collider collider)
    {
        var attached = collider.AttachedBody;
        var body = attached is not null && _bodies.TryGetValue(attached, out var copy) ? copy : _scenery;
        var origin = (Vector3)body.Position;
        var placement = collider.Transform.LocalToWorld * DrawnToSimulated(body == _scenery ? null : attached);
        switch (collider)
        {
            case SphereCollider sphere:
                var scale = MathF.Sqrt(MathF.Max(placement.X.LengthSquared(),
                    MathF.Max(placement.Y.LengthSquared(), placement.Z.LengthSquared())));
                var centre = Vector3.Transform(sphere.Center, placement) - origin;
                Add(body, collider, new TransformedShape(new SphereShape(sphere.Radius * scale + TouchingReach), centre));
                break;
            case BoxCollider box:
                var size = Vector3.Abs(box.Size * new Vector3(placement.X.Length(), placement.Y.Length(),
                    placement.Z.Length()));
                var turn = Matrix4x4.Decompose(placement, out _, out var rotation, out _)
                    ? rotation
                    : collider.Transform.Rotation;
                var middle = Vector3.Transform(box.Center, placement) - origin;
                Add(body, collider, new TransformedShape(new BoxShape(size), middle,
                    JMatrix.CreateFromQuaternion(turn)));
                break;
            case MeshCollider { Mesh: { Exists: true } mesh } meshCollider when mesh.Triangles.Length > 0:
                var corners = mesh.Triangles.Select(i => (JVector)(Vector3.Transform(mesh.Vertices[i], placement)
                    - origin)).ToArray();
                if (meshCollider.IsConvex)
                    Add(body, collider, new PointCloudShape(corners));
                else
                {
                    var triangles = corners.Chunk(3).Select(corner => new JTriangle(corner[0], corner[1], corner[2]));
                    var surface = new TriangleMesh([.. triangles], false);
                    foreach (var triangle in TriangleShape.CreateAllShapes(surface))
                        Add(body, collider, triangle);
                }

                break;
        }
    }

    /// <summary>A body is drawn part of the way through the last step, while its colliders stand where the step left it.</summary>
    private static Matrix4x4 DrawnToSimulated(PhysicsBody? body) => body is null
        ? Matrix4x4.Identity
        : Matrix4x4.CreateTranslation(-body.Transform.Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(body.Transform.Rotation))
            * Matrix4x4.CreateFromQuaternion(body.Rotation) * Matrix4x4.CreateTranslation(body.Position);

    private void Add(RigidBody body, Collider collider, RigidBodyShape shape)
    {
        body.AddShape(shape, body == _scenery ? MassInertiaUpdateMode.Preserve : MassInertiaUpdateMode.Update);
        _layerOf.Add(shape, collider.SceneObject.Layer);
        _shapes++;
    }

    private readonly record struct Start(RigidBody Body, JVector Position, JVector Velocity, JVector Spin);
}
