namespace Tarvok.Content;

/// <summary>
/// A ledge that waits lower down and rises with its target when the player reaches the stop, so that the target
/// comes up into view as the fight begins. One that bobs sinks or rises again each time anyone falls, so that its
/// target is never quite where it was.
/// </summary>
internal static class Lifts
{
    /// <summary>How far below its ledge a lift waits.</summary>
    public const float Travel = 1.6f;

    private const float RiseSeconds = 1.1f;

    /// <summary>Slow enough that a tap aimed at its target just before a fall still finds it.</summary>
    private const float BobSeconds = 2.4f;

    private const float ColumnWidth = Walkway.LedgeColumnShare * Block.LedgeWidth;

    /// <summary>One mesh for every lift, whose top is its origin: all of them cost one draw for each coat.</summary>
    private static Mesh Shape => Resources.Declare("Lift", () => new MeshBuilder()
        .Add(Solids.Column, Color.White, new(0, -Walkway.PierHeight, 0),
            scale: new Vector3(ColumnWidth, Walkway.PierHeight, ColumnWidth))
        .SubMesh(1)
        .Add(Solids.Drum, Color.White, new(0, -Walkway.LedgeCapHeight, 0),
            scale: new Vector3(Block.LedgeWidth, Walkway.LedgeCapHeight, Block.LedgeWidth))
        .Build("Lift"));

    /// <summary>Raises the ledge under a target that stands on a lift, and lowers the target with it.</summary>
    public static void Raise(Waypoint stop, Leg leg, EnemyPlan target, Ennemy placed, SceneObject level)
    {
        var lift = new SceneObject("Lift", level);
        var (top, bottom) = (leg.At(target.Right, target.Ahead, target.Ledge), Vector3.Down * Travel);
        var waiting = new SceneObject("Waiting", lift).Transform;
        waiting.Position = top + bottom;
        var raised = new SceneObject("Raised", lift).Transform;
        raised.Position = top;

        var body = new SceneObject("Ledge", lift) { Layer = LayersInt.GROUND };
        body.Transform.SetPose(waiting.Position, leg.Rotation);
        body.AddMesh(Shape, SceneryMaterials.Plain, SceneryMaterials.Trim);
        body.Add(new BoxCollider
        {
            Size = new Vector3(Block.LedgeWidth, Walkway.PierHeight, Block.LedgeWidth),
            Center = Vector3.Down * Walkway.PierHeight / 2,
        });

        var platform = lift.Add(new MovingPlatform
        {
            waypointOne = waiting,
            waypointTwo = raised,
            currentWaypoint = waiting,
            timeToMove = target.Bobs ? BobSeconds : RiseSeconds,
            platformRigidbody = body.Add(new PhysicsBody { IsKinematic = true, UsesGravity = false }),
        });
        // One that bobs heeds the falls only from its own fight on, and glides once for each of them.
        if (target.Bobs)
        {
            var bobber = lift.Add(new Bobber { platform = platform });
            stop.onWaypointReached.Add(platform.OnGameStarted);
            stop.onWaypointReached.Add(bobber.Begin);
            lift.On(Events.EnnemyDeath, bobber.Owe);
        }
        else
        {
            lift.On(Events.GameHasStarted, platform.OnGameStarted);
            stop.onWaypointReached.Add(platform.Move);
        }

        // Its feet find the ledge again once it wakes, but until then it would stand on air.
        placed.ennemyRenderingRoot.Position += bottom;
    }
}

/// <summary>
/// Glides a bobbing lift once for each fall, each glide after the one before has ended. Two falls in one frame would
/// otherwise send it off and straight back, and leave it where it was.
/// </summary>
internal sealed class Bobber : Component
{
    [Wired] public MovingPlatform platform = null!;

    private int _owed;
    private bool _begun;
    private bool _gliding;

    /// <summary>Its fight begins: it rises, and from then on each fall is owed a glide.</summary>
    public void Begin()
    {
        _begun = true;
        Owe();
    }

    public void Owe()
    {
        if (!_begun)
            return;

        _owed++;
        if (!_gliding)
            Glide();
    }

    private void Glide()
    {
        _gliding = _owed > 0;
        if (!_gliding)
            return;

        _owed--;
        platform.Move();
        this.After(platform.timeToMove, Glide);
    }
}
