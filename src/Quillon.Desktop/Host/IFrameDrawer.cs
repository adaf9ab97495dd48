using Quillon.Engine;

namespace Quillon.Desktop.Host;

/// <summary>Draws one frame of the world into the window (between the window's begin and end of drawing).</summary>
public interface IFrameDrawer : IDisposable
{
    /// <summary>Draws the loaded scene and its overlay at a drawing area of <paramref name="width"/> by <paramref name="height"/> pixels.</summary>
    void Draw(World world, int width, int height);

    /// <summary>Writes the frame just drawn as a PNG file; false when it could not be written.</summary>
    bool WritePng(string path);

    /// <summary>The frame just drawn, read back (before it is shown); null when there is none.</summary>
    FramePixels? ReadFrame();

    /// <summary>GPU objects (meshes, textures, render targets, glyph atlases) the drawer holds now.</summary>
    int GpuObjects { get; }
}
