/*
 * Checks the geometry helpers on random shapes and on a few drawn by hand. Truth makes the random
 * outlines and measures areas by its own formulas, and NetTopologySuite judges whether a ring
 * crosses itself, so the code under test is not its own judge. The random cases assert properties
 * that must hold for any shape, while the hand-made ones pin exact results.
 */
using NetTopologySuite.Geometries;

namespace Tarvok.Tests;

public sealed class ShapeTests
{
    private const int Shapes = 40;

    /// <summary>
    /// The seed is fixed and xUnit makes a new instance for each test, so a failing shape comes
    /// back on the next run.
    /// </summary>
    private readonly Random _random = new(8);

    [Fact]
    public void Triangles_cover_a_polygon_less_its_holes_and_run_counter_clockwise()
    {
        for (var shape = 0; shape < Shapes; shape++)
        {
            var outline = Truth.Star(_random, _random.Next(8, 30), 5, 9);
            // Each hole has a radius of at most 1.4 round a centre 1.5 off the origin, so the two
            // stay apart and reach no further than 2.9, inside the outline.
            var left = Array.ConvertAll(Truth.Star(_random, 6, 0.5f, 1.4f), point => point - new Vector2(1.5f, 0));
            var right = Array.ConvertAll(Truth.Star(_random, 5, 0.5f, 1.4f), point => point + new Vector2(1.5f, 0));
            // Every other outline is reversed, so the triangles must come out counter-clockwise
            // whichever way the input runs.
            if (shape % 2 == 0)
                Array.Reverse(outline);

            var (points, indices) = Triangulator.Fill(outline, left, right);

            var areas = indices.Chunk(3)
                .Select(t => Vector2.Cross(points[t[1]] - points[t[0]], points[t[2]] - points[t[0]]) / 2).ToList();
            Assert.All(areas, area => Assert.True(area > 0));
            Assert.Equal(Truth.Area(outline) - Truth.Area(left) - Truth.Area(right), areas.Sum(), 0.001f);
            // The holes have 6 and 5 corners, so the fill may neither add nor drop a point.
            Assert.Equal(outline.Length + 11, points.Length);
        }
    }

    [Fact]
    public void An_outline_may_touch_itself_or_enclose_nothing_but_may_not_cross_itself()
    {
        // Two triangles that meet at (1, 1): the point given twice is merged, leaving 5 points and
        // 6 indices.
        var pinched = Triangulator.Fill([new(0, 0), new(1, 1), new(2, 0), new(2, 2), new(1, 1), new(0, 2)]);

        Assert.Equal((5, 6), (pinched.Points.Length, pinched.Indices.Length));
        Assert.Empty(Triangulator.Fill([new(0, 0), new(1, 1), new(2, 2)]).Indices);
        Assert.Throws<ArgumentException>(() => Triangulator.Fill([new(0, 0), new(2, 2), new(2, 0), new(0, 2)]));
    }

    [Fact]
    public void Untangled_rings_are_simple_and_keep_their_points()
    {
        for (var shape = 0; shape < Shapes; shape++)
        {
            var scribble = Truth.Star(_random, _random.Next(4, 40), 0, 5);
            _random.Shuffle(scribble);

            var ring = RingUntangler.Untangle(scribble);

            Assert.True(new LineString([.. ring.Append(ring[0]).Select(p => new Coordinate(p.X, p.Y))]).IsSimple);
            // Sorting both sides by X ignores the new order but catches a lost, added or moved
            // point.
            Assert.Equal(scribble.OrderBy(point => point.X), ring.OrderBy(point => point.X));
        }
    }

    [Fact]
    public void Poisson_points_keep_their_distance_and_leave_no_wide_gap()
    {
        using var game = new GameDriver();
        foreach (var distance in new[] { 0.3f, 0.7f, 1.9f })
        {
            var points = PoissonDisc.Scatter(new Vector2(9, 5), distance, _random);

            Assert.All(points, point => Assert.True(new Rect(0, 0, 9, 5).Contains(point)));
            // The one point nearer than the distance is the point itself.
            Assert.All(points, a => Assert.Single(points, b => Vector2.Distance(a, b) < distance));
            // The probes lie within 2.5 of the centre of the 9 by 5 area, so they stay inside it.
            Assert.All(Truth.Star(_random, 50, 0, 2.5f).Select(probe => probe + new Vector2(4.5f, 2.5f)), probe =>
                Assert.Contains(points, point => Vector2.Distance(point, probe) < 2 * distance));
        }
    }

    [Fact]
    public void A_ring_is_simplified_in_its_own_plane_and_keeps_its_first_point()
    {
        var tilt = Quaternion.Euler(70, 20, 45);
        Vector2[] flat = [new(1, 0), new(2, 0), new(1.95f, 1), new(2, 2), new(1, 2.3f), new(0, 2), new(0, 0)];
        var ring = Array.ConvertAll(flat, point => tilt * point.WithZ(0));

        // Only (1.95, 1) goes, being 0.05 off the line between its neighbours. The first point
        // lies exactly on a line as well, but is kept.
        Assert.Equal(ring.Where((_, i) => i != 2), Polyline.SimplifyRing(ring, 0.1f));
    }
}
