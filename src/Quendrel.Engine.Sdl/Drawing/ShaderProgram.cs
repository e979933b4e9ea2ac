/*
 * Builds a program from two embedded sources and a shared header, and throws a DisplayException
 * with the driver's log if compiling or linking fails. The constructor does all of it, so an
 * instance that exists is linked and ready for Use and Locate.
 */
using Quendrel.Engine.Rendering;
using Quendrel.Engine.Rendering.Frames;
using Silk.NET.OpenGL;

namespace Quendrel.Engine.Sdl.Drawing;

/// <summary>The embedded shaders NAME.vert and NAME.frag, linked with some switches defined.</summary>
internal sealed class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _handle;

    public ShaderProgram(GL gl, string name, params string[] switches)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        // GLSL wants the version before all else, so the header leads and the shader files can't
        // state their own. The switches come before pass.glsl, which can therefore test them too.
        var header = $"""
            #version 330 core
            #define MAX_BONES {Mesh.MaxBones}
            #define MAX_LIGHTS {Pass.MaxLights}
            {string.Concat(switches.Select(symbol => $"#define {symbol}\n"))}
            {Source("pass.glsl")}
            """;
        Attach(ShaderType.VertexShader, header, $"{name}.vert");
        Attach(ShaderType.FragmentShader, header, $"{name}.frag");

        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw Rejected(name, gl.GetProgramInfoLog(_handle));
    }

    public void Use() => _gl.UseProgram(_handle);

    /// <summary>
    /// Gives -1 for a name that the linked program doesn't use; OpenGL silently ignores values set
    /// there.
    /// </summary>
    public int Locate(string uniform) => _gl.GetUniformLocation(_handle, uniform);

    private static string Source(string file)
    {
        using var reader = new StreamReader(
            typeof(ShaderProgram).Assembly.GetManifestResourceStream(file) ?? throw new FileNotFoundException("No such shader.", file));
        return reader.ReadToEnd();
    }

    private static DisplayException Rejected(string name, string log) =>
        new($"The graphics driver rejects the shader {name}: {log.ReplaceLineEndings(" ").Trim()}");

    private void Attach(ShaderType type, string header, string file)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, header + Source(file));
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw Rejected(file, _gl.GetShaderInfoLog(shader));

        _gl.AttachShader(_handle, shader);
        // An attached shader is only marked here, and lives on as long as the program holds it.
        _gl.DeleteShader(shader);
    }
}
