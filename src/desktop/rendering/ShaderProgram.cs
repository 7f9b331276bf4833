/*
 * Compiles, links and feeds a pair of shaders. Load puts a version line and the defines before
 * each source, Attach compiles it, and Source pastes in whatever the text includes. After that the
 * caller calls Use and then the setters, which find a uniform's place through Location. A failure
 * to compile or link ends in a StartupException with the driver's log.
 */
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Turnout.Desktop;

/// <summary>A linked pair of the shaders that are embedded in the program. The setters act on the program in use.</summary>
public sealed partial class ShaderProgram : IDisposable
{
    private readonly GL _gl;
    /// <summary>
    /// Asking the driver for a location at each set would be slow, and locations do not change once
    /// a program is linked.
    /// </summary>
    private readonly Dictionary<string, int> _locations = [];

    private ShaderProgram(GL gl) => (_gl, Handle) = (gl, gl.Make(CardKind.Program));

    public uint Handle { get; }

    /// <summary>Builds shaders/NAME.vert.glsl with shaders/NAME.frag.glsl.</summary>
    public static ShaderProgram Load(GL gl, string name) => Load(gl, name, name, []);

    /// <param name="defines">Each a name, or a name and its value.</param>
    /// <exception cref="StartupException">The driver refuses the shaders.</exception>
    public static ShaderProgram Load(GL gl, string vertex, string fragment, IEnumerable<string> defines)
    {
        var program = new ShaderProgram(gl);
        // GLSL wants the version before everything else, so the shader files must not state their
        // own. The define SHADOWS becomes the line #define SHADOWS.
        string preamble = "#version 330 core\n" + string.Concat(defines.Select(define => $"#define {define}\n"));
        program.Attach(ShaderType.VertexShader, $"{vertex}.vert.glsl", preamble);
        program.Attach(ShaderType.FragmentShader, $"{fragment}.frag.glsl", preamble);
        gl.LinkProgram(program.Handle);
        // OpenGL reports a failed link through this status alone and raises no exception by
        // itself.
        if (gl.GetProgram(program.Handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new StartupException($"The shader {fragment} does not link: {gl.GetProgramInfoLog(program.Handle)}");
        return program;
    }

    public void Use() => _gl.UseProgram(Handle);

    public void Set(string name, int value) => _gl.Uniform1(Location(name), value);

    public void Set(string name, float value) => _gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Location(name), value);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Location(name), value);

    public void Set(string name, Vector4 value) => _gl.Uniform4(Location(name), value);

    /// <summary>
    /// The values are passed by reference to the first float, so the span must hold at least one
    /// row.
    /// </summary>
    public void Set(string name, ReadOnlySpan<Vector4> values) =>
        _gl.Uniform4(Location(name), (uint)values.Length, in values[0].X);

    /// <summary>
    /// The floats go over in memory order and OpenGL takes each four as a column, so M41, M42 and
    /// M43 land in the fourth column, as a matrix standing left of a column vector needs.
    /// </summary>
    public void Set(string name, in Matrix4x4 value) => _gl.UniformMatrix4(Location(name), 1, false, in value.M11);

    /// <summary>Sets a three by three matrix by its columns.</summary>
    public void Set(string name, Vector3 x, Vector3 y, Vector3 z) =>
        _gl.UniformMatrix3(Location(name), 1, false, [x.X, x.Y, x.Z, y.X, y.Y, y.Z, z.X, z.Y, z.Z]);

    public void Dispose() => _gl.Delete(CardKind.Program, Handle);

    /// <summary>
    /// Files are found by their resource name, whichever file includes them. The included text is
    /// expanded by the same method, so an include must not lead back to itself, or the recursion
    /// would not end.
    /// </summary>
    private static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)
            ?? throw new FileNotFoundException($"There is no shader {file}."));
        return Include().Replace(reader.ReadToEnd(), include => Source(include.Groups[1].Value));
    }

    [GeneratedRegex("#include \"(.+)\"")]
    private static partial Regex Include();

    private int Location(string name)
    {
        // A name that the variant does not have gives -1, which is kept too. OpenGL ignores a set
        // to -1, so callers may set uniforms that were compiled out, but a misspelt name passes
        // just as quietly.
        if (!_locations.TryGetValue(name, out int location))
            _locations[name] = location = _gl.GetUniformLocation(Handle, name);
        return location;
    }

    private void Attach(ShaderType type, string file, string preamble)
    {
        uint shader = _gl.MakeShader(type);
        _gl.ShaderSource(shader, preamble + Source(file));
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new StartupException($"The shader {file} does not compile: {_gl.GetShaderInfoLog(shader)}");
        _gl.AttachShader(Handle, shader);
        // An attached shader is only marked for deletion and lives on until the program lets go of
        // it.
        _gl.Delete(CardKind.Shader, shader);
    }
}
