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
    // Contacts are found afresh in every step, because colliders move about inside their bodies.
    private readonly World _world = new() { AllowDeactivation = false, PersistentContactManifold = false };

    public SolverBody CreateBody() => new(_world.CreateRigidBody());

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
