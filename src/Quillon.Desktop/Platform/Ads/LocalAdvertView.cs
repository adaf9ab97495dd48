using System.Globalization;
using System.Numerics;
using Quillon.Engine;

namespace Quillon.Desktop.Platform.Ads;

/// <summary>
/// The local service's full-screen advert: a bobbing card with a count-down; a Skip button appears after a
/// moment. Watching to the end reports completed, Skip reports skipped.
/// </summary>
internal sealed class LocalAdvertView : Behaviour
{
    public const float Duration = 5f, SkipAfter = 1.5f;

    private Action<AdsShowCompletionState>? _onEnd;
    private RectTransform _card = null!;
    private Image _cardImage = null!;
    private Text _countdown = null!;
    private GameObject _skip = null!;
    private float _elapsed;

    /// <summary>Builds the advert over everything in <paramref name="scene"/>.</summary>
    public static LocalAdvertView Open(Scene scene, Action<AdsShowCompletionState> onEnd, Action onClick)
    {
        var root = scene.CreateUI("LocalAdvert");
        ((RectTransform)root.Transform).Stretch();
        root.AddComponent<Canvas>().SortingOrder = 10_000;

        // A button as backdrop so the advert takes every touch while it shows.
        var backdrop = Panel(scene, "Backdrop", root.Transform, new Color(0.03f, 0.03f, 0.08f, 0.96f));
        ((RectTransform)backdrop.Transform).Stretch();
        backdrop.AddComponent<Button>();

        var card = Panel(scene, "Card", root.Transform, new Color(0.22f, 0.55f, 0.95f));
        var cardRect = ((RectTransform)card.Transform).Place(new Vector2(0.5f, 0.56f), Vector2.Zero, new Vector2(680, 760));
        card.GetComponent<Image>()!.CornerRadius = 48;
        card.AddComponent<Button>().OnClickActions.Add(onClick);
        Label(scene, "Title", card.Transform, "STARFALL TILES", 72, new Vector2(0.5f, 0.78f), bold: true);
        Label(scene, "Pitch", card.Transform, "Match the falling stars.\nFree to play!", 52, new Vector2(0.5f, 0.5f));
        Label(scene, "Badge", card.Transform, "Advert", 36, new Vector2(0.5f, 0.12f));

        // Below the card in both orientations.
        var countdown = Label(scene, "Countdown", root.Transform, "", 48, new Vector2(0.5f, 0.1f));

        var skip = Panel(scene, "Skip", root.Transform, new Color(1, 1, 1, 0.9f));
        ((RectTransform)skip.Transform).Place(new Vector2(1, 1), new Vector2(-40, -60), new Vector2(240, 110), new Vector2(1, 1));
        skip.GetComponent<Image>()!.CornerRadius = 24;
        Label(scene, "Label", skip.Transform, "Skip", 48, new Vector2(0.5f, 0.5f), bold: true).Color = new Color(0.1f, 0.1f, 0.15f);
        skip.SetActive(false);

        var view = root.AddComponent<LocalAdvertView>();
        view._onEnd = onEnd;
        view._card = cardRect;
        view._cardImage = card.GetComponent<Image>()!;
        view._countdown = countdown;
        view._skip = skip;
        skip.AddComponent<Button>().OnClickActions.Add(view.Skip);
        view.ShowCountdown();
        return view;
    }

    protected override void Update()
    {
        _elapsed += Time.DeltaTime;
        if (_elapsed >= Duration) { End(AdsShowCompletionState.Completed); return; }
        float wave = MathF.Sin(_elapsed * 3f);
        _card.AnchoredPosition = new Vector2(0, 24f * wave);
        _card.LocalScale = new Vector3(1f + 0.03f * wave, 1f + 0.03f * wave, 1f);
        _cardImage.Color = Color.Lerp(new Color(0.22f, 0.55f, 0.95f), new Color(0.62f, 0.3f, 0.95f), 0.5f + 0.5f * wave);
        if (_elapsed >= SkipAfter && !_skip.ActiveSelf) _skip.SetActive(true);
        ShowCountdown();
    }

    /// <summary>Ends the advert as skipped (the Skip button).</summary>
    public void Skip() => End(AdsShowCompletionState.Skipped);

    private void ShowCountdown()
    {
        int left = (int)MathF.Ceiling(Duration - _elapsed);
        _countdown.Content = "Reward in " + left.ToString(CultureInfo.InvariantCulture);
    }

    private void End(AdsShowCompletionState state)
    {
        var onEnd = _onEnd;
        if (onEnd == null) return;
        _onEnd = null;
        GameObject.Destroy();
        onEnd(state);
    }

    private static GameObject Panel(Scene scene, string name, Transform parent, Color color)
    {
        var go = scene.CreateUI(name, parent);
        go.AddComponent<Image>().Color = color;
        return go;
    }

    private static Text Label(Scene scene, string name, Transform parent, string content, float size, Vector2 anchor, bool bold = false)
    {
        var go = scene.CreateUI(name, parent);
        ((RectTransform)go.Transform).Place(anchor, Vector2.Zero, new Vector2(640, size * 2.6f));
        var text = go.AddComponent<Text>();
        text.Content = content; text.FontSize = size; text.Bold = bold;
        return text;
    }
}
