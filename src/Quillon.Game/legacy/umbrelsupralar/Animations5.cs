using System.Numerics;
using Quillon.Engine;

namespace Quillon.Game.Legacy.UmbrelSupralar;

/// <summary>The second ultimate-form device: its own poses, a slower fly-in, and an internal cylinder lit once it lands.</summary>
public class Animations5 : Animations4
{
    /// <summary>Shown when the fly-in completes.</summary>
    public GameObject internalCylinder = null!;

    public static readonly Vector3 StartLow = new(-26.3f, -17.3f, -36.7f);
    public static readonly Vector3 ActivatedPosition5 = new(-21.04f, 20.44f, -24.62f);
    public static readonly Vector3 ActivatedEuler5 = new(15.47f, 400.33f, 0);

    protected override Vector3 StartPosition => StartLow;
    protected override float IntroSeconds => 2f;
    protected override Vector3 ActivatedCamera => ActivatedPosition5;
    protected override Vector3 ActivatedCameraEuler => ActivatedEuler5;
    protected override float ActivatedCameraSeconds => 0.5f;

    protected override void IntroCompleted()
    {
        base.IntroCompleted();
        internalCylinder.SetActive(true);
    }
}
