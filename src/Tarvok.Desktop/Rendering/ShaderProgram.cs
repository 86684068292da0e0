/*
 * Builds a program from two embedded shader files and reports it to DrawWays. The constructor
 * compiles both stages with the same defines, links them, ties the View block to its shared
 * binding point and registers the result. A missing file, a failed compile or a failed link
 * throws, so a constructed program is a linked one.
 */
using Silk.NET.OpenGL;

namespace Tarvok.Desktop;

/// <summary>A linked pair of the embedded shaders, each compiled after some defines and <c>common.glsl</c>.</summary>
internal sealed class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _handle;

    public ShaderProgram(GL gl, DrawWays ways, string vertexFile, string fragmentFile, params string[] defines)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        // The version directive has to come before everything else in the source, and so leads the
        // preamble.
        var preamble = $"#version 330 core\n{string.Concat(defines.Select(name => $"#define {name}\n"))}";
        Attach(ShaderType.VertexShader, preamble, vertexFile);
        Attach(ShaderType.FragmentShader, preamble, fragmentFile);

        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{fragmentFile} does not link: {gl.GetProgramInfoLog(_handle)}");

        // A program without an active View block yields the highest uint, and is left unbound.
        if (gl.GetUniformBlockIndex(_handle, "View") is not uint.MaxValue and var block)
            gl.UniformBlockBinding(_handle, block, ViewUniforms.BindingPoint);
        ways.Add(_handle, string.Join(' ', [vertexFile, fragmentFile, .. defines]), SamplesATexture());
    }

    public void Use() => _gl.UseProgram(_handle);

    /// <summary>
    /// Gives -1 for a name that is not active, which OpenGL's uniform setters silently ignore.
    /// </summary>
    public int Uniform(string name) => _gl.GetUniformLocation(_handle, name);

    private bool SamplesATexture()
    {
        var count = _gl.GetProgram(_handle, ProgramPropertyARB.ActiveUniforms);
        for (var uniform = 0u; uniform < count; uniform++)
        {
            // Only active uniforms are listed, so a sampler that is declared but has no effect
            // does not count.
            _gl.GetActiveUniform(_handle, uniform, out _, out UniformType type);
            if (type == UniformType.Sampler2D)
                return true;
        }

        return false;
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)
            ?? throw new FileNotFoundException("No such shader is embedded.", file));
        return reader.ReadToEnd();
    }

    private void Attach(ShaderType type, string preamble, string file)
    {
        var shader = _gl.CreateShader(type);
        // Restarting the line count makes compile errors quote the file's own lines. The directive
        // needs a line to itself, so common.glsl must end with a line break.
        _gl.ShaderSource(shader, $"{preamble}{Read("common.glsl")}#line 1\n{Read(file)}");
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {_gl.GetShaderInfoLog(shader)}");

        _gl.AttachShader(_handle, shader);
        // This only marks the shader, which lives on while it is attached to the program.
        _gl.DeleteShader(shader);
    }
}
