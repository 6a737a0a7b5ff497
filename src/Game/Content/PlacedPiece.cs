using System.Numerics;
using ShatterRange.Content.Kinds;

namespace ShatterRange.Content;

/// <summary>A support or prop of a level, placed: its base at <paramref name="Position"/>, turned by <paramref name="Yaw"/> degrees.</summary>
public sealed record PlacedPiece(string KindName, PieceKind Kind, int Variant, Vector3 Position, float Yaw, float Scale)
{
    /// <summary>The settings the level file gave, checked against the kind's; the others read as their defaults.</summary>
    public IReadOnlyDictionary<string, float> Settings { get; init; } = new Dictionary<string, float>();

    /// <summary>The moving piece (or a piece riding on one) that this one stands on, and so rides along with; null on still ground.</summary>
    public PlacedPiece? Carrier { get; init; }

    public Quaternion Rotation => Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(Yaw));

    /// <summary>The value of one of the kind's settings.</summary>
    public float Setting(string name) =>
        Settings.TryGetValue(name, out float value) ? value
        : Kind.Settings.Single(s => s.Name == name).Default;

    /// <summary>A point given in the piece's own space, in the level's space.</summary>
    public Vector3 ToLevel(Vector3 local) => Position + Vector3.Transform(local * Scale, Rotation);
}
