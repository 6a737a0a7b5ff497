using System.Numerics;

namespace ShatterRange.Platform.Rendering;

/// <summary>
/// One piece of a <see cref="Model"/>: a mesh with its material, posed relative to the model's origin or,
/// when <see cref="Parent"/> names another part, relative to that part (a gun's slide, a figure's arm).
/// A part without a mesh is a marker or pivot: it is spawned as an empty scene object.
/// </summary>
public sealed class ModelPart
{
    public required string Name { get; init; }

    public Mesh? Mesh { get; init; }

    public Material? Material { get; init; }

    public Vector3 Position { get; init; }

    public Quaternion Rotation { get; init; } = Quaternion.Identity;

    public Vector3 Scale { get; init; } = Vector3.One;

    /// <summary>Name of the part this one hangs from; null for the model's origin.</summary>
    public string? Parent { get; init; }

    /// <summary>Row-vector pose in the parent's space: scale * rotation * translation.</summary>
    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);
}
