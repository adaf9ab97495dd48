using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Flow;
using Quillon.Game.Flow.AgeGate;
using Quillon.Game.Flow.Logo;
using Quillon.Game.Shell.MenuCanvas;

namespace Quillon.Game.Tests.Shell;

/// <summary>
/// A headless build of the start-up scenes and two stand-in device scenes ("Aldren" and "Marrowen"; with <c>everyStripScene</c>, one for every card of the strip) made with the
/// shell rig, with today fixed at 15 June 2024. Several worlds may share one store to play a restart.
/// </summary>
internal sealed class ShellWorld
{
    public static readonly DateTime Today = new(2024, 6, 15, 12, 0, 0);

    public ShellWorld(IPreferences? store = null, bool withAds = true, int width = 1080, int height = 1920, bool everyStripScene = false)
    {
        Store = store ?? new MemoryPreferences();
        Ads = withAds ? new ScriptedAds() : null;
        var platform = new PlatformServices { Screen = new ScreenInfo { Width = width, Height = height }, Clock = () => Today, Ads = Ads };
        World = new World(new WorldOptions { Preferences = Store, Platform = platform });
        World.Scenes.Register(SceneNames.BrandLogo, BrandLogoScene.Build);
        World.Scenes.Register(SceneNames.COPPAScreen, CoppaScene.Build);
        World.Scenes.Register(SceneNames.Aldren, BuildDeviceScene);
        World.Scenes.Register("Marrowen", BuildDeviceScene);
        if (everyStripScene)
            foreach (var entry in DeviceStripEntry.All.Where(e => World.Scenes.IndexOf(e.SceneName) < 0))
                World.Scenes.Register(entry.SceneName, BuildDeviceScene);
        Host = new HeadlessHost(World);
    }

    public World World { get; }
    public HeadlessHost Host { get; }
    public IPreferences Store { get; }
    public ScriptedAds? Ads { get; }

    /// <summary>The shell of the device scene built last.</summary>
    public ShellRig Rig { get; private set; } = null!;
    public StandInDevice Device { get; private set; } = null!;

    public string SceneName => World.Scene.Name;
    public double Now => World.Time.TimePrecise;

    /// <summary>Opens a scene at once and runs its first frame.</summary>
    public ShellWorld Open(string scene)
    {
        Host.Load(scene);
        Host.Step();
        return this;
    }

    public void Run(float seconds) => Host.Run(seconds);
    public void Step() => Host.Step();

    public bool Logged(string line) => World.Log.Contains(line);

    /// <summary>Runs until the named scene is loaded, or <paramref name="limit"/> seconds pass; returns the time it took.</summary>
    public double RunUntilScene(string name, float limit = 10)
    {
        double start = Now;
        while (SceneName != name && Now - start < limit) Host.Step();
        return Now - start;
    }

    private void BuildDeviceScene(Scene scene)
    {
        var holder = scene.Create("DefaultCameraHolder").Transform;
        holder.Position = new Vector3(0, 1, -8);
        var camera = scene.Create("Main Camera", holder);
        camera.Tag = "MainCamera";
        var rest = scene.Create("FreeCameraPoint0").Transform;
        var active = scene.Create("FreeCameraPoint1").Transform;
        active.Position = new Vector3(0, 0.5f, 0);
        Device = scene.Create("Device").AddComponent<StandInDevice>();
        Rig = ShellRig.Build(scene, Device, new ShellRigOptions
        {
            MainCamera = camera.AddComponent<Camera>(),
            DefaultCameraHolder = holder,
            FreeCameraPoints = new[] { rest, active },
        });
    }
}
