/*
 * Builds a program from embedded GLSL text and sets its uniforms by name. The constructor joins
 * the symbols, the common file and the named files, compiles that text once for each stage, and
 * links the two. A driver's refusal ends in a WindowException that carries its log. Call Use
 * before Set, because OpenGL writes uniforms to the program in use, not to the one whose location
 * was looked up.
 */
using Silk.NET.OpenGL;

namespace Velmora.Desktop;

/// <summary>A linked program. Both stages are in one embedded file, told apart by the VERTEX symbol.</summary>
internal sealed class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(GL gl, string name, params string[] symbols)
        : this(gl, [name], symbols)
    {
    }

    /// <summary>A program of several files, read in this order after common.glsl. The last one is the program's own.</summary>
    public ShaderProgram(GL gl, IReadOnlyList<string> files, string[] symbols)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        string name = files[^1];
        string source = string.Concat(symbols.Select(symbol => $"#define {symbol}\n")) + Read("common") + string.Concat(files.Select(Read));
        // VARYING becomes out in the vertex stage and in in the fragment stage, so one declaration
        // can serve both.
        Attach(ShaderType.VertexShader, "#define VERTEX\n#define VARYING out\n" + source);
        Attach(ShaderType.FragmentShader, "#define VARYING in\n" + source);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new WindowException($"The graphics driver refused the {name} shader: {gl.GetProgramInfoLog(_handle)}");
        }
    }

    public static bool Exists(string name) => typeof(ShaderProgram).Assembly.GetManifestResourceInfo(name + ".glsl") is not null;

    public void Use() => _gl.UseProgram(_handle);

    public void Set(string uniform, int value) => _gl.Uniform1(Locate(uniform), value);

    /// <summary>
    /// A whole-number literal such as 1 picks the int overload, which OpenGL rejects for a float
    /// uniform; write 1f.
    /// </summary>
    public void Set(string uniform, float value) => _gl.Uniform1(Locate(uniform), value);

    public void Set(string uniform, Vector4 value) => _gl.Uniform4(Locate(uniform), value);

    /// <summary>
    /// Matrix4x4 stores its rows one after another and OpenGL reads them as columns. Without a
    /// transpose, matrix times vector in the shader therefore gives what Vector4.Transform gives
    /// here.
    /// </summary>
    public unsafe void Set(string uniform, Matrix4x4 value) => _gl.UniformMatrix4(Locate(uniform), 1, false, (float*)&value);

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(name + ".glsl")!);
        return reader.ReadToEnd();
    }

    private void Attach(ShaderType stage, string source)
    {
        uint shader = _gl.CreateShader(stage);
        // The version line must come before all other code, so it is added here, ahead of the
        // defines.
        _gl.ShaderSource(shader, "#version 330 core\n" + source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new WindowException($"The graphics driver refused a shader: {_gl.GetShaderInfoLog(shader)}");
        }

        _gl.AttachShader(_handle, shader);
        // An attached shader is just marked for deletion here and lives on until the program lets
        // go of it.
        _gl.DeleteShader(shader);
    }

    /// <summary>
    /// A name the linked program does not use gives -1, which is remembered as well; OpenGL
    /// silently ignores values set there.
    /// </summary>
    private int Locate(string uniform) =>
        _locations.TryGetValue(uniform, out int known) ? known : _locations[uniform] = _gl.GetUniformLocation(_handle, uniform);
}
