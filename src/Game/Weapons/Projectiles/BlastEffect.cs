using ShatterRange.Platform.Audio;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;
using ShatterRange.Platform.Storage;
using ShatterRange.State;
using ShatterRange.Targets;

namespace ShatterRange.Weapons.Projectiles;

/// <summary>
/// The look and sound of a charge going off: a fireball, sparks and smoke. A charge leaves the game in
/// slow motion; when its blast breaks no bottle, no break effect brings normal speed back, so this does.
/// </summary>
public sealed class BlastEffect : Component
{
    /// <summary>Seconds of game time after which normal speed returns.</summary>
    public const float TimeScaleDelay = 0.4f;

    /// <summary>Size of the blast; the fireball and smoke scale with it.</summary>
    public float radius = 2f;

    /// <summary>Plays the bomb sound; off for a bomb that sounds it itself when it dies.</summary>
    public bool sounds = true;

    protected override void OnStart()
    {
        var centre = Transform.Position;
        Effects.Burst(centre, new Color(255, 236, 170, 235), count: 18, speed: radius * 2.2f, lifetime: 0.35f, size: radius * 0.35f);
        Effects.Burst(centre, new Color(255, 130, 40, 220), count: 22, speed: radius * 1.6f, lifetime: 0.6f, size: radius * 0.28f);
        Effects.Burst(centre, new Color(255, 200, 90, 255), count: 26, speed: radius * 4f, lifetime: 0.5f, size: 0.04f);
        Effects.Burst(centre, new Color(70, 66, 62, 150), count: 14, speed: radius * 0.7f, lifetime: 2.2f, size: radius * 0.45f);
        if (sounds && PrefsStore.GetInt(Keys.GamePlaySound) == 1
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
