/*
 * Hands out shader programs already in use, so that callers can set uniforms at once. Each public
 * method names its sources and goes through Use, which links a variant on first demand, keeps it,
 * and switches programs if another was current. Compile and link errors surface as a
 * DisplayException at that first use, not at start-up.
 */
using Silk.NET.OpenGL;

namespace Brevantor.Desktop.Drawing;

/// <summary>Compiles each variant of the embedded shaders when it is first used.</summary>
internal sealed class ShaderLibrary(GL gl, Quality quality)
{
    public const int ShadowMapUnit = 1;

    /// <summary>
    /// The vertex shader is not in the key, so a fragment shader must keep to one vertex shader, as
    /// those above do.
    /// </summary>
    private readonly Dictionary<(string, ShaderFeatures), Shader> shaders = [];
    private Shader? inUse;

    public Shader UseMesh(ShaderFeatures features) => Use("mesh.vert", "mesh.frag", features);

    public Shader UseQuad() => Use("quad.vert", "quad.frag", ShaderFeatures.None);

    public Shader UseSky() => Use("screen.vert", "sky.frag", ShaderFeatures.None);

    public Shader UsePresent(ShaderFeatures features) => Use("screen.vert", "present.frag", features);

    private static string Source(string name)
    {
        using var reader = new StreamReader(typeof(ShaderLibrary).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }

    private Shader Use(string vertex, string fragment, ShaderFeatures features)
    {
        if (!shaders.TryGetValue((fragment, features), out var shader))
        {
            shaders[(fragment, features)] = shader = Link(vertex, fragment, features);
        }

        // Skipping the switch relies on programs being made current through this class alone. Link
        // also makes its new program current, but that one differs from inUse and so is recorded
        // here.
        if (shader != inUse)
        {
            inUse = shader;
            shader.Use();
        }

        return shader;
    }

    private Shader Link(string vertex, string fragment, ShaderFeatures features)
    {
        // Skinned | Lit prints as "Skinned, Lit" and yields two lines, #define SKINNED and #define
        // LIT.
        var switches = features.ToString().ToUpperInvariant().Split(", ").Select(name => $"#define {name}");
        // The version must come first in GLSL. The #line directive restarts the count, so that the
        // driver's messages point at lines of the shader's own source, and the blank line ends the
        // directive.
        var prelude = $"""
            #version 330 core
            #define MAX_BONES {SkinnedRenderer.MaxBones}
            #define SHADOW_TAPS {quality.ShadowTaps}
            {string.Join('\n', switches)}
            {Source("view.glsl")}
            #line 1

            """;

        var program = gl.CreateProgram();
        Attach(program, ShaderType.VertexShader, prelude, vertex);
        Attach(program, ShaderType.FragmentShader, prelude, fragment);
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new DisplayException($"The graphics driver refused {fragment}: {gl.GetProgramInfoLog(program)}");
        }

        var shader = new Shader(gl, program);
        // Set acts on the current program, hence Use first. The program keeps the value, so once
        // is enough.
        shader.Use();
        shader.Set("shadowMap", ShadowMapUnit);
        return shader;
    }

    private void Attach(uint program, ShaderType type, string prelude, string name)
    {
        var stage = gl.CreateShader(type);
        gl.ShaderSource(stage, prelude + Source(name));
        gl.CompileShader(stage);
        if (gl.GetShader(stage, ShaderParameterName.CompileStatus) == 0)
        {
            throw new DisplayException($"The graphics driver refused {name}: {gl.GetShaderInfoLog(stage)}");
        }

        gl.AttachShader(program, stage);
        // Only marks the stage for deletion: it lives on while attached to the program.
        gl.DeleteShader(stage);
    }
}
