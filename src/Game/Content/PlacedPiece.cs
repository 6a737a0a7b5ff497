using System.Numerics;
using ShatterRange.Content.Kinds;

namespace ShatterRange.Content;

/// <summary>A support or prop of a level, placed: its base at <paramref name="Position"/>, turned by <paramref name="Yaw"/> degrees.</summary>
public sealed record PlacedPiece(string KindName, PieceKind Kind, int Variant, Vector3 Position, float Yaw, float Scale)
{
    public Quaternion Rotation => Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(Yaw));

    /// <summary>A point given in the piece's own space, in the level's space.</summary>
    public Vector3 ToLevel(Vector3 local) => Position + Vector3.Transform(local * Scale, Rotation);
}
