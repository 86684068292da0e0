namespace Tarvok.Platform;

/// <summary>Tests the pairs that may meet, giving contacts to the solver and touches to the reports.</summary>
internal sealed class ContactFinder(Solver solver, ContactReports reports)
{
    /// <summary>A brush shallower than this stops nothing, or bodies would catch on the seams of a floor.</summary>
    private const float ShallowestImpact = 0.01f;

    /// <summary>The pairs of pieces that touched in the last step, found or run into.</summary>
    public int Touches { get; private set; }

    public void BeginStep() => Touches = 0;

    /// <summary>Adds the contacts of two solid colliders, or notes where the faster will run into the other.</summary>
    public void TestSolids(Collider first, Collider second)
    {
        if (!first.Group!.IsDynamic && !second.Group!.IsDynamic)
            return;

        var (mover, obstacle) = SpeedOf(first) >= SpeedOf(second) ? (first, second) : (second, first);
        var travel = mover.Group!.Travel - obstacle.Group!.Travel;
        foreach (ref readonly var moving in mover.Pieces)
        {
            var path = moving.Extent.Swept(travel);
            foreach (ref readonly var piece in obstacle.Pieces)
            {
                if (!path.Overlaps(piece.Extent))
                    continue;

                if (Intersection.Overlap(moving, piece, out var contact))
                    AddContact(mover, obstacle, moving, piece, contact);
                else if (mover.Group.Motion!.Body.IsContinuous && travel.Length() > moving.Radius)
                    LookAhead(mover, obstacle, moving, piece, travel);
            }
        }
    }

    /// <summary>Brings a body up against the first thing in its way, where the solver bounces it off.</summary>
    public void StopAtImpact(BodyMotion motion)
    {
        if (motion.Impact is not var (mover, obstacle, _, contact))
            return;

        var approach = contact.OnSecond - contact.OnFirst;
        motion.StandIn!.RigidBody.Data.Position += approach;
        motion.Travel = approach + obstacle.Group!.Travel;

        var touch = contact with { OnFirst = contact.OnSecond };
        Touches++;
        solver.AddContact(mover, obstacle, touch);
        reports.AddTouch(mover, obstacle, touch);
    }

    /// <summary>Reports a trigger and another collider that overlap at any moment of the step.</summary>
    public void TestTrigger(Collider first, Collider second)
    {
        var travel = first.Group!.Travel - second.Group!.Travel;
        var reach = travel.Length();
        foreach (ref readonly var moving in first.Pieces)
        {
            foreach (ref readonly var piece in second.Pieces)
            {
                if (Intersection.Overlap(moving, piece, out _)
                    || reach > 0 && Intersection.Sweep(moving, piece, travel / reach, reach, out _, out _))
                {
                    reports.AddOverlap(first, second);
                    return;
                }
            }
        }
    }

    private void AddContact(Collider first, Collider second, in Convex a, in Convex b, in ContactPoint contact)
    {
        Touches++;
        if (a.Kind == ConvexKind.Sphere || b.Kind == ConvexKind.Sphere)
            solver.AddContact(first, second, contact);
        else
            solver.AddPatch(first, second, a, b, contact);
        reports.AddTouch(first, second, contact);
    }

    private static void LookAhead(Collider mover, Collider obstacle, in Convex moving, in Convex piece, Vector3 travel)
    {
        var reach = travel.Length();
        if (!Intersection.Sweep(moving, piece, travel / reach, reach, out var distance, out var contact))
            return;

        var motion = mover.Group!.Motion!;
        var share = distance / reach;
        var isBrush = Vector3.Dot(travel, contact.Normal) < ShallowestImpact;
        if (!isBrush && share < (motion.Impact?.Share ?? float.MaxValue))
            motion.Impact = new Impact(mover, obstacle, share, contact);
    }

    /// <summary>Ranks a collider as the mover of a pair. Only one that the simulation moves can be stopped.</summary>
    private static float SpeedOf(Collider collider) =>
        collider.Group!.IsDynamic ? collider.Group.Travel.LengthSquared() : -1;
}
