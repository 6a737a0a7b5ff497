using System.Numerics;
using ShatterRange.Platform.Core;

namespace ShatterRange.Frontend;

/// <summary>Turns its object slowly about the vertical, so a model on display shows every side.</summary>
public sealed class TurnTable : Component
{
    public float degreesPerSecond = 30f;

    protected override void OnFrame() =>
        Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, degreesPerSecond * Time.FrameTime * MathF.PI / 180f) * Transform.LocalRotation;
}
