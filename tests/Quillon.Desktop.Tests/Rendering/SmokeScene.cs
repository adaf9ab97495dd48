/*
 * Builds a fixed world for rendering tests, seen by a camera at negative z, so a smaller z is
 * nearer the viewer. Load is the entry point: it makes a fresh World, registers Build as scene 0
 * and loads it, and that load runs Build, which fills the public properties. Build leans on small
 * helpers that place meshes, lights and sprites, while the sprite textures are painted from
 * formulas instead of being read from image files. Callers draw the returned world and use the
 * returned instance to reach the light, camera and post-processing object.
 */
using System.Numerics;
using Quillon.Engine;

namespace Quillon.Desktop.Tests.Rendering;

/// <summary>
/// A small scene that uses every kind of thing the renderer draws: lit meshes under a key light, a point and a
/// spot light, an emissive core, a translucent pane, a sprite, a masked sprite, particles, the post-processing
/// object, and a UI text and image.
/// </summary>
internal sealed class SmokeScene
{
    public const string Name = "Smoke";

    /// <summary>
    /// These three are null until Build has run, hence the null-forgiving initialisers; Load
    /// returns only after that, so its callers see them set.
    /// </summary>
    public Light GlowLight { get; private set; } = null!;
    public GameObject PostProcessing { get; private set; } = null!;
    public Camera Camera { get; private set; } = null!;

    /// <summary>A world with this scene loaded at the given quality level.</summary>
    public static (World World, SmokeScene Scene) Load(int quality = 1)
    {
        var world = new World();
        // Set before the load, so the level is already in place when the scene is built.
        world.Platform.Quality.Level = quality;
        var smoke = new SmokeScene();
        world.Scenes.Register(Name, smoke.Build);
        world.Scenes.LoadNow(0);
        return (world, smoke);
    }

    private void Build(Scene scene)
    {
        var cam = scene.Create("Main Camera");
        cam.Tag = "MainCamera";
        cam.Transform.Position = new Vector3(0, 1.2f, -6.5f);
        cam.Transform.LookAt(new Vector3(0, 0.3f, 0));
        Camera = cam.AddComponent<Camera>();
        Camera.FieldOfView = 45f;
        Camera.BackgroundColor = new Color(0.05f, 0.07f, 0.12f);

        // The box is 0.2 high and centred at -1.1, which puts the floor's top at y = -1.0.
        Mesh(scene, "Floor", MeshBuilder.Box(new Vector3(8, 0.2f, 8)), new Vector3(0, -1.1f, 0), Lit(new Color(0.35f, 0.36f, 0.4f)));
        var bodyMat = Lit(new Color(0.25f, 0.55f, 0.3f));
        bodyMat.Smoothness = 0.7f;
        Mesh(scene, "Body", MeshBuilder.Sphere(1f), new Vector3(0, 0, 0), bodyMat);

        var coreMat = Lit(new Color(0.1f, 0.3f, 0.25f));
        coreMat.Emission = new Color(0.3f, 1f, 0.75f);
        // Placed at z = -1.05, on the camera's side of the body's centre, so that the glowing core
        // isn't buried in the middle of the body.
        Mesh(scene, "Core", MeshBuilder.Sphere(0.32f), new Vector3(0, 0.1f, -1.05f), coreMat);

        // Alpha 0.35 makes the pane translucent, and with culling off its far faces are drawn as
        // well as its near ones.
        var glass = new Material("Glass", new Color(0.4f, 0.6f, 1f, 0.35f), ShaderKind.Unlit) { BackfaceCulling = false };
        Mesh(scene, "Pane", MeshBuilder.Box(new Vector3(1.2f, 1.6f, 0.05f)), new Vector3(-1.9f, -0.2f, -1.2f), glass);

        GlowLight = AddLight(scene, "GlowLight", LightType.Point, new Color(1f, 0.55f, 0.2f), new Vector3(1.3f, 0.9f, -1.4f), 35f, 4f);
        var spot = AddLight(scene, "SpotLight", LightType.Spot, new Color(0.4f, 0.6f, 1f), new Vector3(-2.2f, 2.6f, -1.5f), 35f, 7f);
        spot.SpotAngle = 45f;
        spot.Transform.LookAt(Vector3.Zero);

        SpriteAt(scene, "Ring", RingTexture(), new Vector3(-1.9f, 1.5f, -0.6f), new Color(1f, 0.45f, 0.9f));
        // The mask and the stripes share one position and one size (64 texels at 64 per unit, so 1
        // unit square), which lets the disc cut the stripes to a circle. Move them together.
        var mask = scene.Create("Mask");
        mask.Transform.Position = new Vector3(1.9f, 1.5f, -0.6f);
        mask.AddComponent<SpriteMask>().Sprite = new Sprite(DiscTexture(), 64f);
        SpriteAt(scene, "Stripes", StripesTexture(), new Vector3(1.9f, 1.5f, -0.6f), Color.White).MaskInteraction = SpriteMaskInteraction.VisibleInsideMask;

        var sparks = scene.Create("Sparks");
        sparks.Transform.Position = new Vector3(0, 0.4f, -1.1f);
        // The target is straight above the emitter, with the same x and z, so it faces upwards.
        sparks.Transform.LookAt(new Vector3(0, 3f, -1.1f));
        var ps = sparks.AddComponent<ParticleSystem>();
        // At 60 particles a second, each living 0.8 seconds, about 48 are alive once emission has
        // settled.
        ps.StartColor = new Color(0.5f, 1f, 0.8f); ps.StartSize = 0.12f; ps.StartSpeed = 1.2f; ps.EmissionRate = 60f; ps.StartLifetime = 0.8f;
        ps.Play();

        PostProcessing = scene.Create("PostProcessing");
        PostProcessing.AddComponent<PostProcessing>();

        var canvas = scene.CreateUI("Canvas");
        canvas.AddComponent<Canvas>();
        // Anchored to the top centre, so the negative y offset brings the title down into view.
        var title = scene.CreateUI("Title", canvas.Transform);
        ((RectTransform)title.Transform).Place(new Vector2(0.5f, 1f), new Vector2(0, -140), new Vector2(900, 160));
        var text = title.AddComponent<Text>();
        text.Content = "QUILLON"; text.FontSize = 110; text.Color = Color.White;
        var badge = scene.CreateUI("Badge", canvas.Transform);
        ((RectTransform)badge.Transform).Place(new Vector2(0f, 0f), new Vector2(140, 140), new Vector2(160, 160));
        badge.AddComponent<Image>().Color = UiBadgeColor;
    }

    /// <summary>The UI image's colour, a magenta nothing else in the scene has.</summary>
    public static readonly Color UiBadgeColor = new(1f, 0f, 1f);

    private static Material Lit(Color c) => new("Lit", c);

    private static void Mesh(Scene scene, string name, Mesh mesh, Vector3 at, Material material)
    {
        var go = scene.Create(name);
        go.Transform.Position = at;
        var r = go.AddComponent<MeshRenderer>();
        r.Mesh = mesh; r.SharedMaterial = material;
    }

    private static Light AddLight(Scene scene, string name, LightType type, Color color, Vector3 at, float intensity, float range)
    {
        var go = scene.Create(name);
        go.Transform.Position = at;
        var light = go.AddComponent<Light>();
        light.Type = type; light.Color = color; light.Intensity = intensity; light.Range = range;
        return light;
    }

    /// <summary>
    /// Returns the renderer so that a caller can set more on it, as the striped sprite does with
    /// its mask interaction.
    /// </summary>
    private static SpriteRenderer SpriteAt(Scene scene, string name, Texture2D texture, Vector3 at, Color tint)
    {
        var go = scene.Create(name);
        go.Transform.Position = at;
        var s = go.AddComponent<SpriteRenderer>();
        s.Sprite = new Sprite(texture, 64f); s.Color = tint;
        return s;
    }

    /// <summary>
    /// Calls the formula at each texel's centre, with both coordinates scaled to run from -1 to 1:
    /// texel 0 gives 0.5 / 64 * 2 - 1 = -0.984 and texel 63 gives 0.984.
    /// </summary>
    private static Texture2D Paint(string name, Func<float, float, Color> paint)
    {
        const int n = 64;
        var t = new Texture2D(n, n, name);
        for (int y = 0; y < n; y++)
            for (int x = 0; x < n; x++)
                t.SetPixel(x, y, paint((x + 0.5f) / n * 2f - 1f, (y + 0.5f) / n * 2f - 1f));
        t.Apply();
        return t;
    }

    private static Texture2D RingTexture() => Paint("ring", (x, y) =>
    {
        float r = MathF.Sqrt(x * x + y * y);
        // Opaque only between radii 0.6 and 0.95; the hole and the corners (radius about 1.39) are
        // fully transparent.
        return Color.White.WithAlpha(r is > 0.6f and < 0.95f ? 1f : 0f);
    });

    /// <summary>
    /// The limit is on the squared radius, so the disc reaches about 0.89 of the way to the edge.
    /// </summary>
    private static Texture2D DiscTexture() => Paint("disc", (x, y) => Color.White.WithAlpha(x * x + y * y < 0.8f ? 1f : 0f));

    /// <summary>
    /// Diagonal bands, each 0.25 wide in x + y. Adding 2 keeps the sum positive, so the parity test
    /// alternates evenly: x + y = 0 gives 8, even, yellow; 0.25 gives 9, odd, blue.
    /// </summary>
    private static Texture2D StripesTexture() => Paint("stripes", (x, y) =>
        ((int)MathF.Floor((x + y + 2f) * 4f) & 1) == 0 ? new Color(1f, 0.85f, 0.2f) : new Color(0.2f, 0.3f, 1f));
}
