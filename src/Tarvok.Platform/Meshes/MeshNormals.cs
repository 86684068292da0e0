namespace Tarvok.Platform;

/// <summary>Works out vertex normals from the triangles around each vertex.</summary>
internal static class MeshNormals
{
    private const float WeldsPerUnit = 100_000;

    public static Vector3[] Shared(Vector3[] vertices, int[] triangles)
    {
        var normals = new Vector3[vertices.Length];
        for (var corner = 0; corner < triangles.Length; corner++)
            normals[triangles[corner]] += FaceAt(corner, vertices, triangles);
        return Array.ConvertAll(normals, normal => normal.Normalized);
    }

    public static Vector3[] Smoothed(Vector3[] vertices, int[] triangles, float degrees)
    {
        var leastCosine = MathF.Cos(float.DegreesToRadians(degrees)) - 1e-5f;
        bool IsGentle(Vector3 one, Vector3 other) => Vector3.Dot(one.Normalized, other.Normalized) >= leastCosine;

        var normals = new Vector3[vertices.Length];
        var cornersByPlace = Enumerable.Range(0, triangles.Length)
            .GroupBy(corner => Vector3.Round(vertices[triangles[corner]] * WeldsPerUnit) + Vector3.Zero);

        foreach (var corners in cornersByPlace)
        {
            var faces = corners
                .Select(corner => (Vertex: triangles[corner], Normal: FaceAt(corner, vertices, triangles)))
                .ToArray();
            foreach (var (vertex, own) in faces)
            {
                normals[vertex] = faces
                    .Where(face => face.Vertex == vertex || IsGentle(face.Normal, own))
                    .Aggregate(Vector3.Zero, (sum, face) => sum + face.Normal)
                    .Normalized;
            }
        }

        return normals;
    }

    /// <summary>
    /// The normal of the triangle that holds a corner, as long as the corner's angle: weighted so, a face counts the
    /// same however it was cut into triangles.
    /// </summary>
    private static Vector3 FaceAt(int corner, Vector3[] vertices, int[] triangles)
    {
        Vector3 EdgeTo(int step) =>
            (vertices[triangles[corner - corner % 3 + (corner + step) % 3]] - vertices[triangles[corner]]).Normalized;

        return Vector3.Cross(EdgeTo(1), EdgeTo(2)).Normalized * EdgeTo(1).AngleTo(EdgeTo(2));
    }
}
