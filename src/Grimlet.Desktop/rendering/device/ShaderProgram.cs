/*
 * Builds a GL program from one embedded file by compiling it twice, with different defines in
 * front for each stage. A failure to compile or link throws a StartupException with the driver's
 * log. Call Use before Set, since uniforms go to the program in use.
 */
using Silk.NET.OpenGL;

namespace Grimlet.Desktop;

/// <summary>Both stages of one embedded GLSL file, compiled with some names defined.</summary>
internal sealed class ShaderProgram
{
    private readonly GL gl;
    private readonly uint program;
    private readonly Dictionary<string, int> uniforms = [];

    public ShaderProgram(Device device, string file, params string[] defines)
    {
        gl = device.Gl;
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{file}.glsl")!);
        var names = defines.Append(device.IsSoftware ? "SOFTWARE" : "HARDWARE");
        // The defines go before the file's text, so its conditions can test them. For "SKIN" on
        // hardware, the vertex stage begins with VERTEX, PASSED as out, SKIN and HARDWARE.
        var source = string.Concat(names.Select(name => $"#define {name}\n")) + reader.ReadToEnd();
        program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, "#define VERTEX\n#define PASSED out\n" + source);
        // PASSED turns from out to in, so one declaration can serve both ends of a value handed
        // between the stages.
        Attach(ShaderType.FragmentShader, "#define PASSED in\n" + source);
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0) throw Refusal(gl.GetProgramInfoLog(program));
    }

    public void Use() => gl.UseProgram(program);

    public void Set(string name, int value) => gl.Uniform1(Find(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Find(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Find(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Find(name), value);

    public void Set(string name, Color value) => gl.Uniform3(Find(name), value.R, value.G, value.B);

    /// <summary>
    /// Not transposed: GL reads the rows of Matrix4x4 as columns, which suits a shader that puts
    /// the matrix left of the vector.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Find(name), 1, false, (float*)&value);

    private static StartupException Refusal(string log) =>
        new($"This computer's graphics driver could not build the game's shaders ({log.ReplaceLineEndings(" ").Trim()}).");

    private int Find(string name) =>
        uniforms.TryGetValue(name, out var place) ? place : uniforms[name] = gl.GetUniformLocation(program, name);

    private void Attach(ShaderType stage, string source)
    {
        var shader = gl.CreateShader(stage);
        // GLSL wants the version before all else, so it is added here, ahead of the defines.
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0) throw Refusal(gl.GetShaderInfoLog(shader));
        gl.AttachShader(program, shader);
        // Only marks the shader for deletion; GL keeps it while it is attached.
        gl.DeleteShader(shader);
    }
}
