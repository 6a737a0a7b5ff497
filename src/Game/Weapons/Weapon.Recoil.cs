using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.State;

namespace ShatterRange.Weapons;

// Recoil that lifts the aiming head and eases it back, and the gun's moving part that jumps back,
// returns and spins. The recoil moves Head, so a shot fired during recovery goes where it points then.
public sealed partial class Weapon
{
    /// <summary>Where recovery and the slide restart at each shot.</summary>
    public const float EffectRestart = 0.2f;

    /// <summary>Smoothing time of the moving part's spin as it winds down.</summary>
    public const float SpinSmoothing = 0.5f;

    // Reduced motion softens the lift, never the gun's own kick, which shows the shot was fired.
    private Vector3 Kicked => Head.Transform.Forward + new Vector3(0f, recoilVertical * 0.5f * (ControlSettings.ReducedMotion ? ControlSettings.ReducedRecoil : 1f), 0f);

    private void KickRecoil()
    {
        initRecoilSpeed = EffectRestart;
        newDirCam = Kicked;
    }

    /// <summary>Bends the head up and blends it back onto the forward axis of the hierarchy's root.</summary>
    public void RecoilRecovery()
    {
        if (initRecoilSpeed >= recoilSpeed)
        {
            return;
        }

        var root = RootOf(Transform);
        newDirCam = Kicked;
        var blended = newDirCam + ((root.Forward - newDirCam) * (initRecoilSpeed / recoilSpeed));
        Head.Transform.Rotation = GameMath.LookRotation(blended, root.Up);
        initRecoilSpeed += Time.FrameTime;
    }

    /// <summary>Kicks the moving part back along the gun and sets it spinning.</summary>
    public void MovableEffect()
    {
        if (MovableModel is null)
        {
            return;
        }

        if (sliderDis > 0f)
        {
            initSliderSpeed = EffectRestart;
            // Backwards along the gun: the engine's forward is local -Z.
            reloadOffset = new Vector3(0f, 0f, sliderDis);
            reloadOffsetWorld = Transform.TransformDirection(reloadOffset);
            newPosMovable = MovableModel.Transform.Position + reloadOffsetWorld;
        }

        if (sliderTorque > 0f)
        {
            currentTorque = sliderTorque;
        }
    }

    private void ReturnSlide()
    {
        if (sliderDis <= 0f || MovableModel is null || initSliderSpeed >= sliderSpeed)
        {
            return;
        }

        var slide = MovableModel.Transform;
        var rest = slide.Parent?.Position ?? Vector3.Zero;
        reloadOffsetWorld = Transform.TransformDirection(reloadOffset);
        newPosMovable = slide.Position + reloadOffsetWorld;
        slide.Position = newPosMovable + ((rest - newPosMovable) * (initSliderSpeed / sliderSpeed));
        initSliderSpeed += Time.FrameTime;
    }

    private void SpinSlide()
    {
        if (currentTorque <= 0f || MovableModel is null)
        {
            return;
        }

        MovableModel.Transform.Rotate(Vector3.UnitZ, currentTorque);
        currentTorque = GameMath.SmoothDamp(currentTorque, 0f, ref refVel, SpinSmoothing, Time.FrameTime);
    }

    private static Transform RootOf(Transform transform)
    {
        var root = transform;
        while (root.Parent is not null)
        {
            root = root.Parent;
        }

        return root;
    }
}
