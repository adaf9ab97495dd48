using System.Collections;
using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Devices.Other.Fenwar.Model;
using Quillon.Game.Flow;

namespace Quillon.Game.Devices.Other.Fenwar;

/// <summary>
/// The Fenwar icon wheel: shows the interface (it scales in and rises), hides it (it grows and fades away, then
/// drops back to its hidden rest pose), turns the wheel a tenth of a circle per swipe and spins it for the randomizer.
/// The alien a turn brings to the front is read off the wheel's angle, for the shell to name.
/// </summary>
public sealed class FenwarDisplayAliensController : Behaviour, IAlienSelection
{
    /// <summary>Degrees between two icon stops: ten per turn.</summary>
    public const float StopAngle = 36f;
    private const float RiseHeight = 0.45f;
    private const int FastSpins = 8;

    /// <summary>The interface root: local scale (0, 0, 0) and lowered at rest, (1, 1, 1) shown.</summary>
    public Transform aliensInterface = null!;
    /// <summary>The icon wheel, turned about its Y axis.</summary>
    public Transform aliensWheel = null!;
    /// <summary>The interface's sprites, faded together.</summary>
    public SpriteRenderer[] interfaceParts = [];
    /// <summary>A white icon layer, or none.</summary>
    public SpriteRenderer? whiteIcons;
    /// <summary>The device controller on the same object, found at start.</summary>
    public FenwarAnimationsController fenwarAnimationsController = null!;
    /// <summary>The resting alpha of <see cref="interfaceParts"/>.</summary>
    public float interfaceAlpha = 0.784f;
    /// <summary>The wheel's icons, read for the one facing the front when a turn ends; none leaves no selection.</summary>
    public WheelIconShade? wheelIcons;

    /// <summary>The roster index of the icon the last one-stop turn brought to the front; -1 before any turn.</summary>
    /// <remarks>The randomizer's spins do not count: they end with the wheel back at its start, not on a choice.</remarks>
    public int SelectedAlien { get; private set; } = -1;

    private Quaternion originalRotationWheel;
    private int rotations;

    protected override void Start()
    {
        originalRotationWheel = aliensWheel.Rotation;
        fenwarAnimationsController = GetComponent<FenwarAnimationsController>()!;
        foreach (var part in interfaceParts) part.Color = part.Color.WithAlpha(interfaceAlpha);
        SetWhiteIcons(1);
    }

    /// <summary>The interface scales in and rises; once up, the device's input is set to <paramref name="enableControls"/>.</summary>
    public void DisplayAliens(bool enableControls)
    {
        PlaySound("Activation");
        aliensInterface.TweenScale(Vector3.One, 0.25f);
        aliensInterface.TweenMoveY(aliensInterface.Position.Y + RiseHeight, 0.25f)
            .OnComplete(() => fenwarAnimationsController.EnableControls(enableControls));
        StartCoroutine(WaitToDisplayAliensSound());
    }

    private IEnumerator WaitToDisplayAliensSound()
    {
        yield return new WaitForSeconds(0.2f);
        PlaySound("DisplayAliens");
    }

    /// <summary>The interface grows and fades away, then returns to its hidden rest pose.</summary>
    public void HideInterface()
    {
        foreach (var part in interfaceParts) part.TweenFade(0, 0.25f);
        SetWhiteIcons(0);
        aliensInterface.TweenScale(new Vector3(2), 0.25f).OnComplete(ResetInterface);
    }

    /// <summary>Hidden at rest: no scale, lowered again, colours restored for the next showing.</summary>
    public void ResetInterface()
    {
        aliensInterface.LocalScale = Vector3.Zero;
        aliensInterface.Position -= new Vector3(0, RiseHeight, 0);
        foreach (var part in interfaceParts) part.TweenFade(interfaceAlpha, 0.25f);
        SetWhiteIcons(1);
    }

    /// <summary>One stop one way; the device checks its codes when the turn ends.</summary>
    public void SwitchAlienLeft() => TurnWheel(StopAngle);

    /// <summary>One stop the other way.</summary>
    public void SwitchAlienRight() => TurnWheel(-StopAngle);

    private void TurnWheel(float degrees)
    {
        PlaySound("Dial");
        aliensWheel.TweenRotate(aliensWheel.LocalEulerAngles + new Vector3(0, degrees, 0), 0.25f)
            .OnComplete(TurnEnded);
    }

    private void TurnEnded()
    {
        if (wheelIcons != null) SelectedAlien = wheelIcons.FrontIndex();
        fenwarAnimationsController.CheckForSecretCode();
    }

    /// <summary>The randomizer's first, slow spin: one whole turn, then the fast ones.</summary>
    public void RotateRandomA()
    {
        rotations = fenwarAnimationsController.rotations;
        SpinWheel(fenwarAnimationsController.startRotationDuration, Ease.InQuad);
    }

    /// <summary>Another fast whole turn, or, after eight, the wheel back at its start pose and the interface hidden.</summary>
    public void RotateRandomB()
    {
        if (rotations > FastSpins - 1)
        {
            aliensWheel.Rotation = originalRotationWheel;
            HideInterface();
            return;
        }
        rotations++;
        SpinWheel(fenwarAnimationsController.scanRotationDuration, Ease.Flash);
    }

    private void SpinWheel(float duration, Ease ease) =>
        aliensWheel.TweenRotate(aliensWheel.LocalEulerAngles - new Vector3(0, 360, 0), duration, RotateMode.FastBeyond360)
            .SetEase(ease).OnComplete(RotateRandomB);

    private void SetWhiteIcons(float alpha)
    {
        if (whiteIcons != null) whiteIcons.Color = whiteIcons.Color.WithAlpha(alpha);
    }

    // Looked up at each call: the manager belongs to the loaded scene.
    private void PlaySound(string name) => World.Scene.FindObjectOfType<AudioManager>()?.Play(name);
}
