using System.Numerics;
using Quillon.Engine;

namespace Quillon.Game.Shell.MenuCanvas;

/// <summary>Small constructors for the shell's UI: nodes, panels, labels and buttons.</summary>
internal static class UiKit
{
    public static readonly Color Ink = new(0.93f, 0.95f, 0.97f);
    public static readonly Color Muted = new(0.66f, 0.7f, 0.76f);
    // Opaque, so the device never shows through as a murky shape, above all in the light theme.
    public static readonly Color Sheet = new(0.07f, 0.08f, 0.11f, 1f);
    public static readonly Color Card = new(0.14f, 0.16f, 0.21f, 1f);
    public static readonly Color Accent = new(0.36f, 0.9f, 0.52f);

    /// <summary>Control tints for dark plates: hover and keyboard focus lighten (the default darkens, unseen on dark).</summary>
    public static readonly ColorBlock Tints = ColorBlock.Default with { Highlighted = new Color(1.3f, 1.3f, 1.3f), Pressed = new Color(0.8f, 0.8f, 0.8f) };

    public static RectTransform Rect(this GameObject go) => (RectTransform)go.Transform;

    public static GameObject Node(Scene scene, string name, Transform parent) => scene.CreateUI(name, parent);

    /// <summary>A node stretched over its parent.</summary>
    public static GameObject Fill(Scene scene, string name, Transform parent)
    {
        var go = Node(scene, name, parent);
        go.Rect().Stretch();
        return go;
    }

    public static Image Panel(Scene scene, string name, Transform parent, Color color, float radius = 0)
    {
        var image = Node(scene, name, parent).AddComponent<Image>();
        image.Color = color;
        image.CornerRadius = radius;
        return image;
    }

    public static Image Picture(Scene scene, string name, Transform parent, Sprite sprite, Color color)
    {
        var image = Panel(scene, name, parent, color);
        image.Sprite = sprite;
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }

    public static Text Label(Scene scene, string name, Transform parent, string content, float size,
        TextAnchor align = TextAnchor.MiddleCenter, Color? color = null, bool bold = false)
    {
        var text = Node(scene, name, parent).AddComponent<Text>();
        text.Content = content;
        text.FontSize = size;
        text.Alignment = align;
        text.Color = color ?? Ink;
        text.Bold = bold;
        return text;
    }

    /// <summary>A round-cornered button with a centred icon; both images are returned for colour swaps.</summary>
    public static Button IconButton(Scene scene, string name, Transform parent, Sprite icon, out Image background, out Image iconImage)
    {
        background = Panel(scene, name, parent, Card, 36);
        var button = background.GameObject.AddComponent<Button>();
        button.TargetGraphic = background;
        button.Colors = Tints;
        iconImage = Picture(scene, "Icon", background.Transform, icon, Ink);
        iconImage.GameObject.Rect().Stretch(28, 28, 28, 28);
        return button;
    }

    /// <summary>A button with a text label on a coloured plate.</summary>
    public static Button TextButton(Scene scene, string name, Transform parent, string content, Color plate, out Text label, float size = 44)
    {
        var background = Panel(scene, name, parent, plate, 30);
        var button = background.GameObject.AddComponent<Button>();
        button.TargetGraphic = background;
        button.Colors = Tints;
        label = Label(scene, "Label", background.Transform, content, size, bold: true);
        label.GameObject.Rect().Stretch(12, 6, 12, 6);
        return button;
    }

    /// <summary>Gives a dropdown and its open list the shell's dark look instead of the engine's light default.</summary>
    public static void DarkList(Dropdown dropdown)
    {
        dropdown.Colors = Tints;
        dropdown.ListColor = new Color(0.17f, 0.2f, 0.26f);
        dropdown.ItemTextColor = Ink;
        dropdown.SelectedItemColor = Accent.WithAlpha(0.3f);
        dropdown.PressedItemColor = new Color(1, 1, 1, 0.12f);
    }

    /// <summary>The quality dropdown on a dark plate, listing the platform's levels and starting at the level in force (so a
    /// first start with a differing stored level applies it). The caller places its plate.</summary>
    public static Dropdown QualityDropdown(Scene scene, Transform parent)
    {
        var plate = Panel(scene, "QualityDropdown", parent, Card, 24);
        var dropdown = plate.GameObject.AddComponent<Dropdown>();
        dropdown.TargetGraphic = plate;
        DarkList(dropdown);
        dropdown.Options.AddRange(scene.World.Platform.Quality.Names);
        var caption = Label(scene, "Caption", plate.Transform, "", 44, TextAnchor.MiddleLeft);
        caption.GameObject.Rect().Stretch(36, 0, 36, 0);
        dropdown.CaptionText = caption;
        dropdown.SetValueWithoutNotify(scene.World.Platform.Quality.Level);
        return dropdown;
    }

    /// <summary>A square check box starting at <paramref name="isOn"/> (without raising its action). The caller places it.</summary>
    public static Toggle CheckBox(Scene scene, string name, Transform parent, bool isOn)
    {
        var plate = Panel(scene, name, parent, Card, 24);
        var toggle = plate.GameObject.AddComponent<Toggle>();
        toggle.TargetGraphic = plate;
        toggle.Colors = Tints;
        var check = Panel(scene, "Checkmark", plate.Transform, Accent, 14);
        check.GameObject.Rect().Stretch(22, 22, 22, 22);
        check.RaycastTarget = false;
        toggle.Checkmark = check;
        toggle.SetIsOnWithoutNotify(isOn);
        return toggle;
    }

    /// <summary>Places a node by one anchor point of its parent.</summary>
    public static RectTransform At(this GameObject go, float ax, float ay, float x, float y, float w, float h, float px = 0.5f, float py = 0.5f) =>
        go.Rect().Place(new Vector2(ax, ay), new Vector2(x, y), new Vector2(w, h), new Vector2(px, py));

    public static RectTransform At(this Component c, float ax, float ay, float x, float y, float w, float h, float px = 0.5f, float py = 0.5f) =>
        c.GameObject.At(ax, ay, x, y, w, h, px, py);
}
