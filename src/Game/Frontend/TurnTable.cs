using System.Numerics;
using ShatterRange.Platform.Core;

namespace ShatterRange.Frontend;

/// <summary>
/// Turns its object slowly about the vertical, so a model on display shows every side; each time it is
/// shown it starts again from <see cref="restRotation"/>, so every model is first seen from the same side.
/// </summary>
public sealed class TurnTable : Component
{
    public float degreesPerSecond = 30f;

    public Quaternion restRotation = Quaternion.Identity;

    protected override void OnEnable() => Transform.LocalRotation = restRotation;

    protected override void OnFrame() =>
        Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, degreesPerSecond * Time.FrameTime * MathF.PI / 180f) * Transform.LocalRotation;
}
