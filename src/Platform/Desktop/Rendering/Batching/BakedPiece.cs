using System.Numerics;
using ShatterRange.Platform.Rendering;

namespace ShatterRange.Platform.Desktop;

/// <summary>A renderer as it was when baked into a batch: enough to tell when the batch no longer shows it right.</summary>
internal sealed class BakedPiece(MeshRenderer renderer, int level)
{
    private readonly int contentVersion = renderer.ContentVersion;
    private readonly int transformVersion = renderer.Transform.Version;
    private readonly Color color = renderer.Material!.Color;
    private readonly Texture? texture = renderer.Material!.Texture;
    private readonly bool transparent = renderer.Material!.Transparent;

    public MeshRenderer Renderer { get; } = renderer;

    /// <summary>Where it stood when baked: its resting pose.</summary>
    public Matrix4x4 Pose { get; } = RestTracker.PoseOf(renderer);

    /// <summary>The level of detail it was baked at (see <see cref="DetailScale"/>).</summary>
    public int Level { get; } = level;

    /// <summary>Moved, swapped its mesh or material, or repainted since the bake.</summary>
    public bool IsStale
    {
        get
        {
            if (Renderer.ContentVersion != contentVersion || Renderer.Material is not { } material
                || material.Color != color || material.Texture != texture || material.Transparent != transparent)
            {
                return true;
            }

            // Most pieces never move: only a changed transform needs the pose compared.
            return Renderer.Transform.Version != transformVersion && !RestTracker.IsNear(RestTracker.PoseOf(Renderer), Pose);
        }
    }

    /// <summary>The pieces in their order as one mesh, each at its level and pose, its material colour in its vertices.</summary>
    public static GpuMesh Merge(IReadOnlyList<BakedPiece> pieces, string name)
    {
        var builder = new MeshBuilder();
        foreach (var piece in pieces)
        {
            builder.Append(MeshAtLevel(piece.Renderer, piece.Level), piece.Pose, piece.Renderer.Material!.Color);
        }

        return GpuMesh.Upload(builder.ToMesh(name));
    }

    public static BoundingBox BoundsOf(IReadOnlyList<BakedPiece> pieces) =>
        pieces.Select(p => p.Renderer.WorldBounds).Aggregate((a, b) => a.Union(b));

    /// <summary>The mesh a renderer draws at a level of detail: its own simpler mesh if it has one, else a derived one.</summary>
    public static Mesh MeshAtLevel(MeshRenderer renderer, int level) =>
        level == 0 ? renderer.Mesh! : MeshSimplifier.AtLevel(renderer.LodMesh ?? renderer.Mesh!, renderer.LodMesh is null ? level : level - 1);
}
