/*
 * Builds the moving upper part of the device and hands its pieces to the two controllers, which
 * animate them later. Build hangs everything under one block transform, so raising that block
 * carries ring, screen, silhouettes and lights together. Screen stacks flat sprites by small
 * offsets and sorting orders, then calls the helpers for silhouettes, diamonds and particles. The
 * controllers address the resulting arrays by index, so element order matters, and the diamonds
 * must be assigned before the animation controller's Start reads their positions.
 */
using System.Numerics;
using Quillon.Engine;
using Quillon.Engine.Meshes;
using Quillon.Game.Aliens;
using Quillon.Game.Kit;
using static Quillon.Game.Scenes.SceneParts;
using static Quillon.Game.Devices.Other.AldrenSkorn.AldrenSkornDimensions;

namespace Quillon.Game.Devices.Other.AldrenSkorn;

/// <summary>
/// The rising block: the faceted drum, the selection ring and the screen with its plate, the window the
/// silhouettes slide behind, the two diamond marks, the centre ring, the screen particles and lights.
/// </summary>
internal static class AldrenSkornDialBuilder
{
    /// <summary>
    /// A quarter turn about X lays the upright sprites flat. Under it, local Y runs along the
    /// device's depth and negative local Z points up, so a more negative Z lies nearer the viewer.
    /// </summary>
    private static readonly Vector3 FaceUp = new(90f, 0f, 0f);
    private static readonly SelectionRingShape RingShape = new(0.52f, 0.78f, 0.1f, 12)
    {
        Markers = 6, RidgeDepth = 0.045f, RidgeWidth = 0.08f, InlayThickness = 0.016f, MarkerSize = new(0.045f, 0.02f, 0.1f),
    };

    public static void Build(Scene scene, Transform device, AldrenSkornLook look,
        AldrenSkornAnimatinosController d, AldrenSkornDisplayAliensController display)
    {
        // The block starts on the body's top and activation lifts it by mobilePartsUpHeight. That
        // field and RaiseHeight are both 0.34 and must agree, because the camera marks compute the
        // raised screen as 0.2 + 0.34 + 0.3 = 0.84.
        var block = Group(scene, "Mobile Parts", device, new Vector3(0, BodyTop, 0));
        d.mobileParts = block;
        Mesh(scene, "Drum", block, MeshBuilder.Extrude(Profiles.Regular(8, BlockRadius, 22.5f), BlockHeight, 0.04f), look.darkMetal);
        // The band is 0.015 wider than the drum, so its faces stand clear of the drum's instead of
        // coinciding with them.
        Mesh(scene, "Drum Band", block, MeshBuilder.Extrude(Profiles.Regular(8, BlockRadius + 0.015f, 22.5f), 0.04f, 0.01f), look.greenPlastic,
            new Vector3(0, 0.06f, 0));
        d.ring = SelectionRingKit.Build(scene, block, new Vector3(0, BlockHeight, 0), RingShape, look.body, look.greenPlastic, look.accent);
        // The screen is a sibling of the ring, not its child, so it rises with the block but stays
        // still when the ring turns.
        var screen = Group(scene, "Screen", block, new Vector3(0, ScreenLevel, 0));
        Screen(scene, screen, look, d, display);
    }

    private static void Screen(Scene scene, Transform screen, AldrenSkornLook look, AldrenSkornAnimatinosController d, AldrenSkornDisplayAliensController display)
    {
        // Lowered by its own thickness, the base starts at 0.3 - 0.08 = 0.22 above the block's
        // origin, which is exactly BlockHeight.
        Mesh(scene, "Screen Base", screen, MeshBuilder.Cylinder(ScreenRadius + 0.04f, 0.08f, 64, bevel: 0.02f), look.body, new Vector3(0, -0.08f, 0));
        Mesh(scene, "Bezel", screen, MeshBuilder.Torus(ScreenRadius + 0.01f, 0.035f, 72, 12), look.accent, new Vector3(0, 0.01f, 0));
        var face = Group(scene, "Screen Face", screen, Vector3.Zero, FaceUp);
        d.screenBackground = Sprite(scene, "Screen Background", face, EffectSprites.ScreenPlate(ScreenRadius * 2f), AldrenSkornLook.DefaultColor);
        d.aliensBackgroud = Sprite(scene, "Aliens Background", face, EffectSprites.GlowSphere(WindowRadius * 2.3f, Color.White), AldrenSkornLook.DefaultColor,
            new Vector3(0, 0, -0.003f), sortingOrder: 1);
        Sprite(scene, "Window Rim", face, EffectSprites.ConcentricRings(WindowRadius * 2f, [0.97f], 0.03f), new Color(0.02f, 0.05f, 0.03f, 0.9f),
            new Vector3(0, 0, -0.004f), sortingOrder: 2);
        // The mask disc is 0.62 across, the window's diameter. It limits the silhouettes through
        // their MaskInteraction, so they need not be its children.
        var window = Group(scene, "Window", face, new Vector3(0, 0, -0.005f));
        window.GameObject.AddComponent<SpriteMask>().Sprite = EffectSprites.Disc(WindowRadius * 2f);
        Silhouettes(scene, face, display);

        d.diamonds = Diamonds(scene, screen, look, d);
        ScreenGlassKit.Glint(scene, screen, ScreenRadius, 0.45f, 0.06f);
        (d.backgroundParticles, d.backgroundParticlesRenderer) = Particles(scene, screen, look);
        // ScreenLightsTo drives these by position, left first. The starting 35 and 43 are also the
        // values EndTimeOutFlash returns them to, so change both places together.
        d.screenLights =
        [
            PointLight(scene, "Screen Light L", screen, new Vector3(-0.3f, 0.35f, -0.15f), AldrenSkornLook.Green, 35f, 0.9f),
            PointLight(scene, "Screen Light R", screen, new Vector3(0.3f, 0.35f, -0.15f), AldrenSkornLook.Green, 43f, 0.9f),
        ];
    }

    /// <summary>The alien the display starts on.</summary>
    public const int FirstAlien = 0;

    /// <summary>One silhouette per alien behind the window, the first in the middle and the rest waiting at the right; and the three reference points.</summary>
    private static void Silhouettes(Scene scene, Transform face, AldrenSkornDisplayAliensController display)
    {
        const float lift = -0.009f;
        // The order left, middle, right is fixed: Slide uses 0 and 2 as entry and exit, and 1 as
        // the resting place.
        display.aliensRefPos = new[] { -SideX, 0f, SideX }
            .Select((x, i) => Group(scene, $"Aliens Ref Pos {i}", face, new Vector3(x, 0, lift))).ToArray();
        var group = Group(scene, "Aliens", face);
        int n = AlienArt.Count;
        display.aliensSprites = new SpriteRenderer[n];
        display.aliensTransform = new Transform[n];
        for (int i = 0; i < n; i++)
        {
            // Index 0 gets the middle place, so it has to match FirstAlien. The others may all
            // wait at the right, since Slide moves an entering silhouette to its entry side first.
            // They stay opaque and only the mask conceals them, while the display's Start makes
            // the current one transparent.
            var s = Sprite(scene, AlienArt.Names[i], group, AlienArt.Silhouette(i, AlienHeight), Color.Black,
                new Vector3(i == 0 ? 0f : SideX, 0, lift), sortingOrder: 3);
            s.MaskInteraction = SpriteMaskInteraction.VisibleInsideMask;
            display.aliensSprites[i] = s;
            display.aliensTransform[i] = s.Transform;
        }
        display.currentAlienIndex = FirstAlien;
    }

    /// <summary>[0] and [1] the white half-diamonds that meet over the window and part to open it, [2] the ring that opens round it.</summary>
    private static Transform[] Diamonds(Scene scene, Transform screen, AldrenSkornLook look, AldrenSkornAnimatinosController d)
    {
        var track = Group(scene, "Diamond Track", screen, new Vector3(0, 0.012f, 0));
        // The scale turns the controller's local travel into world distance: DiamondsOpen 1.65
        // times 0.16 moves each mark 0.264 from the centre.
        track.LocalScale = new Vector3(DiamondTravel);
        // The straight edge lies at X = 0, where the two halves meet, and the tip points to
        // positive X.
        var half = MeshBuilder.Extrude([new(0.18f, 0f), new(0f, 0.22f), new(0f, -0.22f)], 0.012f, 0.003f);
        var result = new Transform[3];
        var meshes = new MeshRenderer[2];
        for (int i = 0; i < 2; i++)
        {
            // A little above the track, so the marks stand clear of the screen's sprites.
            var mark = Group(scene, i == 0 ? "Diamond Right" : "Diamond Left", track, new Vector3(0, 0.05f, 0));
            // The second half is turned round to point the other way. The scale of 1 / 0.16 = 6.25
            // cancels the track's, so the mark keeps its modelled size while its travel stays
            // scaled.
            meshes[i] = Mesh(scene, "Mark", mark, half, look.white, Vector3.Zero, new Vector3(0, i == 0 ? 0f : 180f, 0), new Vector3(1f / DiamondTravel));
            result[i] = mark;
        }
        d.diamondsMeshes = meshes;
        var centre = Group(scene, "Centre Piece", screen, new Vector3(0, 0.006f, 0));
        // Zero scale keeps the ring out of sight until activation scales it to 1, where its radius
        // of 0.322 sits just outside the window's 0.31.
        centre.LocalScale = Vector3.Zero;
        Mesh(scene, "Centre Ring", centre, MeshBuilder.Torus(WindowRadius + 0.012f, 0.011f, 72, 8), GlowMaterials.Lamp("Skorn Window Ring", new Color(0.7f, 1f, 0.75f), 1.4f))
            .CastShadows = false;
        result[2] = centre;
        return result;
    }

    private static (ParticleSystem, ParticleSystemRenderer) Particles(Scene scene, Transform screen, AldrenSkornLook look)
    {
        // The tilt is opposite to FaceUp, so here positive local Z points up, away from the
        // screen.
        var at = Group(scene, "Screen Particles", screen, new Vector3(0, 0.02f, 0), new Vector3(-90f, 0, 0));
        var ps = at.GameObject.AddComponent<ParticleSystem>();
        // At 28 a second and a lifetime of 1.1 s, about 31 particles are alive at once, each
        // rising roughly 0.22 × 1.1 = 0.24.
        ps.EmissionRate = 28f;
        ps.StartLifetime = 1.1f;
        ps.StartSpeed = 0.22f;
        ps.StartSize = 0.035f;
        ps.EndSize = 0.005f;
        ps.StartColor = new Color(1f, 1f, 1f, 0.9f);
        // Alpha reaches 0 at the end of life, so particles fade out rather than vanish abruptly.
        ps.EndColor = new Color(1f, 1f, 1f, 0f);
        ps.Spread = 0.25f;
        ps.ShapeRadius = WindowRadius * 0.85f;
        // This is only the starting material; SetVraskMode exchanges it through the returned
        // renderer, which is why both objects are handed back.
        ps.Material = look.greenParticles;
        return (ps, ps.Renderer);
    }
}
