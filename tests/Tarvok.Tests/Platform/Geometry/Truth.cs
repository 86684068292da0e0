namespace Tarvok.Tests;

/// <summary>Plain, slow measurements of shapes, which share no code with what they check.</summary>
internal static class Truth
{
    /// <summary>A random outline round the origin that cannot cross itself.</summary>
    public static Vector2[] Star(Random random, int corners, float inner, float outer) =>
    [
        .. Enumerable.Range(0, corners).Select(i =>
            Vector2.FromAngle((i + random.NextSingle() * 0.8f) * 360 / corners)
            * float.Lerp(inner, outer, random.NextSingle())),
    ];

    public static float Area(Vector2[] ring) =>
        MathF.Abs(ring.Zip([.. ring[1..], ring[0]], (a, b) => (a.Y + b.Y) * (a.X - b.X)).Sum()) / 2;

    /// <summary>Asserts that the mesh has no gaps and is wound one way throughout.</summary>
    /// <returns>The volume inside, which is negative if the mesh faces inward.</returns>
    public static float ClosedVolume(Mesh mesh)
    {
        var triangles = mesh.Triangles.Select(index => mesh.Vertices[index]).Chunk(3).ToList();
        var edges = triangles.SelectMany(t => new[] { (t[0], t[1]), (t[1], t[2]), (t[2], t[0]) }).ToList();
        Assert.Equal(edges.Count, edges.Distinct().Count());
        Assert.Empty(edges.Except(edges.Select(edge => (edge.Item2, edge.Item1))));
        return triangles.Sum(t => Vector3.Dot(t[0], Vector3.Cross(t[1], t[2]))) / 6;
    }
}
