using Quillon.Engine;

namespace Quillon.Game.Devices.Other.Fenwar;

// Wheel turns in "activated", the swipe-code buffer and the step that accepts a code.
public sealed partial class FenwarAnimationsController
{
    // Tested against the whole buffer when a wheel turn ends.
    private (string Code, Action Start)[] SecretCodes =>
    [
        ("LLLRRR", RandomizerA),
        ("RRRLLL", ScanA),
    ];

    private void WheelTurn(Action turnWheel, string letter)
    {
        Lock();
        turnWheel();
        UpdateSecretCode(letter);
    }

    /// <summary>Records one turn ("L" or "R"), keeping only the last six.</summary>
    public void UpdateSecretCode(string newDirection) => secretCode = SwipeCodes.Append(secretCode, newDirection);

    /// <summary>When a wheel turn ends: starts the mode the buffer spells (input stays locked, the buffer empties) or releases input.</summary>
    public void CheckForSecretCode()
    {
        foreach (var (code, start) in SecretCodes)
        {
            if (secretCode != code) continue;
            CommandAcceptedAnimation(start);
            secretCode = "";
            return;
        }
        Release();
    }

    /// <summary>The interface goes and the camera moves to the command view (its rotation kept); then <paramref name="onCompleteMethod"/>.</summary>
    public void CommandAcceptedAnimation(Action? onCompleteMethod)
    {
        PlaySound("CodeAccepted");
        fenwardDisplayAliensController.HideInterface();
        defaultCameraHolder.TweenMove(cameraPositions[5].Position, 1f).Then(onCompleteMethod);
    }
}
