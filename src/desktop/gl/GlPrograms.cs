/*
 * Builds GL programs by name from a vertex and a fragment file, and sets their uniforms by name.
 * GlPrograms.Get compiles on the first request and remembers the outcome, including a failure as
 * null, so callers skip drawing when they get null. GlProgram caches uniform locations. Its Set
 * methods write to whichever program GL has in use, so UseProgram with its Handle has to come
 * first.
 */
using System.Numerics;
using Silk.NET.OpenGL;
using Vantor.Engine;

namespace Vantor.Desktop.Gl;

/// <summary>A linked program and the places of its uniforms, looked up once each.</summary>
sealed class GlProgram(GL gl, uint handle, string name)
{
    readonly Dictionary<string, int> mLocations = new(StringComparer.Ordinal);

    public uint Handle { get; } = handle;
    public string Name { get; } = name;

    public int Location(string uniform)
    {
        if (!mLocations.TryGetValue(uniform, out var location))
        {
            // GL answers -1 for a name the linked program does not use. That is cached too, and
            // the Set methods then do nothing, so callers may offer uniforms that a shader lacks.
            location = gl.GetUniformLocation(Handle, uniform);
            mLocations[uniform] = location;
        }

        return location;
    }

    public unsafe void Set(string uniform, in Matrix4x4 value)
    {
        var location = Location(uniform);
        if (location < 0) return;
        // A local copy, because the address of an in parameter cannot be taken without pinning it.
        var copy = value;
        // Sent untransposed: System.Numerics stores rows for row vectors, and GL reads the same 16
        // floats as columns. The translation in M41 to M43 thus lands in the fourth column, and
        // shaders multiply matrix * vector.
        gl.UniformMatrix4(location, 1, false, (float*)&copy);
    }

    public void Set(string uniform, Vector4 value)
    {
        var location = Location(uniform);
        if (location >= 0) gl.Uniform4(location, value.X, value.Y, value.Z, value.W);
    }

    public void Set(string uniform, Vector3 value)
    {
        var location = Location(uniform);
        if (location >= 0) gl.Uniform3(location, value.X, value.Y, value.Z);
    }

    public void Set(string uniform, Vector2 value)
    {
        var location = Location(uniform);
        if (location >= 0) gl.Uniform2(location, value.X, value.Y);
    }

    public void Set(string uniform, float value)
    {
        var location = Location(uniform);
        if (location >= 0) gl.Uniform1(location, value);
    }

    public void Set(string uniform, int value)
    {
        var location = Location(uniform);
        if (location >= 0) gl.Uniform1(location, value);
    }
}

/// <summary>Compiles the programs in content/shaders on first use; a program that fails is reported once.</summary>
sealed class GlPrograms(GL gl)
{
    /// <summary>
    /// GLSL wants the version directive ahead of all other code, so this goes before the common
    /// text and the stage's own.
    /// </summary>
    const string kHeader = "#version 330 core\n";

    readonly Dictionary<string, GlProgram?> mPrograms = new(StringComparer.Ordinal);

    public GlProgram? Get(string name)
    {
        if (mPrograms.TryGetValue(name, out var program)) return program;
        program = Compile(name);
        // A null is stored as well; without it a broken program would be compiled and logged again
        // at each draw.
        mPrograms[name] = program;
        return program;
    }

    /// <summary>
    /// Returns null after logging when a file cannot be read or when a stage or the link fails;
    /// other exceptions pass through to the caller.
    /// </summary>
    GlProgram? Compile(string name)
    {
        try
        {
            var common = Content.Exists("shaders/common.glsl") ? Content.ReadText("shaders/common.glsl") + "\n" : string.Empty;
            var vertex = Stage(ShaderType.VertexShader, kHeader + common + Content.ReadText($"shaders/{name}.vert"), name);
            var fragment = Stage(ShaderType.FragmentShader, kHeader + common + Content.ReadText($"shaders/{name}.frag"), name);
            var handle = gl.CreateProgram();
            gl.AttachShader(handle, vertex);
            gl.AttachShader(handle, fragment);
            // Attribute indices take effect only at the next link, so they are bound before
            // LinkProgram. This is what lets one vertex array serve any program.
            foreach (var (attribute, index) in GlMeshes.Attributes) gl.BindAttribLocation(handle, index, attribute);
            gl.LinkProgram(handle);
            gl.GetProgram(handle, ProgramPropertyARB.LinkStatus, out var linked);
            // The linked program no longer needs its stages; GL keeps an attached shader until the
            // program itself is deleted.
            gl.DeleteShader(vertex);
            gl.DeleteShader(fragment);
            if (linked == 0) throw new InvalidOperationException(gl.GetProgramInfoLog(handle));
            return new GlProgram(gl, handle, name);
        }
        catch (Exception e) when (e is IOException or InvalidOperationException)
        {
            Log.Error($"The shader program '{name}' could not be built: {e.Message}");
            return null;
        }
    }

    uint Stage(ShaderType type, string source, string name)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        gl.GetShader(shader, ShaderParameterName.CompileStatus, out var ok);
        if (ok != 0) return shader;
        // The log has to be read before the shader is deleted. The exception carries it to
        // Compile, which reports it.
        var log = gl.GetShaderInfoLog(shader);
        gl.DeleteShader(shader);
        throw new InvalidOperationException($"{name} ({type}): {log}");
    }

    public void Dispose()
    {
        foreach (var program in mPrograms.Values)
        {
            if (program is not null) gl.DeleteProgram(program.Handle);
        }

        mPrograms.Clear();
    }
}
