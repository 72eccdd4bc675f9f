/*
 * Compiles a vertex and a fragment shader from resources embedded in the assembly, and sets their
 * uniforms by name. Values go to whichever program is enabled, so Use has to come before Set and
 * SetTexture. All of these return the program, so the calls can be chained.
 */
using Raylib_cs;

namespace Emberdelve.Desktop.Gpu;

/// <summary>A pair of shaders from the Shaders folder, each compiled behind the shared <c>common.glsl</c>.</summary>
internal sealed unsafe class GpuProgram : IDisposable
{
    private readonly Shader _shader;
    private readonly Dictionary<string, int> _locations = [];

    public GpuProgram(string name)
    {
        var common = Source("common.glsl");
        _shader = Raylib.LoadShaderFromMemory(common + Source($"{name}.vert"), common + Source($"{name}.frag"));
        // Raylib hands back its default shader when compiling fails, so an id of zero is not the
        // only sign of failure.
        if (_shader.Id == 0 || _shader.Id == Rlgl.GetShaderIdDefault())
            throw new DisplayException(
                $"The graphics driver cannot compile the '{name}' shader. The game needs OpenGL 3.3."
            );
    }

    /// <summary>Makes this the program that draws, and that takes the uniforms set from now on.</summary>
    public GpuProgram Use()
    {
        Rlgl.EnableShader(_shader.Id);
        return this;
    }

    public GpuProgram Set(string name, Vector3 value) => Set(name, &value, ShaderUniformDataType.Vec3);

    public GpuProgram Set(string name, Vector4 value) => Set(name, &value, ShaderUniformDataType.Vec4);

    public GpuProgram Set(string name, float value) => Set(name, &value, ShaderUniformDataType.Float);

    public GpuProgram Set(string name, Matrix4x4 value)
    {
        // System.Numerics keeps a translation in the last row and raylib in the last column, hence
        // the transpose.
        Rlgl.SetUniformMatrix(Location(name), Matrix4x4.Transpose(value));
        return this;
    }

    public GpuProgram SetTexture(string name, int slot, uint texture)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture);
        // With slot 0 active again, later code that binds a texture without choosing a slot leaves
        // higher slots alone.
        Rlgl.ActiveTextureSlot(0);
        return Set(name, &slot, ShaderUniformDataType.Int);
    }

    public void Dispose() => Raylib.UnloadShader(_shader);

    private static string Source(string file)
    {
        using var stream =
            typeof(GpuProgram).Assembly.GetManifestResourceStream(file) ?? throw new FileNotFoundException(file);
        return new StreamReader(stream).ReadToEnd();
    }

    private GpuProgram Set(string name, void* value, ShaderUniformDataType type)
    {
        Rlgl.SetUniform(Location(name), value, (int)type, 1);
        return this;
    }

    /// <summary>
    /// Looks each name up once; one that the shader lacks is kept as -1, which OpenGL ignores.
    /// </summary>
    private int Location(string name) =>
        _locations.TryGetValue(name, out var location)
            ? location
            : _locations[name] = Raylib.GetShaderLocation(_shader, name);
}
