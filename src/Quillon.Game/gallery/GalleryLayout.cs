using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Shell.MenuCanvas;

namespace Quillon.Game.Gallery;

/// <summary>
/// Places the gallery's controls for portrait (a column under the stand) or landscape (a panel beside it) and
/// moves the camera so the stand sits in the space they leave; the device buttons close up over hidden ones.
/// </summary>
public sealed class GalleryLayout : Behaviour
{
    private const float Margin = MenuCanvasBuilder.Margin, Button = MenuCanvasBuilder.ButtonSize;

    public RectTransform back = null!, header = null!, previous = null!, next = null!, switchRow = null!, devices = null!, icons = null!;
    public List<RectTransform> deviceButtons = new();
    public List<RectTransform> iconButtons = new();
    /// <summary>The camera holder and its resting place; each orientation shifts it by its own offset.</summary>
    public Transform cameraHolder = null!;
    public Vector3 cameraRest;
    /// <summary>In the camera's own axes: down in portrait lifts the stand above the controls, right in landscape moves it left of the panel.</summary>
    public Vector3 portraitShift = new(0, -0.55f, 0), landscapeShift = new(1.1f, 0, 0);
    /// <summary>The camera's zoom: in portrait the figure stands under the header, so its top is kept below it there.</summary>
    public GalleryZoom? zoom;

    /// <summary>Takes <paramref name="holder"/>'s place now as the resting place the orientations shift from.</summary>
    public void Frame(Transform holder)
    {
        cameraHolder = holder;
        cameraRest = holder.Position;
    }

    private (bool Landscape, int Shown)? _applied;

    protected override void LateUpdate()
    {
        var key = (World.Platform.Screen.Width > World.Platform.Screen.Height, deviceButtons.Count(b => b.GameObject.ActiveSelf));
        if (_applied == key) return;
        _applied = key;
        if (key.Item1) Landscape(); else Portrait();
    }

    private void Portrait()
    {
        PlaceCommon();
        header.Place(new(0.5f, 1), new(0, -210), new(860, 150), new(0.5f, 1));
        previous.Place(new(0, 0.5f), new(Margin, 160), new(Button, Button), new(0, 0.5f));
        next.Place(new(1, 0.5f), new(-Margin, 160), new(Button, Button), new(1, 0.5f));
        switchRow.Place(new(0.5f, 0), new(0, 640), new(520, 100), new(0.5f, 0));
        devices.Place(new(0.5f, 0), new(0, 300), new(1000, 330), new(0.5f, 0));
        Grid(deviceButtons, 4, new(235, 80), new(250, 92), 48);
        icons.Place(new(0.5f, 0), new(0, 36), new(992, 248), new(0.5f, 0));
        Grid(iconButtons, 8, new(112, 112), new(124, 124), 0);
        cameraHolder.LocalPosition = cameraRest + Vector3.Transform(portraitShift, cameraHolder.Rotation);
        if (zoom != null) zoom.keepBelow = header;
    }

    private void Landscape()
    {
        PlaceCommon();
        header.Place(new(1, 1), new(-Margin, -190), new(880, 150), new(1, 1));
        previous.Place(new(0, 0.5f), new(Margin, 0), new(Button, Button), new(0, 0.5f));
        next.Place(new(0.5f, 0.5f), new(-20, 0), new(Button, Button), new(1, 0.5f));
        switchRow.Place(new(1, 1), new(-Margin - 180, -360), new(520, 90), new(1, 1));
        devices.Place(new(1, 1), new(-Margin, -470), new(880, 310), new(1, 1));
        Grid(deviceButtons, 4, new(205, 76), new(220, 88), 44);
        icons.Place(new(1, 0), new(-Margin, 36), new(880, 216), new(1, 0));
        Grid(iconButtons, 8, new(98, 98), new(110, 110), 0);
        cameraHolder.LocalPosition = cameraRest + Vector3.Transform(landscapeShift, cameraHolder.Rotation);
        if (zoom != null) zoom.keepBelow = null;
    }

    private void PlaceCommon() =>
        back.Place(new(0, 1), new(Margin + MenuCanvasBuilder.ButtonStep, -Margin), new(Button, Button), new(0, 1));

    // The shown items in rows from the top of their parent, below a heading of `top` pixels; rows are centred.
    private static void Grid(List<RectTransform> items, int columns, Vector2 size, Vector2 step, float top)
    {
        var shown = items.Where(i => i.GameObject.ActiveSelf).ToList();
        for (int k = 0; k < shown.Count; k++)
        {
            int row = k / columns, column = k % columns;
            int inRow = Math.Min(columns, shown.Count - row * columns);
            float x = (column - (inRow - 1) / 2f) * step.X;
            shown[k].Place(new(0.5f, 1), new(x, -top - row * step.Y), size, new(0.5f, 1));
        }
    }
}
