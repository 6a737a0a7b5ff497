using System.Numerics;
using ShatterRange.Assets;
using ShatterRange.Gameplay;
using ShatterRange.Platform.Animation;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;
using ShatterRange.State;

namespace ShatterRange.Scenes;

public static partial class GamePlayScene
{
    /// <summary>Field of view without zoom, as the controller and the zoom slider assume.</summary>
    public const float FieldOfView = PlayerRig.FieldOfView;

    /// <summary>
    /// The player's rig: <c>poz2</c>, moved onto the level's firing position at set-up and turned by
    /// the mouse, carries the aiming head with the main camera (the eye sits on the marker) and the
    /// guns, and <c>player</c>, the holder of the aiming controls.
    /// </summary>
    private static PlayerRig AddPlayerRig(GamePlayController controller, GameAssets assets)
    {
        var rig = PlayerRig.Build(assets, "poz2", eyeHeight: 0f);
        controller.poz2 = rig.Stand;
        controller.player = new SceneObject("player", rig.Stand);

        var camera = rig.PlayerCam.GetComponent<Camera>()!;
        camera.FieldOfView = ControlSettings.ViewAngle;
        controller.initFOV = camera.FieldOfView;

        // The controller's focus handlers switch between 150 and 30; play starts focused.
        camera.FarClip = 150f;
        rig.ActionCam.GetComponent<Camera>()!.FarClip = camera.FarClip;
        controller.PlayerCamera = ResultCameraMove(rig.PlayerCam);

        AddGunRig(controller, rig);
        return rig;
    }

    /// <summary>
    /// The camera's animator, off during play: switched on when a level ends, it eases the view up and
    /// back from the firing position so the result panels sit over a wider look at the range.
    /// </summary>
    private static Animator ResultCameraMove(SceneObject eye)
    {
        var animator = eye.AddComponent<Animator>();
        animator.AddState(new AnimationTrack("ResultView", 3f)
            .Position(0f, Vector3.Zero)
            .Position(1.2f, new Vector3(0f, 0.22f, 0.7f))
            .Position(3f, new Vector3(0f, 0.3f, 1f)));
        animator.DefaultState = "ResultView";
        animator.Enabled = false;
        return animator;
    }
}
