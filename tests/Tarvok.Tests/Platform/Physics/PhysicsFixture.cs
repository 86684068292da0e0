/*
 * Gives the physics tests a game of their own and helpers to place colliders, floors and balls in
 * it. The test framework makes a new instance for each test case, so nothing placed by one is left
 * for the next, and disposal ends the game. The nested witness is added to an object to record its
 * callbacks for later checks.
 */
namespace Tarvok.Tests;

/// <summary>An empty engine, and short ways to put things in it.</summary>
public abstract class PhysicsFixture : IDisposable
{
    protected GameDriver Game { get; } = new();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// The position is set before the collider is added, so the collider starts out in its place
    /// and does not have to be moved there. With a parent given, the position is relative to it.
    /// </summary>
    protected static T Place<T>(T collider, Vector3 position, SceneElement? parent = null) where T : Collider
    {
        var holder = new SceneObject(typeof(T).Name, parent);
        holder.Transform.LocalPosition = position;
        return holder.Add(collider);
    }

    /// <summary>A floor whose top is at height 0.</summary>
    protected static Collider Floor(string kind = "box") => kind == "box"
        ? Place(new BoxCollider { Size = new Vector3(100, 1, 100) }, Vector3.Down / 2)
        : Place(new MeshCollider { Mesh = Shape.Box(new Vector3(100, 1, 100)), IsConvex = kind == "hull" },
            Vector3.Down / 2);

    /// <summary>
    /// Gravity is off, so a ball keeps its starting velocity until something acts on it; tests that
    /// need a fall switch it on.
    /// </summary>
    protected static PhysicsBody Ball(Vector3 position, Vector3 velocity = default, float radius = 0.5f) =>
        Place(new SphereCollider { Radius = radius }, position).SceneObject
            .Add(new PhysicsBody { Velocity = velocity, UsesGravity = false });

    protected sealed class Witness : Component, ITriggerListener, ICollisionListener, IPressListener
    {
        /// <summary>
        /// Keeps one item for each call, so a repeated report shows up as a duplicate.
        /// </summary>
        public List<Collider> Entered { get; } = [];

        public List<Collision> Collisions { get; } = [];

        public int Presses { get; private set; }

        public void OnTriggerEntered(Collider other) => Entered.Add(other);

        public void OnCollisionStarted(in Collision collision) => Collisions.Add(collision);

        public void OnPressed() => Presses++;
    }
}
