/*
 * Picks the shader program for a draw state by reducing the state to the few traits that change
 * the shader's text. States that agree on those traits share one program, which is kept once
 * compiled, so just the first use of a variant pays for compiling.
 */
using Silk.NET.OpenGL;

namespace Tarvok.Desktop;

/// <summary>The variants of the mesh and sphere shaders, each compiled when it is first needed.</summary>
internal sealed class SceneShaders(GL gl, DrawWays ways)
{
    private readonly Dictionary<Variant, ShaderProgram> _programs = [];

    public ShaderProgram For(in DrawState state)
    {
        var isSphere = state.Kind == BatchKind.Spheres;
        // Spheres know two shadings, so any but Unlit falls together as Lit and compiles once.
        var shading = isSphere && state.Shading != Shading.Unlit ? Shading.Lit : state.Shading;
        var variant = new Variant(isSphere, shading, state.Blending, state.Texture is not null);
        if (!_programs.TryGetValue(variant, out var program))
            _programs.Add(variant, program = Compile(variant));
        return program;
    }

    private ShaderProgram Compile(Variant variant)
    {
        var name = variant.IsSphere ? "sphere" : "mesh";
        return new ShaderProgram(gl, ways, $"{name}.vert", $"{name}.frag",
            variant.Shading.ToString().ToUpperInvariant(),
            variant.Blending.ToString().ToUpperInvariant(),
            variant.IsTextured ? "TEXTURED" : "PLAIN");
    }

    private readonly record struct Variant(bool IsSphere, Shading Shading, Blending Blending, bool IsTextured);
}
