using System.Collections;
using Quillon.Engine;

namespace Quillon.Game.Flow;

/// <summary>Holds a freshly loaded scene black for a moment, then fades it in and hides itself.</summary>
public sealed class OpeningTransition : Behaviour
{
    public const float HoldSeconds = 1.5f, FadeSeconds = 0.5f;

    private Image? Image => GetComponent<Image>();

    protected override void Start()
    {
        if (Image is { } image) image.Color = Color.Black;
        StartCoroutine(waitToStartTransition());
    }

    private IEnumerator waitToStartTransition()
    {
        yield return new WaitForSeconds(HoldSeconds);
        startTransition();
    }

    public void startTransition()
    {
        if (Image is not { } image) { GameObject.SetActive(false); return; }
        image.TweenFade(0f, FadeSeconds).OnComplete(() => GameObject.SetActive(false));
    }
}
