using System.Collections;
using System.Numerics;
using Quillon.Engine;

namespace Quillon.Game.Devices.Other.Fenwar;

// The randomizer ("LLLRRR"): the diamonds fly apart, the interface rises again, the screen sprite and the wheel
// spin one slow and eight fast turns, then the device flashes and transforms.
public sealed partial class FenwarAnimationsController
{
    private const int FastSpins = 8;

    private void RandomizerA()
    {
        PlaySound("Beep5");
        diamonds[0].TweenLocalMoveX(1.3f, 0.44f).SetEase(Ease.Flash);
        diamonds[1].TweenLocalMoveX(-1.3f, 0.44f).SetEase(Ease.Flash).OnComplete(() => StartCoroutine(RandomizerB()));
    }

    private IEnumerator RandomizerB()
    {
        yield return new WaitForSeconds(0.3f);
        PlaySound("RandomizerActivated");
        screenItemsGroups[1].TweenFade(1, 0.15f);
        PlaySound("Beep1");
        yield return new WaitForSeconds(1f);

        screenItemsGroups[1].TweenFade(0, 0.15f);
        screenItemsGroups[2].TweenFade(1, 0.15f);
        fenwardDisplayAliensController.DisplayAliens(false);
        CameraTo(6, 0.25f);
        yield return new WaitForSeconds(0.25f);

        SpinSprite4(startRotationDuration, Ease.InQuad);
        fenwardDisplayAliensController.RotateRandomA();
        yield return new WaitForSeconds(0.42f);

        PlaySound("StartRandom");
        yield return new WaitForSeconds(1.11f);
        PlaySound("Randomizing");
    }

    // Each time a spin of the screen sprite ends: another fast spin, or the flash into the transformation.
    private void RandomizerC()
    {
        if (rotations == FastSpins - 1) PlaySound("Beep4");
        if (rotations > FastSpins - 1)
        {
            sprite4.Rotation = originalRotationSprite4;
            StopSound("Randomizing");
            PlaySound("Transformation");
            StartFlash(0.5f, RandomizerD);
            return;
        }
        rotations++;
        SpinSprite4(scanRotationDuration, Ease.Flash);
    }

    private void SpinSprite4(float duration, Ease ease) =>
        sprite4.TweenLocalRotate(sprite4.LocalEulerAngles + new Vector3(0, 0, 360), duration, RotateMode.FastBeyond360)
            .SetEase(ease).OnComplete(RandomizerC);

    private void RandomizerD()
    {
        watchStatus = "transformed";
        diamonds[0].LocalPosition = new Vector3(-0.179f, 1, 0);
        diamonds[1].LocalPosition = new Vector3(0.179f, 1, 0);
        screenItemsGroups[2].Alpha = 0;
        rotations = 0;
        SwitchToTransformedScene();
    }
}
