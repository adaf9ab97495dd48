using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Aliens;
using Quillon.Game.Gallery;
using Xunit;

namespace Quillon.Game.Tests.Gallery;

public class GalleryFramingTests
{
    // Portrait windows of a phone's shape and squarer ones, where the header takes more of the height.
    public static TheoryData<int, int> PortraitSizes => new() { { 540, 960 }, { 612, 1088 }, { 720, 1000 }, { 800, 900 } };

    [Theory]
    [MemberData(nameof(PortraitSizes))]
    public void Zoomed_fully_in_or_at_rest_every_figure_stays_below_the_name_header(int width, int height)
    {
        var d = new GallerySceneDriver();
        d.World.Platform.Screen.Width = width;
        d.World.Platform.Screen.Height = height;
        d.World.UiSystem = new UiSystem();
        d.Step();
        var frame = ((UiSystem)d.World.UiSystem).Frame;
        var zoom = d.Find<GalleryZoom>();
        var camera = Camera.Main(d.World)!;
        var turntable = d.Find<Turntable>();
        foreach (float wheel in new[] { 0f, 100f })
        {
            zoom.ZoomBy(wheel);
            for (int alien = 0; alien < AlienArt.Count; alien++)
            {
                d.Gallery.Show(alien);
                d.Run(0.5f); // past the figure's pop
                float headerBottom = frame[frame.IndexOf(d.World.Scene.Find("Header")!.Transform)].ScreenBounds.Y;
                // A quarter turn at a time, so a part that leans out front or back is seen at its highest.
                for (int quarter = 0; quarter < 4; quarter++)
                {
                    turntable.Drag(90);
                    var toWorld = d.Gallery.figure.Transform.LocalToWorldMatrix;
                    float top = d.Gallery.figure.Mesh!.Vertices.Max(v => camera.WorldToViewportPoint(Vector3.Transform(v, toWorld)).Y) * height;
                    Assert.True(top < headerBottom,
                        $"{AlienArt.Names[alien]} at zoom {zoom.Zoom:0.00}, {turntable.Heading:0}°: top {top:0} px, header from {headerBottom:0} px");
                }
            }
        }
    }

    [Fact]
    public void In_a_phone_shaped_portrait_window_the_wheel_still_zooms_well_in_and_back_out()
    {
        var d = new GallerySceneDriver();
        d.World.UiSystem = new UiSystem();
        d.Gallery.Show(0);
        d.Run(0.5f);
        var zoom = d.Find<GalleryZoom>();
        zoom.ZoomBy(100);
        d.Step();
        Assert.InRange(zoom.Zoom, 0.3f, zoom.nearest);
        float nearest = zoom.Zoom;
        // Out again from where it stopped, not from where the wheel would have taken it.
        zoom.ZoomBy(-0.3f);
        Assert.Equal(nearest - 0.3f, zoom.Zoom, 3);
        zoom.ZoomBy(-100);
        Assert.Equal(zoom.farthest, zoom.Zoom, 3);
    }
}
