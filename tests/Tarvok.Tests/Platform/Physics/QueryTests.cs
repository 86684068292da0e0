/*
 * Asks the physics world direct questions, by casts and overlaps, and checks the answers against
 * simple geometry. The tests place colliders through the shared fixture and mostly query at once,
 * without running a frame. The last one runs steps on purpose, to show when a moved collider is
 * seen at its new place.
 */
namespace Tarvok.Tests;

public sealed class QueryTests : PhysicsFixture
{
    [Theory]
    [InlineData("box", 0)]
    [InlineData("box", 1)]
    [InlineData("mesh", 0)]
    [InlineData("mesh", 1)]
    [InlineData("hull", 0)]
    public void A_cast_finds_the_surface_of_any_shape(string kind, float radius)
    {
        var floor = Floor(kind);
        // The direction has length 5, so each unit of distance falls 0.6. The sphere touches when
        // its centre is at the height of its radius: after 4 / 0.6 = 6.67 for a ray and 3 / 0.6 =
        // 5 for radius 1.
        var ray = new Ray(new Vector3(2, 4, 1), new Vector3(0, -3, 4));

        Assert.True(Physics.SphereCast(ray, radius, out var hit, 1000, LayerMask.All));

        Assert.Same(floor, hit.Collider);
        Assert.Equal((4 - radius) / 0.6f, hit.Distance, 0.01f);
        Near.Equal(ray.PointAt(hit.Distance).WithY(0), hit.Point, 0.05f);
        Near.Equal(Vector3.Up, hit.Normal, 0.02f);
        // Ending the cast 0.1 short of the surface must find nothing, so the given length is a
        // true limit.
        Assert.False(Physics.SphereCast(ray, radius, out _, hit.Distance - 0.1f, LayerMask.All));
    }

    [Fact]
    public void A_ray_takes_the_nearest_solid_on_its_layers_that_it_does_not_start_in()
    {
        // The ray starts inside the first two solids and then passes a trigger, a solid on another
        // layer and a disabled one. The sphere at 20 would count, but lies behind the box.
        Place(new SphereCollider(), Vector3.Zero);
        Place(new BoxCollider(), Vector3.Zero);
        Place(new SphereCollider { IsTrigger = true }, Vector3.Forward * 2);
        Place(new SphereCollider(), Vector3.Forward * 4).SceneObject.Layer = 3;
        Place(new SphereCollider(), Vector3.Forward * 6).IsEnabled = false;
        Place(new SphereCollider(), Vector3.Forward * 20);
        // Scaling by 4 in x and turning by 90 about y lays the long side along the ray, so the box
        // fills 8 to 12 and is hit at 8.
        var box = Place(new BoxCollider(), Vector3.Forward * 10).Transform;
        (box.LocalScale, box.EulerAngles) = (new Vector3(4, 1, 1), Vector3.Up * 90);

        Assert.True(Physics.Raycast(new Ray(Vector3.Zero, Vector3.Forward), out var hit, 100, LayerMask.Of(0)));

        Near.Equal(Vector3.Forward * 8, hit.Point);
        Near.Equal(new Vector3(1, 1, 4), hit.Collider.Bounds.Size);
    }

    [Fact]
    public void Without_automatic_syncing_an_overlap_sees_a_move_only_after_a_step()
    {
        // The sphere's radius of 0.5 and the query's 0.6 reach over a distance of 1, but not over
        // the 2 left after the move. Until a step runs, the query still answers for the old place.
        Physics.AutoSyncTransforms = false;
        var sphere = Place(new SphereCollider(), Vector3.Zero);
        List<Collider> found = [];
        Physics.OverlapSphere(Vector3.Right, 0.6f, LayerMask.All, found);
        Assert.Equal([sphere], found);

        sphere.Transform.Position = Vector3.Left;
        Assert.True(Physics.CheckSphere(Vector3.Right, 0.6f, LayerMask.All));
        Game.Step(2);
        Assert.False(Physics.CheckSphere(Vector3.Right, 0.6f, LayerMask.All));
    }
}
