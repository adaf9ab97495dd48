namespace Quillon.Engine;

/// <summary>A picture a camera draws into and a material or sprite shows (a device screen, a backdrop).</summary>
public sealed class RenderTexture
{
    /// <summary>A picture of at least 1 by 1 pixels.</summary>
    public RenderTexture(int width, int height, string name = "")
    {
        Width = Math.Max(1, width); Height = Math.Max(1, height); Name = name;
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
}
