/*
 * Builds an OpenGL program from two embedded shader sources. The constructor puts one shared
 * header before both, compiles and attaches each, links them, and only then asks for the block and
 * uniform locations, which exist once linking is done. A failure at either step throws with the
 * driver's log.
 */
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Halvorn.Desktop;

/// <summary>A linked pair of the embedded shaders.</summary>
internal sealed partial class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;

    /// <param name="defines">Each a name, or a name and a value, that both shaders see as a macro.</param>
    public ShaderProgram(GL gl, string vertexFile, string fragmentFile, params string[] defines)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        var macros = string.Concat(defines.Select(name => $"#define {name}\n"));
        // The version has to come first, and the macros precede view.glsl so that it sees them
        // too. The closing #line makes compile errors count from the shader file's own first line.
        var header = $"#version 330 core\n{macros}{Source("view.glsl")}#line 1\n";
        Attach(ShaderType.VertexShader, vertexFile, header);
        Attach(ShaderType.FragmentShader, fragmentFile, header);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{vertexFile} and {fragmentFile} do not link: {gl.GetProgramInfoLog(handle)}");

        var view = gl.GetUniformBlockIndex(handle, "View");
        // OpenGL gives the largest uint as the index when neither shader uses the block.
        if (view != uint.MaxValue)
            gl.UniformBlockBinding(handle, view, ViewUniforms.Binding);

        Rows = gl.GetUniformLocation(handle, "rows");
        Look = gl.GetUniformLocation(handle, "look");
        Lamps = gl.GetUniformLocation(handle, "lamps");
    }

    public int Rows { get; }

    public int Look { get; }

    public int Lamps { get; }

    public uint Handle => handle;

    public void Use() => gl.UseProgram(handle);

    /// <summary>
    /// Writes to whichever program is in use, so call Use first.
    /// </summary>
    public void Set(int location, ReadOnlySpan<Vector4> values) =>
        gl.Uniform4(location, (uint)values.Length, MemoryMarshal.Cast<Vector4, float>(values));

    private static string Source(string file)
    {
        // Included text is expanded by the same method, so includes may nest.
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return Include().Replace(reader.ReadToEnd(), line => Source(line.Groups["file"].Value));
    }

    [GeneratedRegex("#include \"(?<file>.+)\"")]
    private static partial Regex Include();

    private void Attach(ShaderType type, string file, string header)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, header + Source(file));
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {gl.GetShaderInfoLog(shader)}");

        // An attached shader is only marked for deletion and lives on until the program lets go of
        // it.
        gl.AttachShader(handle, shader);
        gl.DeleteShader(shader);
    }
}
