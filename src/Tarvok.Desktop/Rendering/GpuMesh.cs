using Silk.NET.OpenGL;

namespace Tarvok.Desktop;

/// <summary>
/// Vertices and indices on the graphics card, drawn once for each entry of the shared instance buffer.
/// </summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const uint FirstInstanceAttribute = 4;

    private readonly GL _gl;
    private readonly uint _layout;
    private readonly uint _vertices;
    private readonly uint _indices;
    private int _version = -1;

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
        if (_version != mesh.Version)
        {
            Upload(Interleave(mesh), mesh.Triangles, BufferUsageARB.StaticDraw);
            _version = mesh.Version;
        }

        var first = 0;
        for (var earlier = 0; earlier < subMesh; earlier++)
            first += mesh.GetTriangles(earlier).Length;
        Draw(first, mesh.GetTriangles(subMesh).Length, instanceCount);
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
}
