using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Tarvok.Playtest;

/// <summary>
/// The yardstick for a frame of the game: the physics library alone, with about as many spheres as the heaviest fight.
/// As in the game, loose spheres meet only the floor, which makes it a cheap step and so a strict yardstick.
/// </summary>
internal sealed class BarePhysics : IDisposable, IBroadPhaseFilter
{
    private const int MovingSpheres = 600;
    private const int LooseSpheres = 300;
    private const int SpheresPerRow = 30;
    private const float Radius = 0.15f;
    private const float Spacing = 0.4f;

    /// <summary>A loose sphere is thrown again after about as long as one of the game's lasts.</summary>
    private const int StepsPerFlight = 50;

    private readonly World _world = new() { AllowDeactivation = false };
    private readonly RigidBodyShape _floor = new BoxShape(100, 1, 100);
    private readonly RigidBody[] _moving;
    private readonly RigidBody[] _loose;
    private readonly Random _scatter = new(1);
    private int _steps;

    public BarePhysics()
    {
        _world.BroadPhaseFilter = this;
        Add(_floor, MotionType.Static, new JVector(0, -0.5f, 0));
        _moving = AddSpheres(MovingSpheres, MotionType.Kinematic);
        _loose = AddSpheres(LooseSpheres, MotionType.Dynamic);
    }

    /// <summary>Sets the spheres going for the next step. This is not part of what is timed.</summary>
    public void Stir()
    {
        _steps++;
        for (var i = 0; i < _moving.Length; i++)
            _moving[i].Velocity = new JVector(0, 0, MathF.Sin(_steps * 0.1f + i));
        for (var i = _steps % StepsPerFlight; i < _loose.Length; i += StepsPerFlight)
            (_loose[i].Position, _loose[i].Velocity) = (PlaceOf(i), new JVector(Scatter(), 2 + Scatter(), Scatter()));
    }

    public void Step() => _world.Step(Time.DefaultPhysicsStep, multiThread: false);

    public void Dispose() => _world.Dispose();

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy first, IDynamicTreeProxy second) =>
        first == _floor || second == _floor;

    private static JVector PlaceOf(int index) =>
        new(index % SpheresPerRow * Spacing, 1, index / SpheresPerRow * Spacing);

    private float Scatter() => 4 * _scatter.NextSingle() - 2;

    private RigidBody[] AddSpheres(int count, MotionType motion) =>
        [.. Enumerable.Range(0, count).Select(i => Add(new SphereShape(Radius), motion, PlaceOf(i)))];

    private RigidBody Add(RigidBodyShape shape, MotionType motion, JVector position)
    {
        var body = _world.CreateRigidBody();
        body.AddShape(shape);
        (body.Position, body.MotionType) = (position, motion);
        return body;
    }
}
