/*
 * Assembles the opening logo screen: a dark background, a logo group of glow, emblem and wordmark,
 * and a hidden black fade on top. LogoAnimator receives the logo's parts, and BrandLogoScreen
 * receives the fade object. Enabling that object makes EndingTransition darken the screen and load
 * the age gate. Images draw in creation order, so the fade has to come after the logo.
 */
using System.Numerics;
using Quillon.Engine;

namespace Quillon.Game.Flow.Logo;

/// <summary>The scene the program opens at: the Quillon logo, then a fade towards the age gate.</summary>
public static class BrandLogoScene
{
    public static void Build(Scene scene)
    {
        FlowUi.ScreenCamera(scene, new Color(0.02f, 0.025f, 0.04f));
        var canvas = FlowUi.Canvas(scene, "LogoCanvas");
        FlowUi.Cover(scene, "Background", canvas.Transform, new Color(0.02f, 0.025f, 0.04f));

        var logo = scene.CreateUI("Logo", canvas.Transform);
        ((RectTransform)logo.Transform).Place(new Vector2(0.5f, 0.5f), new Vector2(0, 60), new Vector2(700, 820));
        // Sits on the logo's root, so it covers glow, emblem and wordmark together but leaves the
        // background and the fade alone.
        var group = logo.AddComponent<CanvasGroup>();

        // Created before the emblem so that it lies behind it. Both share one centre, and the 620
        // glow reaches 90 units past the 440 emblem on each side.
        var glow = Picture(scene, "Glow", logo.Transform, QuillonLogo.Glow, new Color(0.3f, 0.95f, 0.55f, 0.4f), new Vector2(0, 120), 620);
        var emblem = Picture(scene, "Emblem", logo.Transform, QuillonLogo.Emblem, new Color(0.45f, 1f, 0.62f), new Vector2(0, 120), 440);

        // Anchored to the bottom of the logo's box: it spans 20 to 160 above that edge, clear of
        // the glow, which starts at 220.
        var word = scene.CreateUI("Wordmark", logo.Transform);
        ((RectTransform)word.Transform).Place(new Vector2(0.5f, 0f), new Vector2(0, 90), new Vector2(700, 140));
        var text = word.AddComponent<Text>();
        text.Content = "QUILLON"; text.FontSize = 120; text.Bold = true; text.Color = new Color(0.92f, 0.96f, 0.94f);

        var animator = logo.AddComponent<LogoAnimator>();
        animator.group = group; animator.emblem = emblem.Transform; animator.glow = glow;

        // The fade starts transparent and inactive; it leads to the gate, which forwards once answered.
        var fade = FlowUi.Cover(scene, "EndingTransition", canvas.Transform, Color.Black.WithAlpha(0));
        var ending = fade.GameObject.AddComponent<EndingTransition>();
        ending.sceneName = SceneNames.COPPAScreen;
        ending.checkForContextualAds = true;
        fade.GameObject.SetActive(false);

        scene.Create("BrandLogoScreen").AddComponent<BrandLogoScreen>().endingTransition = fade.GameObject;
    }

    /// <summary>
    /// Places a square, tinted sprite relative to the parent's centre. It takes no pointer input,
    /// and its aspect is kept, so a sprite that is not square is not stretched.
    /// </summary>
    private static Image Picture(Scene scene, string name, Transform parent, Sprite sprite, Color color, Vector2 at, float size)
    {
        var go = scene.CreateUI(name, parent);
        ((RectTransform)go.Transform).Place(new Vector2(0.5f, 0.5f), at, new Vector2(size, size));
        var image = go.AddComponent<Image>();
        image.Sprite = sprite; image.Color = color; image.RaycastTarget = false; image.PreserveAspect = true;
        return image;
    }
}
