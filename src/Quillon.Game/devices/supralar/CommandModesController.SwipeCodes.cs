using System.Collections;
using System.Numerics;
using Quillon.Engine;

namespace Quillon.Game.Devices.Supralar;

// The swipe buffer, the four codes and the acceptance every mode opens with.
public abstract partial class CommandModesController
{
    /// <summary>The codes, oldest swipe first, in the order they are checked.</summary>
    public static readonly IReadOnlyList<string> Codes = ["RRRRLR", "RRRLLL", "LLLRRR", "RLLLLR"];

    // Keeps the last six swipes since the activation.
    private void UpdateSecretCode(string newDirection)
    {
        if (secretCode.Length > 5) secretCode = secretCode[1..];
        secretCode += newDirection;
    }

    /// <summary>On a code match: "command", the acceptance, and the mode's first sequence. The buffer is kept until the next activation.</summary>
    public void CheckForSecretCode()
    {
        IEnumerator? mode = secretCode switch
        {
            "RRRRLR" => MasterControlAnimA(),
            "RRRLLL" => ScanModeAnimA(),
            "LLLRRR" => SelfDestructAnimA(),
            "RLLLLR" => RepairDnaAnimA(),
            _ => null,
        };
        if (mode == null) return;
        watchStatus = "command";
        StartCoroutine(CommandAcceptedAnimation());
        StartCoroutine(mode);
    }

    /// <summary>The taps the modes wait for: the reactivation after the explosion and the repair.</summary>
    protected Action? CommandModeActStep(string status) => status switch
    {
        "destroyed" => Advance(ReactivateWatch, "normal"),
        "repairDna" => Advance(RepairDnaAnimB, "normal"),
        _ => null,
    };

    private IEnumerator CommandAcceptedAnimation()
    {
        yield return new WaitForSeconds(0.75f);
        FlashLight(0)?.TweenIntensity(10, 0.5f);
        ThrowDiamondsApart();
        MoveDiamonds(1, 0.4f);
        CameraMoveTo(CommandView, 1f, Ease.Default, Ease.Default).OnComplete(() => PlaySound("ActivationBeep"));
        PlaySound("CommandAccepted");
    }
}
