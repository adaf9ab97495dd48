using System.Numerics;
using Quillon.Engine;

namespace Quillon.Game.Devices.Aldren.Marrowen;

// The brakk form: the backdrop's screen turns aside and the armour assembles, piece by piece, ending in the
// transformation flash.
public sealed partial class MarrowenAnimationsController
{
    private void ZornBrakkAnim()
    {
        screenTrnsScene.TweenLocalRotate(new Vector3(0, -90, 0), 0.5f).OnComplete(ZornBrakkAnim0);
        PlaySound("ScreenBrakk");
        PlaySound("Dial");
    }

    private void ZornBrakkAnim0()
    {
        MainCamera?.TweenFieldOfView(80, 2);
        transformationSceneBg?.TweenLocalMoveY(-1.8f, 0.5f).SetEase(Ease.Flash);
        ColorScreenBackground(transformedColor, defaultColor, 0.5f, ZornBrakkAnimA, Ease.Flash);
        PlaySound("Effect3");
    }

    private void ZornBrakkAnimA()
    {
        part0.TweenLocalMove(Vector3.Zero, 0.5f).SetEase(Ease.Flash);
        partA[0].TweenLocalMove(Vector3.Zero, 0.5f);
        partA[1].TweenLocalMove(Vector3.Zero, 0.5f).OnComplete(ZornBrakkAnimB);
    }

    private void ZornBrakkAnimB()
    {
        PlaySound("MetalEffectA");
        PlaySound("Effect2");
        FlyIn(partB, ZornBrakkAnimC);
    }

    private void ZornBrakkAnimC()
    {
        PlaySound("MetalEffectB");
        FlyIn(partC, ZornBrakkAnimD);
    }

    private void ZornBrakkAnimD()
    {
        PlaySound("MetalEffectB");
        FlyIn(partD, ZornBrakkAnimE);
    }

    private void ZornBrakkAnimE()
    {
        PlaySound("MetalEffectB");
        FlyIn(partE, ZornBrakkAnimG, ZornBrakkAnimF);
    }

    // The fins come on as they turn, so the armour shows whole.
    private void ZornBrakkAnimF()
    {
        PlaySound("MetalEffectB");
        foreach (var fin in partF)
        {
            fin.GameObject.SetActive(true);
            fin.TweenLocalRotate(new Vector3(0, 45, -90), 1);
        }
    }

    // The final pieces come on as they fly in; the last one leads into the transformation flash.
    private void ZornBrakkAnimG()
    {
        PlaySound("Effect1");
        for (int i = 0; i < partG.Length; i++)
        {
            partG[i].GameObject.SetActive(true);
            var move = partG[i].TweenLocalMove(Vector3.Zero, 1);
            if (i == 2) move.OnComplete(() => PlaySound("Transform2"));
            if (i == 3) move.OnComplete(StartTransformFlash);
        }
    }

    // A pair of pieces comes on and snaps to its place; the second piece's arrival leads on (and, given, the first's).
    private static void FlyIn(Transform[] pair, Action onSecond, Action? onFirst = null)
    {
        foreach (var piece in pair) piece.GameObject.SetActive(true);
        pair[0].TweenLocalMove(Vector3.Zero, 0.25f).SetEase(Ease.Flash).Then(onFirst);
        pair[1].TweenLocalMove(Vector3.Zero, 0.25f).SetEase(Ease.Flash).OnComplete(onSecond);
    }

    private void SaveBrakkPartsPositions()
    {
        foreach (var piece in brakkParts) brakkPartsOgPos.Add(piece.LocalPosition);
    }

    // Every piece back to its place, the fins folded and all but the first pieces hidden again: the next brakk
    // form assembles the same way.
    private void RestoreBrakkPartsPositions()
    {
        for (int i = 0; i < brakkParts.Length && i < brakkPartsOgPos.Count; i++) brakkParts[i].LocalPosition = brakkPartsOgPos[i];
        for (int i = 0; i < partF.Length && i < FinsFolded.Length; i++) partF[i].LocalEulerAngles = FinsFolded[i];
        foreach (var pieces in new[] { partB, partC, partD, partE, partF, partG })
            foreach (var piece in pieces) piece.GameObject.SetActive(false);
    }
}
