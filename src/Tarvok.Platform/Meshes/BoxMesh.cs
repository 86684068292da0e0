namespace Tarvok.Platform;

/// <summary>Builds a box from six flat sides and, when it is bevelled, the strips and corners that join them.</summary>
internal static class BoxMesh
{
    private static readonly Vector3[] SideTurns =
        [new(0, 0, 0), new(0, 90, 0), new(0, 180, 0), new(0, 270, 0), new(90, 0, 0), new(270, 0, 0)];

    public static Mesh Build(Vector3 size, float bevel)
    {
        var sides = new MeshBuilder();
        foreach (var turn in SideTurns)
            sides.Add(Shape.Quad(2, 2), at: Quaternion.Euler(turn) * -Vector3.UnitZ, euler: turn);

        var box = sides.Build("Box");
        var corners = Array.ConvertAll(box.Vertices, Vector3.Round);
        var normals = Array.ConvertAll(box.Normals, Vector3.Round);
        bevel = MathF.Min(bevel, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);

        var core = size / 2 - new Vector3(bevel);
        box.Normals = normals;
        box.Vertices = [.. corners.Select((corner, i) => corner * core + normals[i] * bevel)];
        if (bevel > 0)
            box.Triangles = [.. box.Triangles, .. Joins(corners, normals)];
        return box;
    }

    /// <summary>
    /// The joins reuse the sides' vertices, so their shading rolls smoothly from one side to the next.
    /// </summary>
    private static IEnumerable<int> Joins(Vector3[] corners, Vector3[] normals)
    {
        int Find(Vector3 corner, Vector3 normal) =>
            Enumerable.Range(0, corners.Length).First(i => corners[i] == corner && normals[i] == normal);

        for (var i = 0; i < corners.Length; i++)
        {
            // Each side gives half of the strip along each of its edges.
            var next = i - i % 4 + (i + 1) % 4;
            var neighbour = (corners[i] + corners[next]) / 2 - normals[i];
            var across = Find(corners[i], neighbour);
            yield return next;
            yield return i;
            yield return across;

            if (normals[i].Y == 0)
                continue;
            yield return across;
            yield return i;
            yield return Find(corners[i], corners[i] - normals[i] - neighbour);
        }
    }
}
