using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Tarvok.Platform;

/// <summary>
/// Jitter2's world, which moves the bodies and keeps them from sinking into the contacts it is given.
/// </summary>
internal sealed class Solver : IDisposable
{
    private const int RehearsedSteps = 3;
    private const float RehearsedStepSeconds = 1 / 50f;

    // Contacts are found afresh in every step, because colliders move about inside their bodies.
    private readonly World _world = new() { AllowDeactivation = false, PersistentContactManifold = false };

    public SolverBody CreateBody() => new(_world.CreateRigidBody());

    /// <summary>
    /// Solves a made-up contact, on whichever thread calls it. Jitter2's contact solver uses the processor's vector
    /// instructions, so it is compiled when it is first used rather than ahead of time, and the frame of the first shot
    /// would pay some 20 ms for it.
    /// </summary>
    public static void Rehearse()
    {
        using var solver = new Solver();
        var (ball, floor) = (solver.CreateBody().RigidBody, solver.CreateBody().RigidBody);
        ball.Position = new JVector(0, 0.5f, 0);
        floor.MotionType = MotionType.Static;
        solver._world.GetOrCreateArbiter(1, 2, ball, floor, out var arbiter);
        for (var step = 0; step < RehearsedSteps; step++)
        {
            solver._world.RegisterContact(arbiter, new JVector(0, 0, 0), new JVector(0, 0.01f, 0), JVector.UnitY);
            solver.Step(RehearsedStepSeconds);
        }

        RehearseFlatPieces(solver, ball, floor);
    }

    /// <summary>
    /// A box landing on a box, as a thrown coin lands on the floor: the general tests and the patch between two flat
    /// pieces are compiled at their first use too, which would fall in the frame of the first coin thrown.
    /// </summary>
    private static void RehearseFlatPieces(Solver solver, RigidBody box, RigidBody floor)
    {
        var (falling, ground) = (Convex.Box(new Vector3(0, 0.45f, 0), Quaternion.Identity, new Vector3(0.5f)),
            Convex.Box(new Vector3(0, -0.5f, 0), Quaternion.Identity, new Vector3(2, 0.5f, 2)));
        Intersection.Sweep(falling, ground, -Vector3.UnitY, 1, out _, out _);
        if (!Intersection.Overlap(falling, ground, out var contact))
            return;

        var patch = default(CollisionManifold);
        patch.BuildManifold(
            falling, ground, JQuaternion.Identity, JQuaternion.Identity, JVector.Zero, JVector.Zero,
            contact.OnFirst, contact.OnSecond, contact.Normal);
        solver._world.RegisterContact(1, 2, box, floor, contact.Normal, ref patch);
        solver.Step(RehearsedStepSeconds);
    }

    public void Remove(SolverBody body) => _world.Remove(body.RigidBody);

    public void AddContact(Collider first, Collider second, in ContactPoint contact) =>
        _world.RegisterContact(ArbiterOf(first, second), contact.OnFirst, contact.OnSecond, contact.Normal);

    /// <summary>Adds the corners of the patch where two flat pieces lie against each other.</summary>
    public void AddPatch(Collider first, Collider second, in Convex a, in Convex b, in ContactPoint contact)
    {
        var patch = default(CollisionManifold);
        patch.BuildManifold(
            a, b, JQuaternion.Identity, JQuaternion.Identity, JVector.Zero, JVector.Zero,
            contact.OnFirst, contact.OnSecond, contact.Normal);
        var arbiter = ArbiterOf(first, second);
        _world.RegisterContact(first.Id, second.Id, arbiter.Body1, arbiter.Body2, contact.Normal, ref patch);
    }

    public void Step(float seconds) => _world.Step(seconds, multiThread: false);

    public void Dispose() => _world.Dispose();

    private Arbiter ArbiterOf(Collider first, Collider second)
    {
        _world.GetOrCreateArbiter(first.Id, second.Id, RigidBodyOf(first), RigidBodyOf(second), out var arbiter);
        ref var surfaces = ref arbiter.Handle.Data;
        surfaces.Friction = (FrictionOf(first) + FrictionOf(second)) / 2;
        surfaces.Restitution = MathF.Max(first.Material?.Bounciness ?? 0, second.Material?.Bounciness ?? 0);
        return arbiter;
    }

    private RigidBody RigidBodyOf(Collider collider) =>
        collider.Group!.Motion?.StandIn!.RigidBody ?? _world.NullBody;

    private static float FrictionOf(Collider collider) =>
        collider.Material?.Friction ?? PhysicsMaterial.DefaultFriction;
}
