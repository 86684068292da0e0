using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tarvok.Desktop;

/// <summary>
/// Spheres drawn as one stream of quads, each corner carrying its sphere, instead of as instances of one quad: a
/// software driver runs its whole vertex pipeline once for every instance, for the four corners of one sphere.
/// </summary>
internal sealed unsafe class SphereStream : IDisposable
{
    /// <summary>A crowd is issued in parts of this many, each of which may be handed to the rasteriser alone.</summary>
    private const int SpheresPerPart = 256;

    private const int CornersPerSphere = 4;
    private const int IndicesPerSphere = 6;
    private const uint CornerAttribute = 0;
    private const uint FirstSphereAttribute = 4;

    /// <summary>Around the quad as the sphere's vertex shader expects it, half a unit from its centre.</summary>
    private static readonly Vector4[] Corners = [new(-0.5f, -0.5f, 0, 0), new(-0.5f, 0.5f, 0, 0),
        new(0.5f, 0.5f, 0, 0), new(0.5f, -0.5f, 0, 0)];

    private static readonly int[] QuadIndices = [0, 1, 2, 0, 2, 3];

    private readonly GL _gl;
    private readonly IssueHandOver _handOver;
    private readonly uint _layout;
    private readonly uint _corners;
    private readonly uint _indices;
    private Corner[] _stream = [];

    public SphereStream(GL gl, IssueHandOver handOver)
    {
        (_gl, _handOver) = (gl, handOver);
        (_layout, _corners, _indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _corners);
        Describe(CornerAttribute, sizeof(DrawInstance));
        for (var i = 0; i < sizeof(DrawInstance) / sizeof(Vector4); i++)
            Describe(FirstSphereAttribute + (uint)i, i * sizeof(Vector4));
    }

    public void Draw(ReadOnlySpan<DrawInstance> spheres)
    {
        if (spheres.IsEmpty)
            return;

        _gl.BindVertexArray(_layout);
        if (_stream.Length < spheres.Length * CornersPerSphere)
            Grow(spheres.Length);

        var stream = _stream.AsSpan(0, spheres.Length * CornersPerSphere);
        for (var i = 0; i < spheres.Length; i++)
        {
            for (var corner = 0; corner < CornersPerSphere; corner++)
                stream[i * CornersPerSphere + corner] = new Corner(spheres[i], Corners[corner]);
        }

        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _corners);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, (ReadOnlySpan<Corner>)stream, BufferUsageARB.StreamDraw);
        for (var first = 0; first < spheres.Length; first += SpheresPerPart)
        {
            var count = Math.Min(SpheresPerPart, spheres.Length - first);
            _gl.DrawElements(PrimitiveType.Triangles, (uint)(count * IndicesPerSphere), DrawElementsType.UnsignedInt,
                (void*)(first * IndicesPerSphere * sizeof(int)));
            _handOver.Offer();
        }
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffer(_corners);
        _gl.DeleteBuffer(_indices);
    }

    /// <summary>Room for twice as many as asked, so that a growing crowd does not allocate every frame.</summary>
    private void Grow(int spheres)
    {
        var room = Math.Max(2 * spheres, 64);
        _stream = new Corner[room * CornersPerSphere];
        var indices = new int[room * IndicesPerSphere];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = i / IndicesPerSphere * CornersPerSphere + QuadIndices[i % IndicesPerSphere];
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, (ReadOnlySpan<int>)indices, BufferUsageARB.StaticDraw);
    }

    private void Describe(uint attribute, int offset)
    {
        _gl.EnableVertexAttribArray(attribute);
        _gl.VertexAttribPointer(attribute, 4, VertexAttribPointerType.Float, normalized: false, (uint)sizeof(Corner),
            (void*)offset);
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Corner(in DrawInstance sphere, Vector4 position)
    {
        public readonly DrawInstance Sphere = sphere;
        public readonly Vector4 Position = position;
    }
}
