using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Legacy.Controllers;

namespace Quillon.Game.Legacy.Halvane;

/// <summary>
/// The QORRA model-display device: models swap by shrinking and growing instead of blinking, the ring clicks round
/// with one of two dial sounds, and two light buttons glow green while the device is active.
/// </summary>
public class AnimationsQORRA : Animations2
{
    public Material greenLightMat = null!, lightButton1Mat = null!, lightButton2Mat = null!;
    public MeshRenderer lightButton1 = null!, lightButton2 = null!;
    /// <summary>Which model is shown; every model stays active and only the shown one has size.</summary>
    public new DisplayAliensQORRA displayAliensScript = null!;

    protected readonly string[] selectSounds = ["Dial1", "Dial2"];

    public static readonly Vector3 StartSide = new(29.1f, -10, 7.3f);

    protected override IModelDisplay Display => displayAliensScript;
    protected override Vector3 StartPosition => StartSide;
    protected override Vector3 StartEuler => new(-17, 255.1f, 0);
    protected override float IntroSeconds => 4f;
    protected override float PressDepth => 0.2f;
    protected override float SlideDistance => 0.5f;
    protected override float RiseHeight => 1.65f;
    protected override bool MovesLightToBackdrop => false;
    protected override string ReturnSound => "Transform2";
    protected override float ReturnFlashSeconds => 0.8f;
    protected override float ReturnFadeSeconds => 0.5f;

    protected override void ActivationSounds()
    {
        PlaySound("PopUp");
        PlaySound("Activation");
    }

    protected override void DisplayStep()
    {
        PlaySound("DisplayAlien");
        LightButtons(greenLightMat, greenLightMat);
        displayAliensScript.Grow(0.25f);
        StartCoroutine(After(1, OpenGates));
    }

    protected override void Turn(bool left)
    {
        TurnRing(left);
        PlaySound("Ring");
        if (left) Display.changeAlienLeft();
        else Display.changeAlienRight();
        PlaySound(selectSounds[World.Random.Range(0, selectSounds.Length)]);
        StartCoroutine(After(0.5f, OpenGates));
    }

    protected override void PushSounds()
    {
        PlaySound("Push");
        PlaySound("Transform");
    }

    protected override void HideModels() => displayAliensScript.Shrink(0.15f);

    protected override void PutBackParts()
    {
        base.PutBackParts();
        LightButtons(lightButton1Mat, lightButton2Mat);
    }

    private void LightButtons(Material first, Material second)
    {
        lightButton1.SharedMaterial = first;
        lightButton2.SharedMaterial = second;
    }
}
