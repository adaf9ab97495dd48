using Quillon.Engine;
using Quillon.Game.Flow;

namespace Quillon.Game.Legacy.Controllers;

/// <summary>
/// What every first-generation device controller shares: the menu gate (input is refused while the first-generation
/// menu's <c>menuOpen</c> is set) and sounds by name through the scene's audio manager.
/// </summary>
public abstract class FirstGenerationDevice : Behaviour
{
    /// <summary>The first-generation menu; none counts as closed.</summary>
    public MenuManagement? menuManagement;

    /// <summary>True while the menu is open (or closed this frame).</summary>
    protected bool MenuOpen => menuManagement is { menuOpen: true };

    /// <summary>Plays a named sound on the scene's audio manager.</summary>
    protected void PlaySound(string name) => Sounds?.Play(name);

    /// <summary>Plays named sounds in order.</summary>
    protected void PlaySounds(params string[] names)
    {
        foreach (var name in names) PlaySound(name);
    }

    /// <summary>Stops a named sound on the scene's audio manager.</summary>
    protected void StopSound(string name) => Sounds?.Stop(name);

    // Looked up at each use: the manager belongs to the loaded scene. A scene without one stays silent.
    private AudioManager? Sounds => World.Scene.FindObjectOfType<AudioManager>();
}
