using System.Collections;
using Quillon.Engine;

namespace Quillon.Game.Flow.Logo;

/// <summary>Shows the logo for a fixed time, then hands over to the ending fade.</summary>
public sealed class BrandLogoScreen : Behaviour
{
    public const float ShowSeconds = 3f;

    public GameObject endingTransition = null!;

    protected override void Start() => StartCoroutine(waitShowingLogo());

    private IEnumerator waitShowingLogo()
    {
        yield return new WaitForSeconds(ShowSeconds);
        endingTransition.SetActive(true);
    }
}
