/*
 * Draws three vertices without any vertex buffer, leaving framebuffer, viewport, depth and
 * blending as the caller set them.
 */
using Silk.NET.OpenGL;

namespace Tarvok.Desktop;

/// <summary>Runs a fragment shader over the whole viewport.</summary>
internal sealed class ScreenTriangle(GL gl, DrawWays ways, string fragmentFile)
{
    private readonly ShaderProgram _program = new(gl, ways, "screen.vert", fragmentFile);
    private readonly uint _emptyLayout = gl.GenVertexArray();

    public void Draw()
    {
        _program.Use();
        // The core profile refuses to draw without a bound layout, even an empty one.
        gl.BindVertexArray(_emptyLayout);
        ways.Note();
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
