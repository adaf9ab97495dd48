using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Legacy.Controllers;

namespace Quillon.Game.Legacy.Boostar;

/// <summary>
/// The ringless model-display device with a red main light: a tap blinks the silhouettes on, and swipes change the
/// silhouette directly with a blink out and a blink in.
/// </summary>
public class Animations9 : ModelDisplayDevice
{
    /// <summary>The main light.</summary>
    public Light redLight1 = null!;
    public Light redLight2 = null!;
    /// <summary>The silhouettes' parent; it blinks as a whole.</summary>
    public GameObject aliensSilhouettes = null!;
    public DisplayAliens2 displayAliensScript = null!;

    /// <summary>The view from above the face on activation.</summary>
    public static readonly Vector3 ActivatedPosition = new(0, 4.5f, -1.6f);
    public static readonly Vector3 ActivatedEuler = new(68, 360, 0);

    protected override Light MainLight => redLight1;
    protected override GameObject Models => aliensSilhouettes;
    protected override IModelDisplay Display => displayAliensScript;
    protected override bool Floats => false;
    protected override string ReturnSound => "Untransform";

    public void Act() => Tap();

    public void RotateLeft() => Swipe(left: true);

    public void RotateRight() => Swipe(left: false);

    protected override void Activate()
    {
        CameraTo(ActivatedPosition, ActivatedEuler, 0.5f);
        Blink();
        PlaySound("Activated");
        StartCoroutine(After(1, OpenGates));
    }

    protected override void Turn(bool left)
    {
        Blink();
        PlaySound("DisplayAlien");
        PlaySound("Dial");
        StartCoroutine(SwitchAfterBlink(left, "DisplayAlien2", forceShown: false));
    }

    protected override void Push()
    {
        GreenFlash(TransformedStep);
        PlaySound("Transform");
        canPush = false;
    }

    protected override void Return() => DeTransform();

    /// <summary>The return: "Untransform" and the flash back to the device.</summary>
    private void DeTransform() => base.Return();
}
