using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Corvane.Desktop;

/// <summary>
/// A linked pair of shaders. Its uniforms are set by name while it is in use; those that it lacks are passed over. Their places are
/// all looked up as it is made, so that setting one the first time asks the driver nothing and takes no memory.
/// </summary>
internal sealed class ShaderProgram : IDisposable
{
    private const int Missing = -1;

    private readonly GL _gl;
    private readonly uint _id;
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(GL gl, string vertexSource, string fragmentSource)
    {
        _gl = gl;
        _id = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(_id);
        if (gl.GetProgram(_id, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"A shader does not link: {gl.GetProgramInfoLog(_id)}");

        var count = (uint)gl.GetProgram(_id, ProgramPropertyARB.ActiveUniforms);
        for (var index = 0u; index < count; index++)
        {
            // An array goes by the name of its first element.
            var name = gl.GetActiveUniform(_id, index, out _, out _);
            if (name.EndsWith("[0]", StringComparison.Ordinal)) name = name[..^3];
            _locations[name] = gl.GetUniformLocation(_id, name);
        }
    }

    public static string ReadSource(string fileName)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(fileName)!);
        return reader.ReadToEnd();
    }

    public void Use() => _gl.UseProgram(_id);

    /// <summary>Has the named uniform block read from the buffer that is bound at the point.</summary>
    public void Bind(string block, uint point) => _gl.UniformBlockBinding(_id, _gl.GetUniformBlockIndex(_id, block), point);

    public void Set(string name, int value) => _gl.Uniform1(LocationOf(name), value);
    public void Set(string name, float value) => _gl.Uniform1(LocationOf(name), value);
    public void Set(string name, bool value) => Set(name, value ? 1f : 0f);
    public void Set(string name, Vector2 value) => _gl.Uniform2(LocationOf(name), value);
    public void Set(string name, Vector3 value) => _gl.Uniform3(LocationOf(name), value);
    public void Set(string name, Vector4 value) => _gl.Uniform4(LocationOf(name), value);
    public void Set(string name, Color value) => Set(name, value.ToVector().AsVector3());
    public void Set(string name, ReadOnlySpan<Vector4> values) =>
        _gl.Uniform4(LocationOf(name), MemoryMarshal.Cast<Vector4, float>(values));
    public unsafe void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(LocationOf(name), 1, false, &value.M11);

    public void Dispose() => _gl.DeleteProgram(_id);

    private int LocationOf(string name) => _locations.GetValueOrDefault(name, Missing);

    private void Attach(ShaderType type, string source)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, "#version 330 core\n" + source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader does not compile: {_gl.GetShaderInfoLog(shader)}");

        _gl.AttachShader(_id, shader);
        _gl.DeleteShader(shader);
    }
}
