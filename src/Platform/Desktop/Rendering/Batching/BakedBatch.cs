using ShatterRange.Platform.Rendering;
namespace ShatterRange.Platform.Desktop;

/// <summary>
/// Resting opaque pieces of one look (texture, unlit, emission) and patch of ground baked into one
/// mesh, each piece at the level of detail it had from where the batch was baked, its material
/// colour in its vertex colours. On this software renderer a draw call costs as much as a few
/// hundred small triangles, so baking small props pays.
/// </summary>
internal sealed class BakedBatch : IDisposable
{
    public BakedBatch(IReadOnlyList<BakedPiece> pieces)
    {
        Pieces = pieces;
        SimplifiedCount = pieces.Count(p => p.Level > 0);
        Mesh = BakedPiece.Merge(pieces, "baked batch");
        Bounds = BakedPiece.BoundsOf(pieces);
        Look = SurfaceLook.Of(pieces[0].Renderer.Material!) with { Color = Color.White };
    }

    public IReadOnlyList<BakedPiece> Pieces { get; }

    /// <summary>How many of the pieces are baked at a simpler level of detail.</summary>
    public int SimplifiedCount { get; }

    public GpuMesh Mesh { get; }

    public BoundingBox Bounds { get; }

    /// <summary>Drawn in white: the colours are in the vertices.</summary>
    public SurfaceLook Look { get; }

    public void Dispose() => Mesh.Dispose();
}
