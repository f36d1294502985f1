/*
 * Compiles a vertex and a fragment shader from embedded resources, links them, and sets the
 * program's uniforms by name. The constructor does all the building, throws with the driver's log
 * if compiling or linking fails, and leaves the new program current. The Set overloads write to
 * whichever program is current, so Use must come before them. Find looks each name up once and
 * remembers its location.
 */
using Cedar.Platform.Graphics;
using Silk.NET.OpenGL;

namespace Cedar.Desktop.Rendering.Gpu;

/// <summary>A linked pair of shaders. Setting a uniform that it lacks does nothing.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = new(ReferenceEqualityComparer.Instance);

    public ShaderProgram(GL gl, string vertexFile, string fragmentFile, string macros)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexFile, macros);
        Attach(ShaderType.FragmentShader, fragmentFile, macros);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{vertexFile} with {fragmentFile}: {gl.GetProgramInfoLog(handle)}");
        // Uniform1 writes to the current program, so this must precede the sampler units below.
        Use();
        gl.Uniform1(Find("shadowMap"), (int)TextureSlot.Shadow);
        gl.Uniform1(Find("groundMap"), (int)TextureSlot.Ground);
    }

    /// <summary>The view whose uniforms the program holds, so that they are sent once for each.</summary>
    public int ViewStamp { get; set; } = -1;

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, float value) => gl.Uniform1(Find(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Find(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(Find(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => gl.Uniform4(Find(name), value.X, value.Y, value.Z, value.W);

    public void Set(string name, Color value) => gl.Uniform4(Find(name), value.R, value.G, value.B, value.A);

    /// <summary>
    /// Sent untransposed: the rows in memory are read as columns, which suits a shader that
    /// multiplies matrix by column vector.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Find(name), 1, false, (float*)&value);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            gl.Uniform4(Find(name), (uint)values.Length, (float*)first);
    }

    // Names are literals, which the runtime interns; comparing references spares hashing their text.
    private int Find(string name)
    {
        // A name the program lacks gives -1, which is remembered too; the driver ignores values
        // sent there.
        if (!locations.TryGetValue(name, out var location))
            locations[name] = location = gl.GetUniformLocation(handle, name);
        return location;
    }

    private void Attach(ShaderType type, string file, string macros)
    {
        using var source = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        var shader = gl.CreateShader(type);
        // The version must come before the macros, and the #line directive restarts the count so
        // that errors in the log point to lines of the file itself.
        gl.ShaderSource(shader, $"#version 330 core\n{macros}#line 1\n{source.ReadToEnd()}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file}: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // Only marks the shader, which lives on while it is attached to the program.
        gl.DeleteShader(shader);
    }
}
