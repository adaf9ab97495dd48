using Quillon.Engine;

namespace Quillon.Game.Gallery;

/// <summary>
/// A device the gallery can open: its scene, its title, how many aliens of the roster its ring holds (the first
/// <paramref name="Aliens"/>), and how to select one in the freshly loaded scene (null: it has no selection to set).
/// </summary>
public sealed record GalleryDevice(string SceneName, string Title, int Aliens, Action<Scene, int>? Preselect)
{
    /// <summary>Whether the device's ring can select roster alien <paramref name="alien"/>.</summary>
    public bool Holds(int alien) => alien >= 0 && alien < Aliens;
}
