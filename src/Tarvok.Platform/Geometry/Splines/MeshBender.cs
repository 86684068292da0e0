namespace Tarvok.Platform;

/// <summary>Gives the <see cref="MeshHolder"/> beside it a mesh that is laid along a spline.</summary>
public sealed class MeshBender : Component
{
    /// <summary>The same mesh through every bending, until it is destroyed.</summary>
    [field: NotCopied]
    public Mesh? Result { get; private set; }

    /// <summary>Makes an object that has what a bender needs, and a renderer.</summary>
    public static MeshBender Create(string name, SceneElement? parent = null)
    {
        var piece = new SceneObject(name, parent);
        piece.Add<MeshHolder>();
        piece.Add<MeshRenderer>();
        return piece.Add<MeshBender>();
    }

    /// <summary>Lays the source once from a distance on. What passes the end wraps on a loop, or piles up.</summary>
    public Mesh Bend(SourceMesh source, SplinePath spline, float start)
    {
        var length = spline.Length;
        Result = Result.OrNull() ?? new Mesh { Name = Name };
        source.Write(Result, [.. source.Vertices.Select(Carry)]);
        return Get<MeshHolder>().SharedMesh = Result;

        MeshVertex Carry(MeshVertex vertex)
        {
            var distance = start + vertex.Position.X - source.MinX;
            var sample = spline.SampleAt(spline.IsLoop ? Scalar.Repeat(distance, length) : distance);
            var scaled = vertex with { Position = vertex.Position * new Vector3(1, sample.Scale.Y, sample.Scale.X) };
            return scaled.CarriedTo(sample.Location, sample.Rotation);
        }
    }
}
