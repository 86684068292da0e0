/*
 * Builds the ground of a course, with its looks mostly gathered in the scenery builder and its
 * colliders made as separate objects. Build is a lazy iterator: nothing happens until it is
 * enumerated, each step ends by yielding a name, and the gate comes after the last yield, so the
 * caller must run it to the end. Most helpers add in the space set by the builder's latest From,
 * so Build sets that origin before calling them. The kerb is the exception, being laid in world
 * space.
 */
namespace Tarvok.Content;

/// <summary>What is walked on: the chequered floor, its kerb and sides, and what holds it up or stands on it.</summary>
internal static class Walkway
{
    public const float PierHeight = 30;
    public const float LedgeCapHeight = 0.32f;

    /// <summary>A ledge's column is narrower than its cap.</summary>
    public const float LedgeColumnShare = 0.72f;

    /// <summary>
    /// The kerb's side and the footing boxes both reach this far down.
    /// </summary>
    private const float Thickness = 1.1f;

    /// <summary>
    /// Across the kerb from the floor outward, and down the side: distance from the edge, and height.
    /// </summary>
    private static readonly Vector2[] KerbProfile =
        [new(0, 0), new(0.04f, 0.24f), new(0.12f, 0.3f), new(0.36f, 0.3f), new(0.44f, 0.22f), new(0.44f, -Thickness)];

    /// <summary>Builds the walkway in parts: the floor, its kerb, then what stands on each leg.</summary>
    public static IEnumerable<string> Build(Course course, SceneObject level, SceneryBuilder scenery)
    {
        LayFloor(course, new SceneObject("Floor", level));
        yield return "floor";

        Kerb(course.Floor.Outline, scenery);
        // The column's top stops 0.2 below the landing, so that it doesn't share a plane with the
        // floor.
        foreach (var landing in course.Landings)
            scenery.From(landing).Add(Solids.Column, Coat.Decor, new(0, -PierHeight - 0.2f, 0), new(5, PierHeight, 5));
        yield return "kerb";

        foreach (var leg in course.Legs)
        {
            AddFooting(level, leg);
            // The origin set here also serves the blocks raised below, whose positions are
            // measured from the stop. Blocks that rise are left out, since merged scenery can't
            // move.
            Furnish(leg, scenery.From(leg.Stop, leg.Heading));
            foreach (var block in Block.AllAt(leg.Plan).Where(block => !block.Rises))
                Raise(block, leg, level, scenery);
            yield return "blocks";
        }

        Gate(scenery.From(course.Legs[^1].End, course.Legs[^1].Heading));
    }

    private static void LayFloor(Course course, SceneObject floor)
    {
        // A prism's top faces along z. Laid on its back to face up, its y points along the world's −z.
        Vector2[] outline = [.. course.Floor.Outline.Select(corner => corner.WithY(-corner.Y))];
        // The flipped y and the turn cancel out: a corner at (2, 5) goes in as (2, -5) and ends at
        // x 2, z 5.
        floor.Add<Ground>();
        floor.Add<PrismBuilder>()
            .createPrism(floor.Name, 0, outline, SceneryMaterials.Ground, is3D: false,
                UV_MODE.PROJECTION, isConvex: false, layerForCollider: null, pointList3D: [], hardEdgesList: null)
            .Transform.LocalEulerAngles = new Vector3(-90, 0, 0);
    }

    /// <summary>
    /// A box under each leg is far cheaper to land on than the floor's triangles, and nobody can tell.
    /// </summary>
    private static void AddFooting(SceneObject level, Leg leg)
    {
        // Doubled below to get the width, which relies on the arena being as wide to the left as
        // to the right.
        var halfWidth = leg.ArenaOutline.Max(corner => corner.X);
        AddBox(level, LayersInt.GROUND, leg, new(0, -Thickness, -leg.Plan.Walk / 2 - 2),
            new(2 * leg.PathHalfWidth, Thickness, leg.Plan.Walk));
        // This box runs from 2.5 behind the stop to 2.5 past the arena's depth. The path's box
        // ends 2 behind the stop, so the two overlap by 0.5 and leave no gap to fall through.
        AddBox(
            level, LayersInt.GROUND, leg, new(0, -Thickness, leg.Depth / 2), new(2 * halfWidth, Thickness, leg.Depth + 5));
    }

    /// <summary>
    /// The foot is the middle of the box's underside, while a collider is centred on its object,
    /// hence the half height. A foot at -1.1 with a height of 1.1 puts the top at 0, level with the
    /// floor.
    /// </summary>
    private static void AddBox(SceneObject level, int layer, Leg leg, Vector3 foot, Vector3 size)
    {
        var box = new SceneObject("Solid", level) { Layer = layer };
        box.Transform.SetPose(leg.At(foot.X, foot.Z, foot.Y + size.Y / 2), leg.Rotation);
        box.Add(new BoxCollider { Size = size });
    }

    /// <summary>
    /// Joins each corner to the next with one strip for each step of the profile. The outline is a
    /// closed loop that must run clockwise seen from above, since At moves points to the left of
    /// the direction of travel, and that has to be outward.
    /// </summary>
    private static void Kerb(IReadOnlyList<Vector2> outline, SceneryBuilder scenery)
    {
        for (var corner = 0; corner < outline.Count; corner++)
        {
            for (var i = 1; i < KerbProfile.Length; i++)
            {
                var (inner, outer) = (KerbProfile[i - 1], KerbProfile[i]);
                scenery.Face(
                    Coat.Trim, 1, At(corner, inner), At(corner, outer), At(corner + 1, outer), At(corner + 1, inner));
            }
        }

        Vector3 At(int corner, Vector2 profile)
        {
            var here = outline[corner % outline.Count];
            // The count is added before the remainder is taken, because corner 0 would otherwise
            // give a negative index.
            var arriving = (here - outline[(corner + outline.Count - 1) % outline.Count]).Normalized;
            var leaving = (outline[(corner + 1) % outline.Count] - here).Normalized;
            // Stretches the offset so that the kerb keeps its width round a corner: length 1 on a
            // straight line, about 1.41 at a right angle. The floor of 0.5 takes over for turns
            // beyond 120 degrees, which caps the length at 2 and avoids dividing by zero when the
            // outline doubles back.
            var mitre = (arriving + leaving) / MathF.Max(1 + Vector2.Dot(arriving, leaving), 0.5f);
            var point = here + new Vector2(-mitre.Y, mitre.X) * profile.X;
            return new Vector3(point.X, profile.Y, point.Y);
        }
    }

    private static void Furnish(Leg leg, SceneryBuilder scenery)
    {
        if (leg.Plan.Path == PathShape.Bridge)
            Bridge(leg, scenery);
        if (leg.Plan.Path == PathShape.Arches)
            Arches(leg, scenery);
        // A road has no wide middle, so it gets neither the ring nor anything on its corners.
        if (leg.Plan.Arena == ArenaShape.Road)
            return;

        Inlay(leg, scenery);

        // Every other corner of the far two thirds, apart from those where the path goes on.
        var spots = leg.ArenaOutline.Where((corner, i) =>
            i % 2 == 1 && corner.Y > leg.Depth / 3 && MathF.Abs(corner.X) > Course.FinishRadius + 0.4f);
        foreach (var spot in spots)
        {
            // Moved 0.25 further out on its own side. A tree's height comes from its distance
            // ahead, so it varies without a random draw: 10 ahead gives 3.4 + 0.9 = 4.3.
            var foot = new Vector3(spot.X + MathF.CopySign(0.25f, spot.X), 0, spot.Y);
            if (leg.Plan.Arena == ArenaShape.Island)
                Skyline.Tree(scenery, foot, height: 3.4f + spot.Y % 1.3f);
            else
                Post(scenery, foot, height: 2.4f);
        }
    }

    /// <summary>A ring let into the floor, which gives a wide arena a middle.</summary>
    private static void Inlay(Leg leg, SceneryBuilder scenery)
    {
        // Raised slightly so that the flat rings don't flicker against the floor. The outer one is
        // at most 8.4 across.
        var (centre, width) = (new Vector3(0, 0.015f, 9), 2 * MathF.Min(leg.HalfWidth, 4.2f));
        scenery
            .Add(Solids.Hoop, Coat.Decor, centre, new(width))
            .Add(Solids.Hoop, Coat.Decor, centre, new(0.55f * width));
    }

    /// <summary>
    /// Counts back along the path from 3 behind the stop, so a spacing of 4.5 gives -3, -7.5, -12.
    /// A short walk may give none.
    /// </summary>
    private static IEnumerable<float> Stations(Leg leg, float spacing)
    {
        for (var ahead = -3f; ahead > Leg.RoadHalfWidth + 1 - leg.Plan.Walk; ahead -= spacing)
            yield return ahead;
    }

    private static void Bridge(Leg leg, SceneryBuilder scenery)
    {
        const float Span = 3.2f, RailHeight = 1.15f;
        foreach (var (index, ahead) in Stations(leg, Span).Index())
        {
            foreach (var right in (float[])[-leg.PathHalfWidth - 0.24f, leg.PathHalfWidth + 0.24f])
            {
                Post(scenery, new(right, 0, ahead), RailHeight);
                // Each rail hangs between this post and the one before, which stands one span
                // nearer the stop, so the first has none. Posts at -3 and -6.2 put its middle at
                // -4.6. The half turn makes the bow sag, by 0.4 from a height of 1.
                if (index > 0)
                    scenery.Add(
                        Solids.Bow, Coat.Plain, new(right, 1, ahead + Span / 2), new(Span, 0.8f, 2), 1, new(180, 90, 0));
            }
        }
    }

    private static void Arches(Leg leg, SceneryBuilder scenery)
    {
        foreach (var (index, ahead) in Stations(leg, spacing: 4.5f).Index())
            Arch(scenery, index % 2 == 0 ? Coat.Trim : Coat.Plain, ahead, 2 * leg.PathHalfWidth + 0.5f);
    }

    /// <summary>
    /// Three arches nested in one plane, 8, 7.15 and 6.3 wide, make a striped gate.
    /// </summary>
    private static void Gate(SceneryBuilder scenery)
    {
        foreach (var (index, coat) in ((Coat[])[Coat.Trim, Coat.Plain, Coat.Growth]).Index())
            Arch(scenery, coat, ahead: 1.5f, width: 8 - 0.85f * index);
    }

    /// <summary>
    /// The bow is only half a unit high, so the arch stands 0.675 of its width: 5.4 for a width of
    /// 8.
    /// </summary>
    private static void Arch(SceneryBuilder scenery, Coat coat, float ahead, float width) =>
        scenery.Add(Solids.Bow, coat, new(0, 0, ahead), new(width, 1.35f * width, width));

    /// <summary>
    /// The ball sinks 0.1 into the column. Its height replaces that of the foot, so the foot must
    /// be at 0.
    /// </summary>
    private static void Post(SceneryBuilder scenery, Vector3 foot, float height) => scenery
        .Add(Solids.Column, Coat.Trim, foot, new(0.3f, height, 0.3f))
        .Add(Solids.Ball, Coat.Plain, foot.WithY(height - 0.1f), new(0.2f + 0.2f * height));

    private static void Raise(Block block, Leg leg, SceneObject level, SceneryBuilder scenery)
    {
        var (foot, size) =
            (new Vector3(block.At.X, 0, block.At.Y), new Vector3(block.Size.X, block.Height, block.Size.Y));
        if (block.Garden is { } shape)
            Gardens.UnderTarget(leg, block.At, block.Height, shape, level, scenery);
        else if (block.IsLedge)
            Ledge(scenery, foot, size);
        else
            Bricks(scenery, foot, size);
        // The collider is a plain box whatever the block looks like. A ledge counts as ground,
        // anything else as an obstacle.
        AddBox(level, block.IsLedge ? LayersInt.GROUND : LayersInt.OBSTACLE, leg, foot, size);
    }

    private static void Ledge(SceneryBuilder scenery, Vector3 foot, Vector3 size)
    {
        // The cap's underside. For a ledge 2 high the column runs from -30 to 1.68 and the cap
        // fills the rest. Only the column's width is scaled by the share, so its height is added
        // separately.
        var top = size.Y - LedgeCapHeight;
        scenery
            .Add(Solids.Column, Coat.Plain, foot.WithY(-PierHeight),
                LedgeColumnShare * size.WithY(0) + Vector3.Up * (PierHeight + top))
            .Add(Solids.Drum, Coat.Trim, foot.WithY(top), size.WithY(LedgeCapHeight));
    }

    /// <summary>A wall of toy bricks, in rows of two and three by turns.</summary>
    private static void Bricks(SceneryBuilder scenery, Vector3 foot, Vector3 size)
    {
        const int Rows = 3;
        for (var row = 0; row < Rows; row++)
        {
            var count = row % 2 == 0 ? 2 : 3;
            var brick = size / new Vector3(count, Rows, 1);
            for (var i = 0; i < count; i++)
            {
                // Bricks are placed by their middles: in a wall 3 wide, two sit at -0.75 and 0.75,
                // three at -1, 0 and 1, so the joints of neighbouring rows don't line up.
                var at = foot + new Vector3((i + 0.5f) * brick.X - size.X / 2, row * brick.Y, 0);
                // The extra row / 2 shifts the third row, which would otherwise repeat the colours
                // of the first: they start with trim, decor and decor in turn.
                scenery.Add(Solids.SoftBox, (row / 2 + row + i) % 2 == 0 ? Coat.Trim : Coat.Decor, at, brick);
            }
        }
    }
}
