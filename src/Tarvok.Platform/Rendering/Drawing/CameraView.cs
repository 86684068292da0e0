/*
 * Gathers one camera's picture into batches that can each be drawn in one call. Collect resets the
 * view to the camera's pose, lets the renderers on its layers submit themselves through the Add
 * methods, then sorts. Meshes, billboards and spheres outside the frustum are dropped, while
 * ribbons are not tested. Each accepted thing goes through BatchFor, which finds or opens the
 * batch for its state. Batches are kept from one Collect to the next, so the spans read from
 * Batches hold only until then.
 */
using System.Runtime.InteropServices;

namespace Tarvok.Platform;

/// <summary>
/// What one camera sees in one frame. Renderers add to it; it drops what is out of sight and batches the rest.
/// </summary>
public sealed class CameraView
{
    private readonly Dictionary<DrawState, DrawBatch> _batchesByState = [];
    private readonly List<DrawBatch> _batches = [];
    private readonly Dictionary<(BatchKind, Shading, bool), Stack<DrawBatch>> _spareBatches = [];
    private readonly Mesh _quad = Primitives.Quad;
    /// <summary>
    /// The batch used last, tried before the dictionary because neighbouring things often share a
    /// state.
    /// </summary>
    private DrawBatch? _latestBatch;
    private Frustum _frustum;

    internal CameraView(Camera camera) => Camera = camera;

    public Camera Camera { get; private set; }

    public Vector3 Eye { get; private set; }

    public Vector3 Right { get; private set; }

    public Vector3 Up { get; private set; }

    public Vector3 Forward { get; private set; }

    /// <summary>In the order in which they are to be drawn.</summary>
    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    public void AddMesh(Mesh mesh, in Matrix4x4 toWorld, in Paint paint, int subMesh = 0)
    {
        var bounds = mesh.Bounds.Transformed(toWorld);
        if (!_frustum.Touches(bounds))
            return;

        // A negative determinant means the transform mirrors the mesh, which reverses the winding
        // of its triangles.
        var faces = paint.Material.DoubleSided ? Faces.Both
            : toWorld.GetDeterminant() < 0 ? Faces.Anticlockwise
            : Faces.Clockwise;
        BatchFor(BatchKind.Meshes, paint, faces, mesh, subMesh)
            .Add(new DrawInstance(toWorld, paint), DistanceTo(bounds.Center), ReachAlongView(bounds));
    }

    /// <summary>Adds the sphere that is one unit across before the transform, whose longest axis sizes it.</summary>
    public void AddSphere(in Matrix4x4 toWorld, in Paint paint)
    {
        // A radius of zero would draw nothing, so such a sphere never opens a batch.
        if (SphereRenderer.RadiusOf(toWorld) is > 0 and var radius && _frustum.Touches(toWorld.Translation, radius))
        {
            BatchFor(BatchKind.Spheres, paint, Faces.Both)
                .Add(new DrawInstance(toWorld, paint), DistanceTo(toWorld.Translation), radius);
        }
    }

    public void AddSphere(Vector3 center, float radius, in Paint paint) =>
        AddSphere(Matrix4x4.CreateScale(2 * radius) with { Translation = center }, paint);

    /// <summary>Adds a quad that faces the camera.</summary>
    public void AddBillboard(Vector3 center, Vector2 size, float rollDegrees, in Paint paint)
    {
        // SinCosPi takes half turns: a roll of 90 degrees passes 0.5, giving sine 1 and cosine 0,
        // so the quad's x axis becomes Up and its y axis -Right, a quarter turn anticlockwise on
        // screen.
        var (sine, cosine) = float.SinCosPi(rollDegrees / 180);
        var toWorld = Matrix4x4.Create(
            new Vector4((Right * cosine + Up * sine) * size.X, 0),
            new Vector4((Up * cosine - Right * sine) * size.Y, 0),
            new Vector4(Forward, 0),
            new Vector4(center, 1));
        AddMesh(_quad, toWorld, paint);
    }

    /// <summary>Adds a strip through world-space points.</summary>
    public void AddRibbon(ReadOnlySpan<RibbonPoint> points, in Paint paint)
    {
        if (points.Length < 2)
            return;

        var batch = BatchFor(BatchKind.Ribbons, paint, Faces.Both);
        // Ribbon vertices are already in world space and carry their own tint, so one instance
        // with an identity transform and white colour serves the whole batch. The batch's distance
        // is thus that of the first ribbon's first point.
        if (batch.Instances.IsEmpty)
        {
            var unplaced = new DrawInstance(Matrix4x4.Identity, paint with { Color = Color.White });
            batch.Add(unplaced, DistanceTo(points[0].Position));
        }

        batch.Ribbons.Add(points, paint.Color, paint.Material.RibbonTiling, this);
    }

    /// <summary>
    /// Orthographic sight lines are parallel, so the direction is the same for every point.
    /// </summary>
    internal Vector3 DirectionToEye(Vector3 point) => Camera.Orthographic ? -Forward : (Eye - point).Normalized;

    internal void Collect(Camera camera)
    {
        Reset(camera);
        var layers = camera.CullingMask;
        foreach (var renderer in Renderer.All)
        {
            if (layers.Contains(renderer.SceneObject.Layer))
                renderer.Submit(this);
        }

        // Sorting waits until everything is submitted, because a batch's rank depends on the
        // nearest and farthest things in it.
        foreach (var batch in _batches)
            batch.SortInstances();
        _batches.Sort(DrawBatch.CompareOrder);
    }

    private void Reset(Camera camera)
    {
        var pose = camera.Transform;
        (Camera, Eye, Right, Up, Forward) = (camera, pose.Position, pose.Right, pose.Up, pose.Forward);
        _frustum = new Frustum(camera.ViewProjection);

        // Batches return to the pile of the state they last had, so this must come before BatchFor
        // gives them a new one. Their old contents stay until then.
        foreach (var batch in _batches)
            SparesFor(batch.State).Push(batch);
        _batches.Clear();
        _batchesByState.Clear();
        _latestBatch = null;
    }

    /// <summary>A batch is used again for its own sort of thing, or each would grow to hold a whole crowd.</summary>
    private Stack<DrawBatch> SparesFor(in DrawState state)
    {
        var sort = (state.Kind, state.Shading, IsTextured: state.Texture is not null);
        return CollectionsMarshal.GetValueRefOrAddDefault(_spareBatches, sort, out _) ??= [];
    }

    private float DistanceTo(Vector3 point) => Vector3.Dot(point - Eye, Forward);

    /// <summary>
    /// Half the box's depth along the view: extents (1, 2, 3) seen along (0.6, 0, 0.8) reach 0.6 +
    /// 2.4 = 3.
    /// </summary>
    private float ReachAlongView(Bounds bounds) => Vector3.Dot(bounds.Extents, Vector3.Abs(Forward));

    private DrawBatch BatchFor(BatchKind kind, in Paint paint, Faces faces, Mesh? mesh = null, int subMesh = 0)
    {
        // Spheres are told apart by their overlay alone, so a differing main texture does not
        // split their batch.
        var (material, texture) = (paint.Material, kind == BatchKind.Spheres ? paint.Overlay : paint.Texture);
        var state = new DrawState(
            kind, mesh, subMesh, texture, material.Shading, material.Blending, faces, material.AlwaysOnTop,
            paint.SortingOrder);
        // A failed lookup sets the latest batch to null, and the lines below replace it at once.
        if (_latestBatch?.State == state || _batchesByState.TryGetValue(state, out _latestBatch))
            return _latestBatch;

        _latestBatch = SparesFor(state).TryPop(out var spare) ? spare : new DrawBatch();
        _latestBatch.Reset(state);
        _batchesByState.Add(state, _latestBatch);
        _batches.Add(_latestBatch);
        return _latestBatch;
    }
}
