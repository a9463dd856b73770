/*
 * Builds a shader program from two sources and sets its uniforms by name, remembering each
 * location after the first lookup. Uniform calls reach whichever program is in use, so Use must
 * come before Set.
 */
using Silk.NET.OpenGL;

namespace Tillbrook.Desktop.Rendering;

internal sealed class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _program;
    private readonly Dictionary<string, int> _uniforms = [];

    public ShaderProgram(GL gl, string vertexSource, string fragmentSource)
    {
        _gl = gl;
        _program = gl.CreateProgram();
        Compile(ShaderType.VertexShader, vertexSource);
        Compile(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(_program);
        // A shader that failed to compile makes the link fail too, so this one check catches both.
        if (gl.GetProgram(_program, ProgramPropertyARB.LinkStatus) == 0)
            throw new CannotStartException($"The graphics driver refused a shader: {gl.GetProgramInfoLog(_program).ReplaceLineEndings(" ")}");
    }

    public void Use() => _gl.UseProgram(_program);

    /// <summary>
    /// The matrix is stored by rows and read by OpenGL as columns. Untransposed, it therefore suits
    /// shaders that write matrix times vector, though the C# side multiplies vectors from the left.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Location(name), value);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Location(name), value);

    public void Set(string name, Vector4 value) => _gl.Uniform4(Location(name), value);

    public void Set(string name, int value) => _gl.Uniform1(Location(name), value);

    public void Set(string name, int x, int y) => _gl.Uniform2(Location(name), x, y);

    /// <summary>
    /// A name the program lacks gives -1, which is remembered as well, and OpenGL ignores values
    /// set there.
    /// </summary>
    private int Location(string name) =>
        _uniforms.TryGetValue(name, out int location) ? location : _uniforms[name] = _gl.GetUniformLocation(_program, name);

    private void Compile(ShaderType type, string source)
    {
        uint shader = _gl.CreateShader(type);
        // The version line must come first, so sources are passed without one.
        _gl.ShaderSource(shader, "#version 330 core\n" + source);
        _gl.CompileShader(shader);
        _gl.AttachShader(_program, shader);
        _gl.DeleteShader(shader);
    }
}
