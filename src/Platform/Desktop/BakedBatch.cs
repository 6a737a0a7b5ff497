namespace ShatterRange.Platform;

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
        var builder = new MeshBuilder();
        foreach (var piece in pieces)
        {
            builder.Append(BakedPiece.MeshAtLevel(piece.Renderer, piece.Level), piece.Pose, piece.Renderer.Material!.Color);
        }

        Mesh = GpuMesh.Upload(builder.ToMesh("baked batch"));
        Bounds = pieces.Select(p => p.Renderer.WorldBounds).Aggregate((a, b) => a.Union(b));
        Look = Look.Of(pieces[0].Renderer.Material!) with { Color = Color.White };
    }

    public IReadOnlyList<BakedPiece> Pieces { get; }

    public GpuMesh Mesh { get; }

    public BoundingBox Bounds { get; }

    /// <summary>Drawn in white: the colours are in the vertices.</summary>
    public Look Look { get; }

    public void Dispose() => Mesh.Dispose();
}
