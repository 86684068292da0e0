/*
 * Holds interface quads as vertices in one buffer and draws any run of them as indexed triangles.
 * Upload replaces the vertices and lengthens the index buffer if needed; Draw then picks quads by
 * position. Draw binds nothing itself, so Bind or Upload must have left the layout bound.
 */
using Silk.NET.OpenGL;

namespace Tarvok.Desktop;

/// <summary>The graphics card's copy of a frame's interface quads.</summary>
internal sealed unsafe class QuadBuffer
{
    private const int IndicesPerQuad = 6;

    private readonly GL _gl;
    private readonly uint _layout;
    private readonly uint _vertices;
    private int _indexedQuads;

    public QuadBuffer(GL gl)
    {
        _gl = gl;
        gl.BindVertexArray(_layout = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices = gl.GenBuffer());
        // The layout remembers this binding, so Index fills the right buffer only while the layout
        // is bound.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());

        // The fields of QuadVertex, in order.
        var (location, offset) = (0u, 0);
        foreach (var (count, isBytes) in new[] { (3, false), (2, false), (4, true), (4, true), (1, false) })
        {
            var type = isBytes ? VertexAttribPointerType.UnsignedByte : VertexAttribPointerType.Float;
            gl.EnableVertexAttribArray(location);
            // Bytes are normalised, so 255 reaches the shader as 1. The offsets come to 0, 12, 20,
            // 24 and 28.
            gl.VertexAttribPointer(location++, count, type, isBytes, (uint)sizeof(QuadVertex), (void*)offset);
            offset += isBytes ? count : count * sizeof(float);
        }
    }

    private static ReadOnlySpan<int> Corners => [0, 1, 2, 0, 2, 3];

    public void Bind() => _gl.BindVertexArray(_layout);

    public void Upload(ReadOnlySpan<QuadVertex> vertices)
    {
        Bind();
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
        var quads = vertices.Length / QuadBatch.VerticesPerQuad;
        // Indexing twice the need spares a rebuild at each small growth: 100 quads index 200,
        // which then serve up to 200.
        if (quads > _indexedQuads)
            Index(2 * quads);
    }

    public void Draw(int firstQuad, int quads) => _gl.DrawElements(PrimitiveType.Triangles,
        (uint)(quads * IndicesPerQuad), DrawElementsType.UnsignedInt,
        (void*)(firstQuad * IndicesPerQuad * sizeof(int)));

    private void Index(int quads)
    {
        var indices = new int[quads * IndicesPerQuad];
        // At four vertices to a quad, the second quad gets 4, 5, 6, 4, 6, 7.
        for (var i = 0; i < indices.Length; i++)
            indices[i] = i / IndicesPerQuad * QuadBatch.VerticesPerQuad + Corners[i % IndicesPerQuad];
        _gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        _indexedQuads = quads;
    }
}
