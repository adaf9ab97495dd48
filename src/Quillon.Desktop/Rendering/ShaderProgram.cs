using System.Numerics;
using Raylib_cs;

namespace Quillon.Desktop.Rendering;

/// <summary>A compiled GLSL program with its uniform locations looked up once.</summary>
internal sealed class ShaderProgram : IDisposable
{
    private readonly Dictionary<string, int> _locations = new();

    public ShaderProgram(string name, string vertex, string fragment)
    {
        Shader = Raylib.LoadShaderFromMemory(vertex, fragment);
        // Raylib falls back to its default program on a compile error; a silent fallback would hide the fault.
        if (Shader.Id == 0 || Shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"Shader '{name}' failed to compile (see the log above)");
    }

    public Shader Shader { get; }

    public int Location(string name)
    {
        if (!_locations.TryGetValue(name, out int loc)) _locations[name] = loc = Raylib.GetShaderLocation(Shader, name);
        return loc;
    }

    public void Set(string name, float value) => SetValue(name, value, ShaderUniformDataType.Float);
    public void Set(string name, int value) => SetValue(name, value, ShaderUniformDataType.Int);
    public void Set(string name, Vector2 value) => SetValue(name, value, ShaderUniformDataType.Vec2);
    public void Set(string name, Vector3 value) => SetValue(name, value, ShaderUniformDataType.Vec3);
    public void Set(string name, Vector4 value) => SetValue(name, value, ShaderUniformDataType.Vec4);

    public void Set(string name, Vector4[] values, int count)
    {
        int loc = Location(name);
        if (loc >= 0 && count > 0) Raylib.SetShaderValueV(Shader, loc, values, ShaderUniformDataType.Vec4, count);
    }

    /// <summary>Binds a texture to a sampler for the next batched draw.</summary>
    public void Set(string name, Texture2D texture)
    {
        int loc = Location(name);
        if (loc >= 0) Raylib.SetShaderValueTexture(Shader, loc, texture);
    }

    private void SetValue<T>(string name, T value, ShaderUniformDataType type) where T : unmanaged
    {
        int loc = Location(name);
        if (loc >= 0) Raylib.SetShaderValue(Shader, loc, value, type);
    }

    public void Dispose() => Raylib.UnloadShader(Shader);
}
