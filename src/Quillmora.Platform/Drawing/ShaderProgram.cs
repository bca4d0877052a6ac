/*
 * Builds an OpenGL program from an embedded shader file and sets its uniforms by name. The
 * constructor compiles both stages from the same source, told apart by defines, and links them,
 * throwing a DisplayException with OpenGL's log on failure. Use must come before any Set, since
 * uniforms go to the program in use.
 */
using Silk.NET.OpenGL;

namespace Quillmora.Platform;

/// <summary>A program compiled from one embedded file, which holds both stages under VERTEX and FRAGMENT.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _uniforms = [];

    public ShaderProgram(GL gl, string name, string defines = "")
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(name + ".glsl")!);
        var source = defines + reader.ReadToEnd();
        // VARYING lets one declaration serve as the vertex stage's output and the fragment stage's
        // input.
        Attach(ShaderType.VertexShader, "#define VERTEX\n#define VARYING out\n" + source);
        Attach(ShaderType.FragmentShader, "#define FRAGMENT\n#define VARYING in\n" + source);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new DisplayException($"The {name} shader could not be linked: {gl.GetProgramInfoLog(_handle)}");
        }
    }

    public void Use() => _gl.UseProgram(_handle);

    public void Set(string name, int value) => _gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => _gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Locate(name), value);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Locate(name), value);

    public void Set(string name, Vector4 value) => _gl.Uniform4(Locate(name), value);

    /// <summary>
    /// The rows are passed untransposed and OpenGL reads them as columns, so matrix * vector in the
    /// shader equals vector * matrix here.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    public void SetTexture(string name, int unit, uint texture, TextureTarget target = TextureTarget.Texture2D)
    {
        _gl.ActiveTexture(TextureUnit.Texture0 + unit);
        _gl.BindTexture(target, texture);
        Set(name, unit);
    }

    /// <summary>
    /// A name the program lacks gives -1, which is remembered too. OpenGL ignores values set there,
    /// so callers may set uniforms that a variant has dropped.
    /// </summary>
    private int Locate(string name) =>
        _uniforms.TryGetValue(name, out var location) ? location : _uniforms[name] = _gl.GetUniformLocation(_handle, name);

    private void Attach(ShaderType stage, string source)
    {
        var shader = _gl.CreateShader(stage);
        // GLSL wants the version ahead of everything else, so it is put before the defines.
        _gl.ShaderSource(shader, "#version 330 core\n" + source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new DisplayException($"A shader could not be compiled: {_gl.GetShaderInfoLog(shader)}");
        }

        _gl.AttachShader(_handle, shader);
        // An attached shader is only marked here and lives on as long as the program needs it.
        _gl.DeleteShader(shader);
    }
}
