/*
 * Draws strokes with a simulated pointer and checks the prisms that are built from them. The
 * constructor sets up a camera looking straight down on a flat drawing plane, with a line and a
 * prism builder, so that Over can turn ground coordinates into screen positions. A test presses,
 * moves and releases, and then looks at the builder's mesh, the points of the stroke and the line.
 */
using Corvane.Internal;

namespace Tarvok.Tests;

public sealed class DrawnPrismTests : GeometryFixture
{
    private readonly CvPolygonDrawingExtrusion _drawing;

    /// <summary>
    /// The box is turned to lie flat and reaches 3 units each way from the origin, so a pointer at
    /// X = 50 is off the plane.
    /// </summary>
    public DrawnPrismTests()
    {
        Spawn(new Camera { IsMain = true }).Transform.SetPose(new Vector3(0, 10, 0), Quaternion.Euler(90, 0, 0));
        var plane = Spawn(new BoxCollider { Size = new Vector3(6, 6, 0.001f) }).Transform;
        plane.EulerAngles = new Vector3(90, 0, 0);
        var builder = Spawn(new PrismBuilder());
        _drawing = Spawn(new CvPolygonDrawingExtrusion
        {
            meshParent = builder.SceneObject,
            prismBuilder = builder,
            drawingPlane = plane,
            lineRenderer = Spawn(new LineRenderer()),
            maxLineLength = 100,
            activateOnAwake = true,
        });
    }

    /// <summary>
    /// The move to 0.05 is too short to add a point, so a full stroke has 5 points round a 2 by 2
    /// square. With a length of 5 the line runs out halfway along the third side, at (1, 2), which
    /// leaves 4 points and an area of 3.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 5, 4)]
    [InlineData(5, 0, 4, 3)]
    [InlineData(100, 50, 5, 4)]
    public void A_stroke_becomes_a_prism_when_it_is_lifted_runs_out_or_leaves_the_plane(
        float maxLength, float lastX, int points, float area)
    {
        var (drawing, builder) = (_drawing, _drawing.prismBuilder);
        drawing.maxLineLength = maxLength;

        Game.Press(Over(0, 0));
        foreach (var (x, z) in new[] { (0.05f, 0f), (2, 0), (2, 2), (0, 2), (0, 1), (lastX, 1) })
            Game.MoveTo(Over(x, z));
        // Taken before the release: there is a mesh by now only if the stroke ran out or left the
        // plane.
        var built = builder.meshExtruded;
        Game.Release();

        Assert.Equal(maxLength == 100 && lastX == 0, built is null);
        // Where the prism was built early, lifting the pointer must not build another.
        Assert.Same(built ?? builder.meshExtruded, builder.meshExtruded);
        Assert.Equal(points, drawing.pointList.Count);
        Assert.Equal(area * drawing.meshHeight, Truth.ClosedVolume(builder.meshExtruded!), 0.01f);
        Near.Equal(new Vector2(2, 2), builder.meshRenderer!.Bounds.Max.XZ, 0.01f);

        Game.Press(Over(0, 0));
        // A new stroke clears the previous prism at once.
        Assert.Null(builder.meshExtruded);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(3, true)]
    public void A_prism_that_is_rebuilt_every_few_frames_grows_under_its_line(int period, bool growsMeanwhile)
    {
        _drawing.updateMeshEveryNFrame = period;

        DrawTriangle();
        Game.Step(3);
        Assert.Equal(growsMeanwhile, _drawing.prismBuilder.meshExtruded is not null);
        // The line floats above the plane, which lies at height 0, by the normal shift.
        Assert.Equal(_drawing.lineNormalShift, _drawing.lineRenderer!.GetPosition(2).Y, 0.01f);

        Game.Release();
        Assert.Equal(growsMeanwhile, _drawing.lineRenderer.SceneObject.IsActive);
    }

    [Fact]
    public void Duplicated_prisms_stay_under_their_parent_and_none_is_drawn_after_a_stop()
    {
        var shelf = new SceneObject("Shelf");
        _drawing.SetParentForMesh(shelf.Transform, duplicate: true);

        for (var stroke = 0; stroke < 3; stroke++)
        {
            // Stopped before the third stroke, so only the first two leave a prism.
            if (stroke == 2)
                _drawing.StopDrawing(eraseSpline: true);
            DrawTriangle();
            Game.Release();
        }

        Assert.Equal(2, shelf.AllInChildren<MeshHolder>().Count(prism => prism.SharedMesh.Exists));
    }

    private static Vector2 Over(float x, float z) => Camera.Main!.WorldToScreenPoint(new Vector3(x, 0, z)).XY;

    /// <summary>
    /// Leaves the pointer pressed; the caller decides when to release it.
    /// </summary>
    private void DrawTriangle()
    {
        Game.Press(Over(0, 0));
        Game.MoveTo(Over(2, 0));
        Game.MoveTo(Over(2, 2));
    }
}
