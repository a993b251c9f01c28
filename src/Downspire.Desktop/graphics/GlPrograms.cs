/*
 * Builds programs from shader sources and keeps them until Dispose. Use looks up the shader
 * together with the current keywords; on a miss, Link compiles the same source twice, once for
 * each stage, and GlProgram reads the uniforms of the result. The program that Use returns is
 * already current, ready for its uniforms to be set.
 */
using Downspire.Content;
using Silk.NET.OpenGL;
using Shader = Downspire.Engine.Shader;

namespace Downspire.Desktop;

/// <summary>Compiles each shader at first use, once for each set of keywords.</summary>
internal sealed class GlPrograms(GL gl) : IDisposable
{
    /// <summary>
    /// Both stages share one source, so a single "varying" declaration must become an output here
    /// and an input in the fragment stage.
    /// </summary>
    private const string VertexPrelude = "#define VERTEX\n#define varying out\n";
    private const string FragmentPrelude = "#define FRAGMENT\n#define varying in\nlayout(location = 0) out vec4 result;\n";

    public static readonly Shader PlainCopy = Shaders.Load("plain-copy");

    private readonly Dictionary<(Shader, string Keywords), GlProgram> programs = [];

    public GlProgram Use(Shader shader)
    {
        // Keywords are compiled in, so they belong to the key. They are compared as text: "A B"
        // and "B A" make two programs.
        if (!programs.TryGetValue((shader, Shader.Keywords), out var program))
            programs[(shader, Shader.Keywords)] = program = new GlProgram(gl, Link(shader));
        gl.UseProgram(program.Handle);
        return program;
    }

    public void Dispose()
    {
        foreach (var program in programs.Values)
            gl.DeleteProgram(program.Handle);
    }

    private uint Link(Shader shader)
    {
        var program = gl.CreateProgram();
        Compile(program, shader, ShaderType.VertexShader, VertexPrelude);
        Compile(program, shader, ShaderType.FragmentShader, FragmentPrelude);
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader {shader} does not link: {gl.GetProgramInfoLog(program)}");
        return program;
    }

    private void Compile(uint program, Shader shader, ShaderType stage, string prelude)
    {
        // "A B" becomes two #define lines, and an empty string none. They follow #version, which
        // GLSL wants first.
        var keywords =
            Shader.Keywords.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(keyword => $"#define {keyword}\n");
        var unit = gl.CreateShader(stage);
        gl.ShaderSource(unit, $"#version 330 core\n{string.Concat(keywords)}{prelude}{shader.Source}");
        gl.CompileShader(unit);
        if (gl.GetShader(unit, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"The shader {shader} does not compile: {gl.GetShaderInfoLog(unit)}");
        gl.AttachShader(program, unit);
        // Only marks the shader for deletion: it lives on while attached to the program.
        gl.DeleteShader(unit);
    }
}
