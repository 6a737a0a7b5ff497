using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.UI;

namespace ShatterRange.Platform.Animation;

/// <summary>
/// A short animation made in code: keys of the owning object's local position, rotation and scale,
/// and of the opacity of its <see cref="Graphic"/>, each interpolated linearly between its keys.
/// Only the properties that have keys are changed. Built by chaining:
/// <c>new AnimationTrack("Fire", 0.15f).Position(0f, rest).Position(0.05f, kicked).Position(0.15f, rest)</c>.
/// </summary>
public sealed class AnimationTrack
{
    private readonly KeyChannel<Vector3> positions = new(Vector3.Lerp);
    private readonly KeyChannel<Quaternion> rotations = new(Quaternion.Slerp);
    private readonly KeyChannel<Vector3> scales = new(Vector3.Lerp);
    private readonly KeyChannel<float> alphas = new((a, b, t) => a + ((b - a) * t));

    /// <summary>A track of <paramref name="duration"/> seconds that stops on its last pose, or starts over when <paramref name="loop"/>.</summary>
    /// <exception cref="ArgumentException">The name is empty or the duration is not a positive number.</exception>
    public AnimationTrack(string name, float duration, bool loop = false)
    {
        if (string.IsNullOrWhiteSpace(name))
        {
            throw new ArgumentException("An animation track needs a name.", nameof(name));
        }

        if (!float.IsFinite(duration) || duration <= 0f)
        {
            throw new ArgumentException($"Animation track '{name}' needs a positive duration, got {duration}.", nameof(duration));
        }

        Name = name;
        Duration = duration;
        Loop = loop;
    }

    public string Name { get; }

    public float Duration { get; }

    public bool Loop { get; }

    public AnimationTrack Position(float time, Vector3 localPosition)
    {
        positions.Add(CheckedTime(time), localPosition);
        return this;
    }

    public AnimationTrack Rotation(float time, Quaternion localRotation)
    {
        rotations.Add(CheckedTime(time), Quaternion.Normalize(localRotation));
        return this;
    }

    /// <summary>A rotation key given as local angles in degrees.</summary>
    public AnimationTrack Rotation(float time, Vector3 localEulerDegrees) => Rotation(time, GameMath.FromEuler(localEulerDegrees));

    public AnimationTrack Scale(float time, Vector3 localScale)
    {
        scales.Add(CheckedTime(time), localScale);
        return this;
    }

    /// <summary>An opacity key (0..1) for the object's image or text.</summary>
    public AnimationTrack Alpha(float time, float alpha)
    {
        alphas.Add(CheckedTime(time), GameMath.Clamp01(alpha));
        return this;
    }

    /// <summary>Puts <paramref name="target"/> in the pose of this track at <paramref name="time"/> seconds.</summary>
    internal void Apply(SceneObject target, float time)
    {
        var transform = target.Transform;
        if (!positions.IsEmpty)
        {
            transform.LocalPosition = positions.Sample(time);
        }

        if (!rotations.IsEmpty)
        {
            transform.LocalRotation = rotations.Sample(time);
        }

        if (!scales.IsEmpty)
        {
            transform.LocalScale = scales.Sample(time);
        }

        if (!alphas.IsEmpty && target.GetComponent<Graphic>() is { } graphic)
        {
            graphic.Alpha = alphas.Sample(time);
        }
    }

    private float CheckedTime(float time) =>
        float.IsFinite(time) && time >= 0f && time <= Duration
            ? time
            : throw new ArgumentOutOfRangeException(nameof(time), time, $"A key of animation track '{Name}' must lie within 0..{Duration} seconds.");
}
