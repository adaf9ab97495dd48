namespace Quillon.Desktop.Rendering;

/// <summary>Bytes held on the GPU (with a software GL, in the process's own memory) by what a frame draws.</summary>
/// <param name="SceneBytes">The loaded scene's meshes, pictures and camera targets.</param>
/// <param name="UiPictureBytes">The UI's pictures.</param>
/// <param name="GlyphAtlasBytes">The text's glyph atlases.</param>
public readonly record struct GpuMemory(long SceneBytes, long UiPictureBytes, long GlyphAtlasBytes);
