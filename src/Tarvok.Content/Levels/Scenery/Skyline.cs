/*
 * Fills the view around a course with landmarks that suit its setting, all added to the shared
 * scenery mesh. Build first marks the ground that blocks and props use, then walks out from each
 * stop and tries a spot on either side in each row. Spots that would stand in a view, overlap
 * taken ground or crowd the floor are skipped. For the rest it moves the builder's origin there
 * and calls the chosen landmark method, which draws in that local space.
 */
namespace Tarvok.Content;

/// <summary>What stands, or floats, around a course. The same course always gets the same skyline.</summary>
internal sealed class Skyline(Course course, SceneryBuilder scenery)
{
    /// <summary>Everything rises from here, where the fog is complete.</summary>
    private const float Depths = -26;

    /// <summary>
    /// Counted from 12 ahead, this gives 11 rows a leg, the last at 87, and so at most 22
    /// landmarks.
    /// </summary>
    private const float RowSpacing = 7.5f;

    /// <summary>How far past a stop the view is filled, since the player looks that way for the whole fight.</summary>
    private const float ViewDistance = 88;

    /// <summary>
    /// The seed is a sum of character codes, so the order of letters doesn't count: "ab" and "ba"
    /// both give 195. An added, dropped or reordered draw changes whatever is drawn after it.
    /// </summary>
    private readonly Random _dice = new(course.Plan.Idea.Sum(letter => letter));
    private readonly List<(Vector2 Centre, float Radius)> _taken = [];

    public void Build()
    {
        var (radius, raise) = Landmark(course.Plan.Setting);
        // Blocks and props go in untested and before the first landmark, since TryTake compares
        // only with what is already listed.
        _taken.AddRange(
            course.Legs.SelectMany(leg => Block.AllAt(leg.Plan).Select(block => (leg.At(block.At).XZ, 1.5f))));
        _taken.AddRange(course.Legs.SelectMany(Props));
        foreach (var leg in course.Legs)
        {
            for (var ahead = 12f; ahead < ViewDistance; ahead += RowSpacing)
            {
                foreach (var side in (float[])[-1, 1])
                {
                    // Adding the radius keeps the near side of a wide landmark as far off as that
                    // of a narrow one. A tower lies 7.9 to 13.1 to the side at 12 ahead, and up to
                    // 23.6 at 87.
                    var right = side * (Between(5.5f, 9) + radius + Between(0, 0.14f) * ahead);
                    var spot = leg.At(right, ahead + Between(-2, 2));
                    // TryTake reserves the spot when it succeeds, so it must come last, or a spot
                    // that blocks a view would still use up room. A rejected spot isn't tried
                    // again.
                    if (BlocksAView(spot, radius) || !TryTake(spot.XZ, radius))
                        continue;

                    scenery.From(spot, course.Plan.Setting == Setting.Towers ? leg.Heading : Between(0, 360));
                    // Farther landmarks are taller, so that they show over nearer ones: 2.6 to 8.1
                    // at 12 ahead, 9.3 to 14.8 at 87.
                    raise(Between(1.5f, 7) + 0.09f * ahead);
                }
            }
        }
    }

    /// <summary>
    /// The crown starts at 0.4 of the height and is 0.6 high, so it hides the top of the trunk and
    /// ends exactly at the height: for 4, the trunk ends at 2 and the crown runs from 1.6 to 4.
    /// </summary>
    public static void Tree(SceneryBuilder scenery, Vector3 foot, float height) => scenery
        .Add(Solids.Column, Coat.Plain, foot, new(0.1f * height, 0.5f * height, 0.1f * height), shade: 0.9f)
        .Add(Solids.Ball, Coat.Growth, foot + Vector3.Up * 0.4f * height,
            new(0.55f * height, 0.6f * height, 0.55f * height));

    /// <summary>
    /// The radius must cover the landmark at its widest near floor level, or neighbours grow into
    /// each other. A mushroom's cap is at most 6.4 across, hence 3.2.
    /// </summary>
    private (float Radius, Action<float> Raise) Landmark(Setting setting) => setting switch
    {
        Setting.Castle => (2.2f, Turret),
        Setting.Islands => (3.2f, Island),
        Setting.Peaks => (4.5f, Peak),
        Setting.Crystals => (2.8f, Crystals),
        Setting.Mushrooms => (3.2f, Mushroom),
        Setting.Balloons => (2.6f, Balloon),
        _ => (2.4f, Tower),
    };

    /// <summary>The room that a stop's own props take beside it.</summary>
    private static IEnumerable<(Vector2 Centre, float Radius)> Props(Leg leg) =>
    [
        .. leg.Plan.Spinners.Select(spinner => (leg.At(spinner.At).XZ, spinner.Radius + 0.5f)),
        .. leg.Plan.Outlines.SelectMany(garden => (garden.Mirror ? [garden.At, garden.MirroredAt] : (Vector2[])[garden.At])
            .Select(at => (leg.At(at).XZ, garden.Radius + 1))),
        .. leg.Plan.Avenue
            ? ((float[])[-1, 1]).SelectMany(side => Enumerable.Range(0, (int)leg.Plan.Walk / 4).Select(step =>
                (leg.At(side * (leg.PathHalfWidth + Avenues.Distance + 0.5f), -4f * step - 2).XZ, 2.5f)))
            : [],
    ];

    /// <summary>The sky stays open straight ahead of every stop, so that the enemies stand out against it.</summary>
    private bool BlocksAView(Vector3 spot, float radius) => course.Legs.Any(leg =>
        leg.Measure(spot) is { Y: > 0 and < ViewDistance } seen && MathF.Abs(seen.X) < radius + Leg.RoadHalfWidth);

    private bool TryTake(Vector2 centre, float radius)
    {
        const float FloorMargin = 1.6f;
        // Circles may touch but not overlap: two towers of radius 2.4 need 4.8 between centres,
        // and each needs 4 from the floor.
        if (_taken.Exists(other => Vector2.Distance(other.Centre, centre) < other.Radius + radius) ||
            course.Floor.DistanceTo(centre) < radius + FloorMargin)
        {
            return false;
        }

        _taken.Add((centre, radius));
        return true;
    }

    private float Between(float least, float most) => float.Lerp(least, most, _dice.NextSingle());

    /// <summary>
    /// The height is measured from the depths, so a top of 4 makes a shape 30 high. The shade costs
    /// one draw, which Stack doesn't.
    /// </summary>
    private void Rise(Mesh shape, Coat coat, float width, float top) =>
        scenery.Add(shape, coat, new(0, Depths, 0), new(width, top - Depths, width), Between(0.9f, 1));

    private void Stack(Mesh shape, Coat coat, float width, float bottom, float height) =>
        scenery.Add(shape, coat, new(0, bottom, 0), new(width, height, width));

    private void Tower(float top)
    {
        var width = Between(2.8f, 3.9f);
        Rise(Solids.Box, Coat.Decor, width, top);
        Stack(Solids.Box, Coat.Plain, width + 0.6f, top, 0.55f);
        // About 45 in 100 towers go on to a second, narrower storey. It starts inside the roof
        // slab, which is only 0.55 high, and so still shows by at least 1.05.
        if (Between(0, 1) > 0.45f)
            return;

        var storey = Between(1.6f, 3.2f);
        Stack(Solids.Box, Coat.Decor, 0.58f * width, top, storey);
        Stack(Solids.Box, Coat.Plain, 0.58f * width + 0.45f, top + storey, 0.4f);
    }

    private void Turret(float top)
    {
        var width = Between(2.4f, 3.4f);
        Rise(Solids.Column, Coat.Decor, width, top);
        Stack(Solids.Drum, Coat.Plain, width + 0.6f, top - 0.9f, 0.9f);
        Stack(Solids.Cone, Coat.Trim, width + 0.9f, top, width * Between(1, 1.5f));
    }

    private void Island(float top)
    {
        // The rock hangs from this height. It floats below the origin when top is under about 6.2
        // and above it otherwise, so near islands lie low and far ones high.
        var (width, height) = (Between(4.2f, 6.2f), 1.3f * top - 8);
        Stack(Solids.Rock, Coat.Decor, width, height, width * Between(0.8f, 1.1f));
        Stack(Solids.Drum, Coat.Growth, width + 0.2f, height, 0.45f);
        Tree(scenery, new(0.12f * width, height, 0), Between(3, 4.4f));
        scenery.Add(
            Solids.Cone, Coat.Growth, new(-0.27f * width, height + 0.4f, 0.5f), new(1.3f, 2.2f, 1.3f), shade: 0.88f);
    }

    private void Peak(float top)
    {
        // Width per unit of height, shared by mountain and snow so that their sides run parallel.
        // With 4 of snow the mountain is 2.08 across at the snow line and the cap 2.38, which
        // keeps the cap outside the rock.
        const float Slope = 0.52f;
        var snow = Between(3.5f, 5.5f);
        Rise(Solids.Peak, Coat.Decor, Slope * (top - Depths), top);
        Stack(Solids.Peak, Coat.Plain, Slope * snow + 0.3f, top - snow, snow + 0.2f);
    }

    private void Crystals(float top)
    {
        // The two side crystals turn about this deep root, so a lean of a few degrees carries
        // their tips well clear of the middle one, to opposite sides.
        const float Root = -14;
        Rise(Solids.Crystal, Coat.Decor, Between(2.6f, 3.6f), top + 2);
        foreach (var (coat, lean) in ((Coat, float)[])[(Coat.Trim, Between(7, 10)), (Coat.Growth, Between(-11, -8))])
            scenery.Add(
                Solids.Crystal, coat, new(0, Root, 0), new(1.7f, top - Root - Between(1, 4), 1.7f), 1, new(0, 0, lean));
    }

    private void Mushroom(float top)
    {
        var (width, coat) = (Between(4.4f, 6.4f), Between(0, 1) < 0.5f ? Coat.Trim : Coat.Decor);
        var height = 0.42f * width;
        Rise(Solids.Column, Coat.Plain, 0.26f * width, top - 2);
        Stack(Solids.Dome, coat, width, top - 2, height);
        // Five spots, 72 degrees apart, sit about halfway up the cap, slightly sunk into it. The
        // tilt of 52 degrees lays them along its slope.
        for (var turn = 0; turn < 360; turn += 72)
        {
            var spot = Quaternion.Euler(0, turn, 0) * new Vector3(0, 0, 0.39f * width)
                + Vector3.Up * (top - 2 + 0.52f * height);
            scenery.Add(
                Solids.Dome, Coat.Plain, spot, new(0.19f * width, 0.045f * width, 0.19f * width), 1, new(52, turn, 0));
        }
    }

    private void Balloon(float top)
    {
        var (width, bottom) = (Between(3.2f, 4.6f), 1.5f * top - 9);
        // The upper bound is exclusive, so this picks any coat but Plain, as long as Plain stays
        // last in the enum.
        var coat = (Coat)_dice.Next((int)Coat.Plain);
        Stack(Solids.SoftBox, Coat.Plain, 0.2f * width, bottom, 0.18f * width);
        // Turned upside down, the cone hangs from its base. For a width of 4 the basket ends at
        // 0.72, the cone runs from 0.88 to 2.88, and the ball covers its wide end from 2 to 6.
        scenery.Add(Solids.Cone, coat, new(0, bottom + 0.72f * width, 0),
            new(0.8f * width, 0.5f * width, 0.8f * width), 1, new(180, 0, 0));
        Stack(Solids.Ball, coat, width, bottom + 0.5f * width, width);
        Stack(Solids.Column, Coat.Plain, 1.01f * width, bottom + 0.92f * width, 0.16f * width);
    }
}
