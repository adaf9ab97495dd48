/*
 * Creates the gallery's interface objects and wires them both ways: the rects go to the layout,
 * while the labels, images, toggle and buttons that change later go into the controller's own
 * fields. Build makes the header first, then the other controls under one shared parent, with a
 * helper for each group. Most clicks reach the controller by method name, some with an argument.
 * The name and icon set here are those of roster entry 0 and last only until
 * GalleryController.Start presents the stored alien.
 */
using Quillon.Engine;
using Quillon.Game.Aliens;
using Quillon.Game.Shell;
using Quillon.Game.Shell.MenuCanvas;

namespace Quillon.Game.Gallery;

/// <summary>
/// The gallery's own controls, under the shell's canvas (so its menu sheet covers them): the way back, the name and
/// icon, the arrows, the hologram switch, the device buttons and the strip of icons. <see cref="GalleryLayout"/> places them.
/// </summary>
internal sealed class GalleryCanvasBuilder(Scene scene, GalleryController gallery, MenuController menu, LanguajeController languaje)
{
    public GameObject Build()
    {
        var root = scene.CreateUI("GalleryCanvas");
        root.Rect().Stretch();
        root.AddComponent<Canvas>().SortingOrder = 50;
        var layout = root.AddComponent<GalleryLayout>();
        var t = root.Transform;

        layout.header = Header(t);
        // Everything but the name and icon leaves the screenshot, as the shell's controls do.
        var controls = UiKit.Fill(scene, "Controls", t);
        // The one group on the parent stands for all controls beneath it, so a new control has to
        // be created under this parent to leave the screenshot too.
        menu.screenshotHideElements.Add(controls.AddComponent<CanvasGroup>());
        var c = controls.Transform;
        layout.back = BackButton(c);
        layout.previous = Arrow(c, "PreviousAlien", nameof(GalleryController.Previous), left: true);
        layout.next = Arrow(c, "NextAlien", nameof(GalleryController.Next), left: false);
        layout.switchRow = SwitchRow(c);
        layout.devices = Devices(c, layout.deviceButtons);
        layout.icons = IconStrip(c, layout.iconButtons);
        return root;
    }

    private RectTransform BackButton(Transform parent)
    {
        var button = UiKit.IconButton(scene, "GalleryBack", parent, ShellIcons.Arrow, out _, out var icon);
        // The next button uses the same icon unturned, so half a turn makes it point back.
        icon.Transform.LocalEulerAngles = new System.Numerics.Vector3(0, 0, 180);
        button.OnClickActions.Add(gallery, nameof(GalleryController.Back));
        return button.GameObject.Rect();
    }

    private RectTransform Header(Transform parent)
    {
        var header = UiKit.Node(scene, "Header", parent);
        gallery.alienIcon = UiKit.Picture(scene, "AlienIcon", header.Transform, AlienArt.Icon(0), UiKit.Ink);
        gallery.alienIcon.At(0, 0.5f, 0, 0, 140, 140, 0, 0.5f);
        gallery.alienName = UiKit.Label(scene, "AlienName", header.Transform, AlienArt.Names[0], 100, TextAnchor.MiddleLeft, bold: true);
        // The icon takes up 0 to 140, so starting at 170 leaves a gap of 30.
        gallery.alienName.At(0, 0.5f, 170, 0, 700, 150, 0, 0.5f);
        return header.Rect();
    }

    private RectTransform Arrow(Transform parent, string name, string operation, bool left)
    {
        var button = UiKit.IconButton(scene, name, parent, ShellIcons.Arrow, out var plate, out var icon);
        plate.Color = UiKit.Card.WithAlpha(0.8f);
        if (left) icon.Transform.LocalEulerAngles = new System.Numerics.Vector3(0, 0, 180);
        button.OnClickActions.Add(gallery, operation);
        return button.GameObject.Rect();
    }

    private RectTransform SwitchRow(Transform parent)
    {
        var row = UiKit.Node(scene, "HologramRow", parent);
        var toggle = UiKit.CheckBox(scene, "HologramSwitch", row.Transform, false);
        toggle.At(0, 0.5f, 0, 0, 90, 90, 0, 0.5f);
        // SetHologram writes the state back with SetIsOnWithoutNotify, so this handler is not
        // called again in a loop.
        toggle.OnValueChanged.Add(on => gallery.SetHologram(on));
        gallery.hologramSwitch = toggle;
        var label = UiKit.Label(scene, "Label", row.Transform, GalleryTexts.Hologram.En, 48, TextAnchor.MiddleLeft);
        label.At(0, 0.5f, 120, 0, 400, 90, 0, 0.5f);
        languaje.Bind(label, GalleryTexts.Hologram);
        return row.Rect();
    }

    /// <summary>
    /// Appends to the caller's list, which GalleryLayout later walks in order, closing up over
    /// inactive buttons.
    /// </summary>
    private RectTransform Devices(Transform parent, List<RectTransform> placed)
    {
        var panel = UiKit.Node(scene, "Devices", parent);
        var heading = UiKit.Label(scene, "Heading", panel.Transform, GalleryTexts.OnTheseDevices.En, 34, color: UiKit.Muted);
        heading.At(0.5f, 1, 0, 0, 860, 44, 0.5f, 1);
        languaje.Bind(heading, GalleryTexts.OnTheseDevices);
        // Present matches deviceButtons[i] with GalleryDevices.All[i], so each entry needs its
        // button, in the same order; leaving one out would show and lock the wrong devices.
        foreach (var device in GalleryDevices.All)
        {
            var button = UiKit.TextButton(scene, "Open_" + device.SceneName, panel.Transform, device.Title, UiKit.Card, out _, 30);
            button.OnClickActions.Add(gallery, nameof(GalleryController.OpenDevice), device.SceneName);
            gallery.deviceButtons.Add(button);
            placed.Add(button.GameObject.Rect());
        }
        return panel.Rect();
    }

    private RectTransform IconStrip(Transform parent, List<RectTransform> placed)
    {
        var strip = UiKit.Node(scene, "AlienStrip", parent);
        // The loop index is the roster index throughout: it picks the art, is the argument to
        // Show, and is the plate's place in stripPlates, which Present compares with the shown
        // alien.
        for (int i = 0; i < AlienArt.Count; i++)
        {
            var plate = UiKit.Panel(scene, "Alien_" + AlienArt.Names[i], strip.Transform, UiKit.Card, 24);
            var button = plate.GameObject.AddComponent<Button>();
            // The same plate is the button's graphic and the surface Present recolours to light
            // the shown alien.
            button.TargetGraphic = plate;
            button.Colors = UiKit.Tints;
            button.OnClickActions.Add(gallery, nameof(GalleryController.Show), i);
            // Inset by 12 on each side, the icon gets 88 of a 112-pixel portrait plate and 74 of a
            // 98-pixel landscape one.
            UiKit.Picture(scene, "Icon", plate.Transform, AlienArt.Icon(i), AlienArt.Design(i).Primary).GameObject.Rect().Stretch(12, 12, 12, 12);
            gallery.stripPlates.Add(plate);
            placed.Add(plate.GameObject.Rect());
        }
        return strip.Rect();
    }
}
