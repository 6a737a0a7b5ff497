using ShatterRange.Platform.Audio;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;
using ShatterRange.State;
using ShatterRange.Targets;
using ShatterRange.Targets.Breaking;

namespace ShatterRange.Weapons.Projectiles;

/// <summary>
/// The look and sound of a charge going off: a fireball, sparks and smoke. A charge leaves the game in
/// slow motion; when its blast breaks no bottle, no break effect brings normal speed back, so this does.
/// </summary>
public sealed class BlastEffect : Component
{
    /// <summary>Seconds of game time after which normal speed returns.</summary>
    public const float TimeScaleDelay = 0.4f;

    /// <summary>Size of the blast; the fireball and smoke spread with it.</summary>
    public float radius = 2f;

    /// <summary>How far above the object the fireball sits: a charge lies at the foot of what it blows up.</summary>
    public float lift;

    /// <summary>Plays the bomb sound; off for a bomb that sounds it itself when it dies.</summary>
    public bool sounds = true;

    protected override void OnStart()
    {
        var centre = Transform.Position + new System.Numerics.Vector3(0f, lift, 0f);
        Effects.Burst(centre, new Color(255, 240, 190, 235), count: 12, speed: radius * 1.5f, lifetime: 0.25f, size: 0.45f);
        Effects.Burst(centre, new Color(255, 140, 40, 220), count: 24, speed: radius * 1.2f, lifetime: 0.5f, size: 0.35f);
        Effects.Burst(centre, new Color(255, 200, 90, 255), count: 30, speed: radius * 4f, lifetime: 0.6f, size: 0.035f);
        Effects.Burst(centre, new Color(120, 115, 108, 90), count: 12, speed: radius * 0.5f, lifetime: 1.8f, size: 0.5f);
        ScorchMark.Spawn(centre, radius);
        if (sounds && Progress.IsOn(Keys.GamePlaySound)
            && SceneObject.FindWithTag(TargetTags.BombSound)?.GetComponent<AudioSource>() is { Clip: { } clip } source)
        {
            source.PlayOneShot(clip);
        }

        ScheduleCall(nameof(RestoreTimeScale), TimeScaleDelay);
        SceneObject.Destroy(SceneObject, TimeScaleDelay + 0.1f);
    }

    /// <summary>Brings the game back to normal speed.</summary>
    public void RestoreTimeScale() => Time.Scale = 1f;
}
