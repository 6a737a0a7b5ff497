using System.Numerics;
using ShatterRange.Platform.Rendering;

namespace ShatterRange.Platform.Desktop;

/// <summary>
/// Resting glass baked into one mesh, pieces in order from the farthest to the nearest as seen from
/// where it was baked: drawn in one call, the glass still blends back to front. The order holds while
/// the eye stays near that spot.
/// </summary>
internal sealed class GlassBatch : IDisposable
{
    private const float EyeDrift = 1f;

    private readonly Vector3 eye;

    public GlassBatch(IReadOnlyList<BakedPiece> farToNear, Vector3 eye)
    {
        this.eye = eye;
        Pieces = farToNear;
        Mesh = BakedPiece.Merge(farToNear, "baked glass");
        Bounds = BakedPiece.BoundsOf(farToNear);
    }

    public IReadOnlyList<BakedPiece> Pieces { get; }

    public GpuMesh Mesh { get; }

    public BoundingBox Bounds { get; }

    public static SurfaceLook Look => new(null, Color.White, Color.Black, Unlit: false, Glass: true);

    /// <summary>
    /// Whether the batch still shows what it should: the same resting glass, none of it moved, each
    /// piece at the detail this view wants, and the eye near enough for the order to hold.
    /// </summary>
    public bool Holds(HashSet<MeshRenderer> resting, DetailScale view)
    {
        if (Pieces.Count != resting.Count || Vector3.Distance(view.Eye, eye) > EyeDrift)
        {
            return false;
        }

        foreach (var piece in Pieces)
        {
            if (!resting.Contains(piece.Renderer) || piece.IsStale || piece.Level != view.LevelFor(piece.Renderer))
            {
                return false;
            }
        }

        return true;
    }

    public void Dispose() => Mesh.Dispose();
}
