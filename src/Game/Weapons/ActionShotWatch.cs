using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;
using ShatterRange.State;
using ShatterRange.Targets;

namespace ShatterRange.Weapons;

/// <summary>
/// Sits on the action camera rig and makes sure the action shot always ends. When the bullet is gone
/// (or has flown for too long) while its bottle still stands — something in its path destroyed it,
/// or it missed — the weapon's bottle check runs and the player's camera comes back, so the player
/// aims again; if that was the last bullet the level then sees an empty magazine. When the bottle
/// breaks, the rig stays on for the level's victory sequence.
/// </summary>
public sealed class ActionShotWatch : Component
{
    /// <summary>The guns of the rig; the one active when the shot ends gets the bottle check.</summary>
    public Weapon[] weapons = [];

    /// <summary>The player's camera rig, shown again when the shot ends without a break.</summary>
    public SceneObject? PlayerCam;

    /// <summary>The shooter's figure, put at the firing position when the shot starts.</summary>
    public SceneObject? TPSPlayer;

    /// <summary>How far below the player's eyes the figure's feet go.</summary>
    public float figureEyeHeight = 1.6f;

    /// <summary>The held guns, not drawn while the shot is watched: the figure stands where they float.</summary>
    public SceneObject? heldGuns;

    /// <summary>An action bullet still flying after this many seconds has missed.</summary>
    public float giveUpAfter = 8f;

    /// <summary>Where the shot starts to be watched from, relative to the player's camera: up and behind.</summary>
    public Vector3 startOffset = new(-0.7f, 0.45f, 2.4f);

    /// <summary>Where the follow camera sits behind the bullet as it leaves, relative to the player's camera: where a shot watched with reduced motion begins.</summary>
    public Vector3 followOffset;

    private float flying;

    // Reused by the lookups of every frame, which would otherwise each make a new list.
    private readonly List<SceneObject> tagged = [];

    protected override void OnEnable()
    {
        flying = 0f;
        ShowHeldGuns(false);
        if (PlayerCam is null)
        {
            return;
        }

        // The camera begins behind the shooter and catches up with the bullet, so the shot is seen leaving;
        // with reduced motion it begins at its place behind the bullet, so there is no swing to catch up
        // (begun part way, it would look into the back of the shooter's head).
        var eye = PlayerCam.Transform;
        Transform.Position = eye.TransformPoint(ControlSettings.ReducedMotion ? followOffset : startOffset);
        Transform.Rotation = eye.Rotation;
        if (TPSPlayer is not null)
        {
            TPSPlayer.Transform.Position = eye.Position - new Vector3(0f, figureEyeHeight, 0f);
            TPSPlayer.Transform.Rotation = GameMath.FromEuler(0f, eye.EulerAngles.Y, 0f);
        }
    }

    protected override void OnFrame()
    {
        flying += Time.FrameTime;
        if (Standing(TargetTags.Finish) is null)
        {
            return;
        }

        if (Standing(TargetTags.Victory) is { } bullet)
        {
            if (flying > giveUpAfter)
            {
                SceneObject.Destroy(bullet);
            }

            return;
        }

        GiveViewBack();
    }

    /// <summary>An object with the tag that is not about to vanish at the end of this frame.</summary>
    private SceneObject? Standing(string tag) => SceneObject.FindAllWithTag(tag, tagged).Find(o => !o.IsDestroyPending);

    private void GiveViewBack()
    {
        foreach (var weapon in weapons)
        {
            if (weapon.IsActiveAndEnabled)
            {
                weapon.CheckingForBottle();
            }
        }

        // The follow camera stopped itself if it came close; the next action shot needs it again.
        foreach (var follow in SceneObject.GetComponents<camfollow>())
        {
            follow.Enabled = true;
        }

        foreach (var follow in SceneObject.GetComponents<SmoothFollow>())
        {
            follow.Enabled = true;
        }

        ShowHeldGuns(true);
        PlayerCam?.SetActive(true);
        SceneObject.SetActive(false);
    }

    private void ShowHeldGuns(bool shown)
    {
        foreach (var renderer in heldGuns?.GetComponentsInChildren<MeshRenderer>(includeInactive: true) ?? [])
        {
            renderer.Enabled = shown;
        }
    }
}
