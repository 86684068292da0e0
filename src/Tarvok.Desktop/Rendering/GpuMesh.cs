using Silk.NET.OpenGL;

namespace Tarvok.Desktop;

/// <summary>
/// Vertices and indices on the graphics card, drawn once for each entry of the shared instance buffer.
/// </summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const uint FirstInstanceAttribute = 4;

    /// <summary>
    /// A sub-mesh with more triangles than this, drawn once, is drawn only where its pieces can be seen: a software
    /// driver shades every vertex and clips every triangle of a draw, and a level's scenery reaches all round it.
    /// </summary>
    private const int LeastTrianglesToCull = 512;

    /// <summary>Neighbouring triangles were built together, so a run of them stays close together.</summary>
    private const int TrianglesPerPiece = 64;

    private readonly GL _gl;
    private readonly uint _layout;
    private readonly uint _vertices;
    private readonly uint _indices;
    private int _version = -1;
    private Piece[][] _pieces = [];
    private uint[] _seenCounts = [];
    private nint[] _seenStarts = [];

    public GpuMesh(GL gl, uint instanceBuffer)
    {
        (_gl, _layout, _vertices, _indices) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        Describe(0, 3, VertexAttribPointerType.Float, sizeof(DrawVertex), offset: 0);
        Describe(1, 3, VertexAttribPointerType.Float, sizeof(DrawVertex), offset: 12);
        Describe(2, 2, VertexAttribPointerType.Float, sizeof(DrawVertex), offset: 24);
        Describe(3, 4, VertexAttribPointerType.UnsignedByte, sizeof(DrawVertex), offset: 32);

        // An instance is a run of four-float attributes.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        for (var i = 0; i < sizeof(DrawInstance) / sizeof(Vector4); i++)
        {
            var attribute = FirstInstanceAttribute + (uint)i;
            Describe(attribute, 4, VertexAttribPointerType.Float, sizeof(DrawInstance), i * sizeof(Vector4));
            gl.VertexAttribDivisor(attribute, 1);
        }
    }

    /// <summary>Draws one sub-mesh, first uploading the mesh if it has changed.</summary>
    public void Draw(Mesh mesh, int subMesh, int instanceCount)
    {
        UploadIfChanged(mesh);
        var first = 0;
        for (var earlier = 0; earlier < subMesh; earlier++)
            first += mesh.GetTriangles(earlier).Length;
        Draw(first, mesh.GetTriangles(subMesh).Length, instanceCount);
    }

    /// <summary>Draws one sub-mesh placed once in the world, leaving out the pieces of it that the camera cannot see.</summary>
    public void DrawSeen(Mesh mesh, int subMesh, in Matrix4x4 toWorld, Camera camera)
    {
        UploadIfChanged(mesh);
        var ranges = 0;
        var wasSeen = false;
        foreach (var piece in _pieces[subMesh])
        {
            var isSeen = camera.Sees(piece.Bounds.Transformed(toWorld));
            if (isSeen && wasSeen)
                _seenCounts[ranges - 1] += (uint)piece.Count;
            else if (isSeen)
            {
                _seenStarts[ranges] = piece.First * sizeof(int);
                _seenCounts[ranges++] = (uint)piece.Count;
            }

            wasSeen = isSeen;
        }

        if (ranges == 0)
            return;

        _gl.BindVertexArray(_layout);
        fixed (uint* counts = _seenCounts)
        fixed (nint* starts = _seenStarts)
            _gl.MultiDrawElements(PrimitiveType.Triangles, counts, DrawElementsType.UnsignedInt, (void**)starts,
                (uint)ranges);
    }

    public void Draw(RibbonMesh ribbons)
    {
        Upload(ribbons.Vertices, ribbons.Indices, BufferUsageARB.StreamDraw);
        Draw(0, ribbons.Indices.Length, instanceCount: 1);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }

    private void UploadIfChanged(Mesh mesh)
    {
        if (_version == mesh.Version)
            return;

        Upload(Interleave(mesh), mesh.Triangles, BufferUsageARB.StaticDraw);
        _pieces = CutIntoPieces(mesh);
        var most = _pieces.Length == 0 ? 0 : _pieces.Max(pieces => pieces.Length);
        (_seenCounts, _seenStarts) = (new uint[most], new nint[most]);
        _version = mesh.Version;
    }

    /// <summary>Each sub-mesh as runs of triangles with the box around each; one small enough to draw whole is one run.</summary>
    private static Piece[][] CutIntoPieces(Mesh mesh)
    {
        const int IndicesPerPiece = 3 * TrianglesPerPiece;
        var (pieces, first) = (new Piece[mesh.SubMeshCount][], 0);
        for (var subMesh = 0; subMesh < pieces.Length; subMesh++)
        {
            var triangles = mesh.GetTriangles(subMesh);
            pieces[subMesh] = triangles.Length / 3 <= LeastTrianglesToCull
                ? [new Piece(first, triangles.Length, mesh.Bounds)]
                : [.. triangles.Chunk(IndicesPerPiece).Select((run, i) => new Piece(
                    first + i * IndicesPerPiece, run.Length, Bounds.Of([.. run.Select(index => mesh.Vertices[index])])))];
            first += triangles.Length;
        }

        return pieces;
    }

    private static DrawVertex[] Interleave(Mesh mesh)
    {
        var vertices = new DrawVertex[mesh.VertexCount];
        for (var i = 0; i < vertices.Length; i++)
        {
            vertices[i] = new DrawVertex(
                mesh.Vertices[i],
                i < mesh.Normals.Length ? mesh.Normals[i] : Vector3.UnitY,
                i < mesh.Uvs.Length ? mesh.Uvs[i] : default,
                PackedColor.Straight(i < mesh.Colors.Length ? mesh.Colors[i] : Color.White));
        }

        return vertices;
    }

    private void Describe(uint attribute, int size, VertexAttribPointerType type, int stride, int offset)
    {
        _gl.EnableVertexAttribArray(attribute);
        _gl.VertexAttribPointer(attribute, size, type, normalized: true, (uint)stride, (void*)offset);
    }

    private void Upload(ReadOnlySpan<DrawVertex> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage)
    {
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
    }

    private void Draw(int firstIndex, int indexCount, int instanceCount)
    {
        _gl.BindVertexArray(_layout);
        _gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt,
            (void*)(firstIndex * sizeof(int)), (uint)instanceCount);
    }

    /// <summary>A run of a sub-mesh's indices, counted from the first of the whole mesh.</summary>
    private readonly record struct Piece(int First, int Count, Bounds Bounds);
}
