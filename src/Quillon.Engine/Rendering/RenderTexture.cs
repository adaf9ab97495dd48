namespace Quillon.Engine;

/// <summary>A picture a camera draws into and a material or sprite shows (a device screen, a backdrop).</summary>
public sealed class RenderTexture
{
    public RenderTexture(int width, int height, string name = "")
    {
        Width = Math.Max(1, width); Height = Math.Max(1, height); Name = name;
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
}
