using System.Collections;
using System.Numerics;
using Quillon.Engine;

namespace Quillon.Game.Devices.Aldren.Aldren;

// Six-turn swipe codes, and the first mode they unlock: master control spins through twenty aliens and transforms.
public sealed partial class AldrenAnimationsController
{
    private const int CodeLength = 6;
    private const int MasterControlSteps = 20;

    private int masterControlRotations;

    // Tested in this order against the whole buffer.
    private (string Code, Action Start)[] SecretCodes =>
    [
        ("RRRRLR", MasterControlAnimA),
        ("RRRLLL", ScanModeAnimA),
        ("LLLRRR", SelfDestructAnimA),
        ("RLLLLR", RecalibrationAnimA),
    ];

    /// <summary>Records one turn ("L" or "R"), keeping only the last six.</summary>
    public void UpdateSecretCode(string newDirection)
    {
        if (secretCode.Length > CodeLength - 1) secretCode = secretCode[1..];
        secretCode += newDirection;
    }

    /// <summary>Starts the mode whose code the buffer spells (input stays locked), or releases input.</summary>
    public void CheckForSecretCode()
    {
        foreach (var (code, start) in SecretCodes)
        {
            if (secretCode != code) continue;
            start();
            return;
        }
        Release();
    }

    // ---- master control (status stays "activated" until the last step) ----

    private void MasterControlAnimA()
    {
        Lock();
        ColorScreenBackground(defaultColor, transformedColor, 0.5f, null, Ease.Flash);
        OpenScreenForMode("MasterControl", () => StartCoroutine(MasterControlAnimB()), () => StartCoroutine(MasterControlAnimC()));
    }

    private IEnumerator MasterControlAnimB()
    {
        yield return new WaitForSeconds(0.45f);
        ColorScreenBackground(transformedColor, defaultColor, 0.15f, null, Ease.Flash);
    }

    private IEnumerator MasterControlAnimC()
    {
        yield return new WaitForSeconds(0.8f);
        MasterControlAnimD();
    }

    private void MasterControlAnimD()
    {
        TurnRing(90, 0.65f).SetEase(Ease.InCubic);   // left where it ends: the quick steps reset it
        CloseScreenDiamonds(0.7f);
        StartCoroutine(MasterControlAnimE());
    }

    private IEnumerator MasterControlAnimE()
    {
        yield return new WaitForSeconds(0.14f);
        ScaleCentreShape(1, 0.5f).OnComplete(MasterControlaAnimF);
    }

    private void MasterControlaAnimF()
    {
        aldrenDisplayAliensController.ShowAlien();
        MasterControlAnimG();
    }

    private void MasterControlAnimG() => TurnRing(90, 0.35f).SetEase(Ease.Flash).OnComplete(MasterControlAnimH);

    private void MasterControlAnimH()
    {
        ring.LocalRotation = Quaternion.Identity;
        masterControlRotations++;
        aldrenDisplayAliensController.SwitchAlienLeft();
        if (masterControlRotations < MasterControlSteps)
        {
            MasterControlAnimG();
            return;
        }
        PushAnim();
        StopSound("MasterControl");
        watchStatus = "transformed";
    }
}
