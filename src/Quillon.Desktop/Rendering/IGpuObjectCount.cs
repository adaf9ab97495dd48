namespace Quillon.Desktop.Rendering;

/// <summary>Something that holds GPU objects and can say how many, so a soak can see them come back after a scene switch.</summary>
public interface IGpuObjectCount
{
    /// <summary>Meshes, textures, render targets and atlases alive now.</summary>
    int GpuObjects { get; }
}
