using System.Numerics;
using BenchmarkDotNet.Attributes;
using Quillon.Desktop.Rendering;
using Quillon.Engine;

namespace Quillon.Bench;

/// <summary>
/// What every camera pays on the CPU each frame before it draws: finding its renderers and sorting them, and
/// gathering its lights, in a scene the size of a busy device scene (a few hundred meshes, a quarter of them
/// transparent, sprites, a sun and a dozen local lights). Steady state must allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class DrawOrderBenchmarks
{
    private World _world = null!;
    private Camera _camera = null!;
    private readonly List<DrawItem> _items = new();
    private readonly LightEnvironment _lights = new();

    [Params(100, 400)]
    public int Renderers;

    [GlobalSetup]
    public void Setup()
    {
        _world = new World();
        var scene = _world.Scene;
        _camera = scene.Create("cam").AddComponent<Camera>();
        var mesh = MeshBuilder.Box(Vector3.One);
        var opaque = new Material("opaque", Color.White);
        var glass = new Material("glass", Color.White.WithAlpha(0.5f));
        var sprite = new Sprite(new Texture2D(4, 4));
        for (int i = 0; i < Renderers; i++)
        {
            var go = scene.Create("r" + i);
            go.Transform.Position = new Vector3(i % 10, i / 10 % 10, 5 + i % 7);
            if (i % 5 == 4) go.AddComponent<SpriteRenderer>().Sprite = sprite;
            else
            {
                var r = go.AddComponent<MeshRenderer>();
                r.Mesh = mesh; r.SharedMaterial = i % 4 == 0 ? glass : opaque;
            }
        }
        scene.Create("sun").AddComponent(new Light { Type = LightType.Directional });
        for (int i = 0; i < 12; i++)
        {
            var light = scene.Create("lamp" + i).AddComponent(new Light { Type = i % 3 == 0 ? LightType.Spot : LightType.Point, Intensity = 1 + i % 4 });
            light.Transform.Position = new Vector3(i - 6, 2, i % 5);
        }
    }

    [Benchmark]
    public int CollectAndSort()
    {
        DrawOrder.Collect(_world.Scene, _camera, _items);
        return _items.Count;
    }

    [Benchmark]
    public int GatherLights()
    {
        _lights.Gather(_world.Scene, _camera.Transform.Position);
        return _lights.Count;
    }
}
