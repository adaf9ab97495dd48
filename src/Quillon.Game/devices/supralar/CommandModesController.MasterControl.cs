using System.Collections;
using System.Numerics;
using Quillon.Engine;

namespace Quillon.Game.Devices.Supralar;

// Master control: the device sinks behind a flash, the screen beeps through six cycles, then opens and hands back.
public abstract partial class CommandModesController
{
    /// <summary>The sounds of master control's push.</summary>
    protected virtual IReadOnlyList<string> MasterControlPushSounds => ["Push", "Transformation"];

    /// <summary>What else the device does when master control's flash clears.</summary>
    protected virtual void OnMasterControlFlashed() { }

    private IEnumerator MasterControlAnimA()
    {
        yield return new WaitForSeconds(1.75f);
        SinkParts(0.1f);
        StartFlash(0.5f, MasterControlAnimB);
        foreach (var sound in MasterControlPushSounds) PlaySound(sound);
    }

    private void MasterControlAnimB()
    {
        CameraSnap(1);
        HideCurrentAlien();
        foreach (var l in flashLights) l.TweenIntensity(0, 0.5f);
        OnMasterControlFlashed();
        EndFlash(0.5f, () => StartCoroutine(MasterControlAnimC()));
        MasterControlAnimD();
    }

    private IEnumerator MasterControlAnimC()
    {
        yield return new WaitForSeconds(0.55f);
        PlaySound("MasterControlUnlocked");
        yield return new WaitForSeconds(2f);
        PlaySound("SamplesAvailable");
    }

    /// <summary>One beep cycle (the diamonds close, the centre element grows); the seventh call opens the screen and ends the mode.</summary>
    public void MasterControlAnimD()
    {
        if (animationsCounter > 5)
        {
            animationsCounter = 0;
            watchStatus = "normal";
            ThrowDiamondsApart();
            MoveDiamonds(1, 0.6f, Release);
            return;
        }
        animationsCounter++;
        PlaySound("Beep5");
        ThrowDiamondsApart();
        MoveDiamonds(0, 0.8f);
        StartCoroutine(MasterControlAnimE());
    }

    private IEnumerator MasterControlAnimE()
    {
        yield return new WaitForSeconds(0.43f);
        screenDiamondsTransforms[2].TweenScale(new Vector3(1.5f), 0.53f).SetEase(Ease.Flash).OnComplete(MasterControlAnimD);
    }
}
