using Quillon.Engine;
using Quillon.Game.Legacy.Controllers;

namespace Quillon.Game.Legacy.Display;

/// <summary>
/// What every ringed model-display scene puts together: the controllers' object, the model with its rising top,
/// ring, diamond, gems and lights written into the device, the camera at rest, and the floating figures.
/// </summary>
internal sealed class RingedDisplayParts<T> where T : RingedModelDisplay, new()
{
    public RingedDisplayParts(Scene scene, DisplayLook look, int firstAlien)
    {
        Builder = new DisplayModelBuilder(scene, look);
        Controllers = scene.Create(look.Style.Name + " Controllers");
        Device = Controllers.AddComponent<T>();
        var d = Device;
        d.Vexlar = Builder.Root;
        d.mobilePartsUp = Builder.RisingTop();
        d.ring = Builder.Ring;
        d.greenDiamond = Builder.Diamond();
        Gems = DeviceBodyBuilder.Gems(scene, Builder.Body, look.Style, Builder.Materials);
        (d.greenLight, SpareLight) = Builder.Lights("Green Light", "Green Light 2");
        (d.mainCamera, Camera, PostProcessing) = Builder.Stage();
        (d.aliensModels, Models) = Builder.Figures(firstAlien);
    }

    public DisplayModelBuilder Builder { get; }
    public GameObject Controllers { get; }
    public T Device { get; }
    public MeshRenderer[] Gems { get; }
    public GameObject[] Models { get; }
    /// <summary>The family's second light, which no step uses.</summary>
    public Light SpareLight { get; }
    public Camera Camera { get; }
    public GameObject PostProcessing { get; }

    /// <summary>The hatch halves and press buttons of a device that has them.</summary>
    public void Buttons(Animations2 device)
    {
        (device.button1a, device.button1b) = Builder.Hatch();
        (device.button2a, device.button2b) = Builder.PressButtons();
        device.greenLight2 = SpareLight;
    }

    /// <summary>A <see cref="DisplayAliens2"/> on the controllers' object, showing <paramref name="first"/>.</summary>
    public DisplayAliens2 Display(int first)
    {
        var display = Controllers.AddComponent<DisplayAliens2>();
        display.aliensModels = Models;
        display.currentAlien = first;
        display.displayingAlien = Models[first];
        return display;
    }
}
