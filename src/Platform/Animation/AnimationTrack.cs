using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.UI;

namespace ShatterRange.Platform.Animation;

/// <summary>
/// A short animation made in code: keys of the owning object's local position, rotation and scale,
/// and of the opacity of its <see cref="Graphic"/>, each interpolated linearly between its keys,
/// and keys that switch objects below it on and off (a page transition shows one page and hides
/// another). Only the properties that have keys are changed. Built by chaining:
/// <c>new AnimationTrack("Fire", 0.15f).Position(0f, rest).Position(0.05f, kicked).Position(0.15f, rest)</c>.
/// </summary>
public sealed class AnimationTrack
{
    private readonly KeyChannel<Vector3> positions = new(Vector3.Lerp);
    private readonly KeyChannel<Quaternion> rotations = new(Quaternion.Slerp);
    private readonly KeyChannel<Vector3> scales = new(Vector3.Lerp);
    private readonly KeyChannel<float> alphas = new((a, b, t) => a + ((b - a) * t));
    private readonly Dictionary<string, KeyChannel<bool>> activations = new(StringComparer.Ordinal);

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

    /// <summary>
    /// A key that switches the object named <paramref name="objectName"/> below the animated object
    /// on or off; it holds until that object's next key. A key at time 0 acts as soon as the state
    /// plays. After the state ends, whatever else switches the object has its way again.
    /// </summary>
    public AnimationTrack Active(float time, string objectName, bool active)
    {
        if (!activations.TryGetValue(objectName, out var channel))
        {
            channel = new KeyChannel<bool>((from, _, _) => from);
            activations.Add(objectName, channel);
        }

        channel.Add(CheckedTime(time), active);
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

        foreach (var (name, channel) in activations)
        {
            var obj = target.SelfAndDescendants().FirstOrDefault(o => o != target && o.Name == name);
            if (obj is null)
            {
                target.Scene?.Engine.Log.Warning($"Animation track '{Name}' on '{target.Name}' has no object '{name}' below it to switch.");
                continue;
            }

            obj.SetActive(channel.Sample(time));
        }
    }

    private float CheckedTime(float time) =>
        float.IsFinite(time) && time >= 0f && time <= Duration
            ? time
            : throw new ArgumentOutOfRangeException(nameof(time), time, $"A key of animation track '{Name}' must lie within 0..{Duration} seconds.");
}
