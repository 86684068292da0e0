namespace Tarvok.Content;

/// <summary>Which of the theme's colours a piece of scenery takes.</summary>
internal enum Coat
{
    Decor,
    Trim,
    Growth,
    Plain,
}

/// <summary>Gathers all of a level's still scenery into one mesh, which costs one draw for each coat.</summary>
internal sealed class SceneryBuilder
{
    private readonly MeshBuilder _mesh = new();

    /// <summary>The place and heading that positions are measured from.</summary>
    public Matrix4x4 Origin { get; private set; } = Matrix4x4.Identity;

    public SceneryBuilder From(Vector3 position, float heading = 0)
    {
        Origin = Pose(position, new Vector3(0, heading, 0));
        return this;
    }

    /// <param name="shape">One of the <see cref="Solids"/>.</param>
    /// <param name="shade">Below 1 darkens the coat.</param>
    public SceneryBuilder Add(Mesh shape, Coat coat, Vector3 at, Vector3 size, float shade = 1, Vector3 euler = default)
    {
        _mesh.SubMesh((int)coat).Place(shape, Grey(shade), Matrix4x4.CreateScale(size) * Pose(at, euler) * Origin);
        return this;
    }

    /// <summary>Adds a mesh that is already placed in the world.</summary>
    public void Place(Mesh mesh, Coat coat, Matrix4x4 placement) =>
        _mesh.SubMesh((int)coat).Place(mesh, Color.White, placement);

    /// <summary>Adds a face in world space, whose corners run clockwise when seen from its front.</summary>
    public void Face(Coat coat, float shade, params ReadOnlySpan<Vector3> corners) =>
        _mesh.SubMesh((int)coat).Face(Grey(shade), corners);

    /// <summary>The mesh belongs to the caller, who destroys it.</summary>
    public Mesh ShowOn(SceneObject target)
    {
        var mesh = _mesh.Build(target.Name);
        target.AddMesh(
            mesh, SceneryMaterials.Decor, SceneryMaterials.Trim, SceneryMaterials.Growth, SceneryMaterials.Plain);
        return mesh;
    }

    private static Color Grey(float shade) => new(shade, shade, shade);

    private static Matrix4x4 Pose(Vector3 position, Vector3 euler) =>
        Matrix4x4.CreateFromQuaternion(Quaternion.Euler(euler)) * Matrix4x4.CreateTranslation(position);
}
