using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Devices.Aldren;
using Quillon.Game.Devices.Aldren.Marrowen;
using Quillon.Game.Scenes;
using Quillon.Game.Tests.Support;

namespace Quillon.Game.Tests.Devices.Aldren.Marrowen;

/// <summary>A Marrowen scene driven through the screen, with the steps of its cycle and a look at its armour.</summary>
internal sealed class MarrowenDriver
{
    public MarrowenDriver(string scene = "Marrowen")
    {
        Scene = new DeviceSceneDriver<MarrowenAnimationsController>(scene);
        Scene.RunUntilControls();
    }

    public DeviceSceneDriver<MarrowenAnimationsController> Scene { get; }
    public MarrowenAnimationsController Device => Scene.Device;
    public AldrenDisplayAliensController Display => Device.aldrenDisplayAliensController;
    public string Status => Scene.Status;
    public bool Controls => Scene.Controls;

    /// <summary>The lens the scene's steps gave the main camera (the fit widens it for the screen).</summary>
    public float Lens => Scene.Find<FieldOfViewFit>().Lens;

    /// <summary>Taps, then returns the seconds until input is back.</summary>
    public double TapAndWait()
    {
        Scene.Tap();
        return Scene.RunUntilControls();
    }

    /// <summary>The names played from call <paramref name="from"/> on.</summary>
    public string[] PlayedSince(int from) => Scene.SoundCalls.Skip(from).Where(c => c.Op == "play").Select(c => c.Name).ToArray();

    public int Mark => Scene.SoundCalls.Count;

    /// <summary>Activates and transforms, with the selected alien <paramref name="leftTurns"/> turns on.</summary>
    public MarrowenDriver Transformed(int leftTurns = 0)
    {
        TapAndWait();
        for (int i = 0; i < leftTurns; i++) { Scene.Left(); Scene.RunUntilControls(); }
        TapAndWait();
        return this;
    }

    public IEnumerable<Transform> Pieces => Device.brakkParts;

    /// <summary>Every armour piece's world position, in the order of the saved places.</summary>
    public Vector3[] WorldPlaces() => Pieces.Select(p => p.Position).ToArray();

    public Vector3[] LocalPlaces() => Pieces.Select(p => p.LocalPosition).ToArray();
}
