using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;

namespace ShatterRange.Scenes;

/// <summary>
/// Where a held gun sits in front of the eyes: far enough that its rear end takes the same share of the
/// view's height whatever the gun, its right side near the right edge and its bottom near the lower
/// edge, its muzzle turned a little inwards. Every gun so reads whole in the lower right of the view, the small pistol as
/// well as the long sniper, without one cut off at the corner or another across half the screen.
/// </summary>
internal static class HeldGunFrame
{
    /// <summary>Share of half the view's height the gun's rear end spans.</summary>
    private const float HeightShare = 0.5f;

    /// <summary>Where the rear's right side and bottom fall, as fractions of the half view from its centre.</summary>
    private const float RightEdge = 0.62f;

    private const float BottomEdge = -0.92f;

    /// <summary>The shape of the view the guns are framed for: the window's usual 16:9.</summary>
    private const float Aspect = 16f / 9f;

    /// <summary>Degrees the muzzle turns in towards the middle of the view, so the gun shows its side as a held gun does.</summary>
    private const float InwardTurn = 14f;

    /// <summary>The turn that shows the gun's side: about the up axis, muzzle to the left.</summary>
    public static Quaternion Rotation => Quaternion.CreateFromAxisAngle(Vector3.UnitY, GameMath.ToRadians(InwardTurn));

    /// <summary>
    /// The gun's position below the eyes, for a model pointing along -Z with these bounds, turned by
    /// <see cref="Rotation"/>, under a camera of this vertical field of view.
    /// </summary>
    public static Vector3 PositionFor(BoundingBox modelBounds, float fieldOfView)
    {
        var bounds = modelBounds.Transformed(Matrix4x4.CreateFromQuaternion(Rotation));
        float halfHeight = MathF.Tan(GameMath.ToRadians(fieldOfView) * 0.5f);
        float depth = bounds.Size.Y / (HeightShare * halfHeight);
        return new Vector3(
            (RightEdge * depth * halfHeight * Aspect) - bounds.Max.X,
            (BottomEdge * depth * halfHeight) - bounds.Min.Y,
            -depth - bounds.Max.Z);
    }
}
