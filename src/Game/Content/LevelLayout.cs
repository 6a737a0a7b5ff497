using System.Numerics;

namespace ShatterRange.Content;

/// <summary>
/// A level as read from its file and checked: every position is in the space of the level's root,
/// with what stands on a support already lifted onto that support's face.
/// </summary>
/// <param name="Label">How errors and logs name the level ("level 7", "arcade arena").</param>
/// <param name="EyePosition">The player's eye at the firing position ("playerPoz").</param>
/// <param name="Yaw">Which way the firing position faces, in degrees; 0 looks down −Z.</param>
public sealed record LevelLayout(
    string Label,
    Vector3 EyePosition,
    float Yaw,
    IReadOnlyList<PlacedPiece> Supports,
    IReadOnlyList<BottlePlacement> Bottles,
    IReadOnlyList<PlacedPiece> Props)
{
    /// <summary>The file's own "title"; null when it has none.</summary>
    public string? Title { get; init; }

    /// <summary>The horizontal direction the firing position faces.</summary>
    public Vector3 Forward => Vector3.Transform(-Vector3.UnitZ, Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(Yaw)));
}
