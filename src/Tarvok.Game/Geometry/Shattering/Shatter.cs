/*
 * Breaks an object into physics pieces, one for each triangle that the caller's test keeps. Break
 * hides the object and walks its submeshes; each kept triangle goes to Cut, which builds a mesh of
 * its own, and then to Throw, which places it where the object stood and pushes it. When a piece's
 * Lifetime is over, its ShardOwner takes the mesh down with it.
 */
namespace Corvane.Internal;

/// <summary>One way of breaking a mesh into flying triangles.</summary>
internal sealed class Shatter
{
    private const float LeastForce = 50;
    private const float BlastRadius = 50;
    private const float LeastThickness = 0.01f;

    /// <summary>
    /// These two must stay fields, because the static triangulators return references to them.
    /// </summary>
    public float Lifetime = 5;
    public float GreatestForce = 1500;

    public string? Layer { get; init; }

    /// <param name="source">The object whose mesh breaks.</param>
    /// <param name="keepsPiece">Asked once for each triangle.</param>
    public void Break(Transform source, Func<bool> keepsPiece)
    {
        var mesh = source.Get<MeshHolder>().SharedMesh ?? new Mesh();
        var materials = source.Get<MeshRenderer>().SharedMaterials;
        source.SceneObject.SetActive(false);

        for (var subMesh = 0; subMesh < mesh.SubMeshCount; subMesh++)
        {
            // With fewer materials than submeshes, the last one serves the rest: of two materials,
            // submesh 3 takes material 1.
            var material = materials[Math.Min(subMesh, materials.Count - 1)];
            foreach (var (index, corners) in mesh.GetTriangles(subMesh).Chunk(3).Index())
            {
                var name = FormattableString.Invariant($"Tiangle{subMesh + index}");
                if (keepsPiece())
                    Throw(name, Cut(mesh, corners), material, source);
            }
        }
    }

    /// <summary>One triangle, drawn from both sides.</summary>
    private static Mesh Cut(Mesh mesh, int[] corners)
    {
        var shard = new Mesh
        {
            Vertices = Pick(mesh.Vertices),
            Normals = Pick(mesh.Normals),
            Uvs = Pick(mesh.Uvs),
            Colors = Pick(mesh.Colors),
            Triangles = [0, 1, 2],
        };
        if (shard.Normals.Length == 0)
            shard.RecalculateNormals();
        // The back face comes after the normals are worked out, since two opposite faces on the
        // same corners would cancel each other's normals.
        shard.Triangles = [0, 1, 2, 2, 1, 0];
        return shard;

        // A channel with fewer entries than the mesh has vertices comes back empty. Otherwise
        // corners 7, 2, 9 become vertices 0, 1, 2.
        T[] Pick<T>(T[] channel) => channel.Length < mesh.VertexCount ? [] : Array.ConvertAll(corners, i => channel[i]);
    }

    private void Throw(string name, Mesh shard, Material? material, Transform source)
    {
        var piece = new SceneObject(name);
        piece.MoveToLayer(Layer);
        piece.Transform.SetPose(source.Position, source.Rotation);
        piece.Transform.LocalScale = Vector3.CopySign(source.WorldScale, source.LocalScale);
        piece.AddMesh(shard).SharedMaterial = material;
        // Must follow AddMesh, because it looks the mesh up when created.
        piece.Add<ShardOwner>();
        // A triangle lying square to an axis has no depth along it, so each side is held to at
        // least 0.01.
        piece.Add(new BoxCollider
        {
            Center = shard.Bounds.Center,
            Size = Vector3.Max(shard.Bounds.Size, new Vector3(LeastThickness)),
        });
        piece.Add<PhysicsBody>()
            .AddExplosionForce(Chance.Range(LeastForce, GreatestForce), source.Position.WithY(0), BlastRadius);
        piece.Destroy(Lifetime);
    }

    /// <summary>Releases a piece's mesh along with it.</summary>
    private sealed class ShardOwner : Component
    {
        private Mesh? _shard;

        protected override void OnCreated() => _shard = Get<MeshHolder>().SharedMesh;

        protected override void OnDestroyed() => _shard?.Destroy();
    }
}
