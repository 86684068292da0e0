/*
 * Checks the components that lay things along a spline: two tilers that bend copies of a template
 * into pieces, and a sower that sets down separate copies. Most tests build a straight spline
 * along z with Along, trigger a build and compare the result with lengths worked out by hand. On
 * such a spline the z bounds of a piece's mesh are its start and end distances, which is what
 * Spans reads. The newer tiler is built by an explicit call, while the older one starts by itself
 * outside play mode.
 */
using Corvane.Internal.Spline;

namespace Tarvok.Tests;

public sealed class SplineTests : GeometryFixture
{
    /// <summary>
    /// The number of pieces is the length divided by the piece length plus the shift, and an exact
    /// fit loses its last piece: 9 / 3 gives two, not three. Stretching scales the row to the full
    /// length. With a shift of -0.5, two pieces would end at 5.5, so they grow by 6 / 5.5 and the
    /// first ends at 3.27. A spline shorter than one piece stays empty.
    /// </summary>
    [Theory]
    [InlineData(10, 0, false, "0 3 3 6 6 9")]
    [InlineData(9, 0, false, "0 3 3 6")]
    [InlineData(9, 0, true, "0 4.5 4.5 9")]
    [InlineData(9, 1, false, "0 3 4 7")]
    [InlineData(6, -0.5f, true, "0 3.27 2.73 6")]
    [InlineData(2, 0, true, "")]
    public void Pieces_span(float length, float shift, bool stretch, string spans)
    {
        // The null entry checks that an empty slot in the template list is passed over.
        var tiler = Along(length, new MeshAlongSplineV2 { meshPrefab = [null, Bar(3)], meshShift = shift });
        tiler.stretchMeshes = stretch;

        tiler.Init();

        AssertNumbers(spans, Spans(tiler));
    }

    [Theory]
    [InlineData(10, false, "0 3 3 6 6 9")]
    [InlineData(9, false, "0 3 3 6")]
    [InlineData(10, true, "0 3.33 3.33 6.67 6.67 10")]
    [InlineData(9, true, "0 4.5 4.5 9")]
    public void The_older_tiler_builds_by_itself_while_editing(float length, bool stretch, string spans)
    {
        // This must be set before Along adds the tiler, because the build happens on adding and
        // nothing here calls for it.
        Application.IsPlaying = false;

        var tiler = Along(length, new MeshAlongSpline { meshPrefab = Bar(3), stretchMeshes = stretch });

        AssertNumbers(spans, Spans(tiler));
        Assert.Equal("mesh_1", tiler.meshBender[1]!.Name);
        Assert.Same(tiler.sharedMeshes[1], tiler.meshCollider[1]!.sharedMesh);
    }

    /// <summary>
    /// YOYO turns round without repeating the end templates, and with a single template it stays on
    /// 0. STARTEND keeps the first and last templates for the ends, and a lone piece takes the
    /// last.
    /// </summary>
    [Theory]
    [InlineData(PREFAB_MODE.ORDER, 2, 4, "0 1 0 1")]
    [InlineData(PREFAB_MODE.YOYO, 3, 7, "0 1 2 1 0 1 2")]
    [InlineData(PREFAB_MODE.YOYO, 1, 3, "0 0 0")]
    [InlineData(PREFAB_MODE.STARTEND, 3, 4, "0 1 1 2")]
    [InlineData(PREFAB_MODE.STARTEND, 3, 1, "2")]
    public void Templates_take_turns(PREFAB_MODE mode, int templates, int pieces, string order)
    {
        // The extra half unit avoids an exact fit, which would cost the last piece.
        var tiler = Along(pieces + 0.5f, new MeshAlongSplineV2 { prefabMode = mode });
        tiler.meshPrefab.AddRange(Enumerable.Repeat(Bar(1), templates));

        tiler.Init();

        Assert.Equal(order, string.Join(' ', tiler.prefabIndex));
    }

    [Fact]
    public void A_copied_tiler_decorates_its_pieces_gets_colliders_a_frame_later_and_empties_when_disabled()
    {
        var original = Along(10, new MeshAlongSplineV2
        {
            meshPrefab = [Bar(3)],
            meshShift = 0.2f,
            layerForColliders = new LayerMask(12),
            tagIfMeshShiftPositive = "Gap",
            prefabToAddOverMesh = Bar(1, "Lamp"),
        });
        var tiler = Along(1, new MeshAlongSplineV2());
        tiler.Transform.SetPose(new Vector3(0, 0, 50), Quaternion.Euler(0, 90, 0));

        tiler.CopySplineMesh(original, updateColliders: true);
        Game.Step(2);

        // Pieces start every 3.2 units, so piece 1 runs from 3.2 to 6.2 and its middle is 4.7. The
        // yaw of 90 degrees turns that distance from z to x.
        Near.Equal(new Vector3(4.7f, 0, 50), tiler.prefabsOverMesh[1]!.Transform.Position);
        // Mask 12 holds layers 2 and 3, and the colliders go on the higher one. The ray at x 4
        // meets piece 1.
        Assert.True(Physics.Raycast(new Ray(new Vector3(4, 5, 50), Vector3.Down), out var hit, 10, LayerMask.Of(3)));
        Assert.Equal((1, "Gap"), (hit.Collider.Get<SplineMeshColliderContainer>().id, hit.Collider.SceneObject.Tag));

        var mesh = tiler.sharedMeshes[0];
        tiler.SceneObject.SetActive(false);
        tiler.SceneObject.SetActive(true);
        Game.Step();
        Assert.Equal(0, tiler.Transform.ChildCount);
        Assert.False(mesh.Exists);
    }

    [Fact]
    public void The_grid_flattens_nodes_and_snaps_them_towards_zero()
    {
        var tiler = Along(1, new MeshAlongSplineV2());
        tiler.Get<SplinePath>().SetNode(0, new SplineNode(new Vector3(1.7f, 3, -1.2f), Vector3.One));

        tiler.ApplyGrid();

        // Height is dropped and the other axes go to half units. Rounding down would have made
        // -1.2 into -1.5.
        Assert.Equal(new Vector3(1.5f, 0, -1), tiler.spline!.Nodes[0].Position);
    }

    /// <summary>
    /// Ten units at spacing 1 take 11 copies, as both ends get one. A negative spacing is refused
    /// even when the range could lift it above zero.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 11)]
    [InlineData(0, 0, 0)]
    [InlineData(-1, 3, 0)]
    public void Sowing_replaces_the_last_copies(float spacing, float range, int copies)
    {
        var sower = Along(10, new PrefabAlongSpline { prefab = Bar(1) });
        sower.Sow();
        (sower.spacing, sower.spacingRange) = (spacing, range);
        if (spacing < 0)
            Game.ExpectError("spacing");

        sower.Sow();

        Assert.Equal(copies, sower.generated!.Transform.ChildCount);
    }

    [Fact]
    public void Sowing_repeats_with_its_seed_and_pushes_to_the_side_of_its_offset()
    {
        var sower = Along(10, new PrefabAlongSpline { prefab = Bar(1), offset = -2, offsetRange = 1 });

        var first = Sown(seed: 1);

        // The random part follows the sign of the offset, so -2 with a range of 1 reaches -3 and
        // not -1.
        Assert.All(first, position => Assert.InRange(position.X, -3, -2));
        Assert.Equal(first, Sown(seed: 1));
        Assert.NotEqual(first, Sown(seed: 2));

        Vector3[] Sown(int seed)
        {
            sower.randomSeed = seed;
            sower.Sow();
            // Positions are copied out at once, because the next sowing replaces these objects.
            return Array.ConvertAll(sower.generated!.Transform.Children.ToArray(), copy => copy.Position);
        }
    }

    /// <summary>
    /// An empty mask has no highest bit and ends up on layer 31, the same as a full one.
    /// </summary>
    [Theory]
    [InlineData(0, 31)]
    [InlineData(1, 0)]
    [InlineData(8, 3)]
    [InlineData(-1, 31)]
    public void Colliders_go_on_the_highest_layer_of_their_mask(int mask, int layer) =>
        Assert.Equal(layer, SplineTiler.ToLayer(new LayerMask(mask)));

    /// <summary>
    /// A yaw of 90 degrees turns the bar's thickness of 1 into its length. A shift of -3 on a bar
    /// of 2 would give -1, and the floor of 0.05 keeps the step positive so that the pieces can be
    /// counted.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 0, 2, 6)]
    [InlineData(3, 0, 90, 1, 1)]
    [InlineData(2, -0.5f, 0, 1, 1.5f)]
    [InlineData(0.01f, 0, 0, 1, 0.05f)]
    [InlineData(2, -3, 0, 1, 0.05f)]
    public void A_piece_is_as_long_as_its_turned_and_scaled_template_and_never_next_to_nothing(
        float bar, float shift, float yaw, float scale, float length)
    {
        // UpdateMeshPrefab runs here without Init, so the spline is assigned by hand.
        var tiler = Along(10, new MeshAlongSplineV2 { meshPrefab = [Bar(bar)], meshShift = shift });
        (tiler.spline, tiler.rotation.Y, tiler.scale.X) = (tiler.Get<SplinePath>(), yaw, scale);

        tiler.UpdateMeshPrefab();

        Assert.Equal(length, Assert.Single(tiler.lengths), 0.001f);
    }

    /// <summary>
    /// A spline that fills after 5 frames still gets its two pieces, 9 / 3 less the exact fit. One
    /// that fills after 110 comes too late and gets none.
    /// </summary>
    [Theory]
    [InlineData(5, 2)]
    [InlineData(110, 0)]
    public void A_build_waits_a_hundred_frames_for_its_spline(int frames, int pieces)
    {
        Application.IsPlaying = false;
        var spline = Spawn(new SplinePath());
        var tiler = spline.SceneObject.Add(new MeshAlongSpline { meshPrefab = Bar(3) });
        Game.Step(frames);

        spline.CopySpline(SplinePath.Through(Vector3.Zero, new Vector3(0, 0, 9)));
        Game.Step(2);

        Assert.Equal(pieces, tiler.meshBender.Count);
    }

    /// <summary>
    /// The spline is complete before the component joins it, so a component that builds on being
    /// added finds its path.
    /// </summary>
    private static T Along<T>(float length, T component) where T : Component =>
        Spawn(SplinePath.Through(Vector3.Zero, new Vector3(0, 0, length))).SceneObject.Add(component);

    private static IEnumerable<float> Spans(SplineTiler tiler) =>
        tiler.sharedMeshes.SelectMany(mesh => new[] { mesh!.Bounds.Min.Z, mesh.Bounds.Max.Z });
}
