using ShatterRange.Assets;
using ShatterRange.Platform.Audio;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Infrastructure;
using ShatterRange.State;

namespace ShatterRange.Targets;

/// <summary>Rides on a break effect: sounds the glass, lifts any slow motion, and removes the effect.</summary>
public sealed class BottleSound : Component
{
    /// <summary>Name of the scene object whose audio source holds the glass-break clip.</summary>
    public const string SoundObjectName = "Sound";

    /// <summary>Seconds of game time after which normal speed returns.</summary>
    public const float TimeScaleDelay = 0.4f;

    /// <summary>Seconds of game time the effect lives.</summary>
    public const float Lifetime = 2.4f;

    // The crashes of a size take turns, so that two breaks in a row never sound the same.
    private static int crashesPlayed;

    /// <summary>The scene object named "Sound", looked up at start.</summary>
    public SceneObject? Sound;

    protected override void OnStart()
    {
        ScheduleCall(nameof(ChangingTimeScale), TimeScaleDelay);
        SceneObject.Destroy(SceneObject, Lifetime);
        Sound = SceneObject.Find(SoundObjectName);
        if (!Progress.IsOn(Keys.GamePlaySound))
        {
            return;
        }

        if (Sound?.GetComponent<AudioSource>() is { } source)
        {
            source.Clip = CrashOf(GetComponent<GlassBreak>()) ?? source.Clip;
            source.Play();
        }
        else
        {
            Log.Warning($"A break effect found no audio source on an object named \"{SoundObjectName}\".");
        }
    }

    /// <summary>
    /// The crash for the glass breaking here: small or large, its turn among the takes; slow and low for
    /// the action shot's bottle, whose break the camera watches close. None for a break without glass.
    /// </summary>
    private static AudioClip? CrashOf(GlassBreak? glass)
    {
        if (glass is null)
        {
            return null;
        }

        if (glass.impact is { ActionShot: true })
        {
            return GameAssets.Shared.SlowGlassBreak(glass.IsSmall);
        }

        int take = crashesPlayed++ % GameAssets.GlassBreakVariants;
        return glass.IsSmall ? GameAssets.Shared.SmallGlassBreak(take) : GameAssets.Shared.GlassBreak(take);
    }

    /// <summary>Brings the game back to normal speed after an explosive's slow motion.</summary>
    public void ChangingTimeScale() => Time.Scale = 1f;
}
