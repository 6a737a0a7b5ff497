using ShatterRange.Platform.Rendering;
namespace ShatterRange.Platform.Desktop;

/// <summary>The resting pieces of one <see cref="BatchKey"/> at their last bake, and the batches made of them.</summary>
internal sealed class BatchGroup(List<MeshRenderer> members)
{
    private readonly HashSet<MeshRenderer> members = new(members, ReferenceEqualityComparer.Instance);

    public List<BakedBatch> Batches { get; } = [];

    /// <summary>The same pieces as at the bake.</summary>
    public bool Holds(List<MeshRenderer> current) => current.Count == members.Count && current.TrueForAll(members.Contains);

    public bool IsStale()
    {
        foreach (var batch in Batches)
        {
            foreach (var piece in batch.Pieces)
            {
                if (piece.IsStale)
                {
                    return true;
                }
            }
        }

        return false;
    }

    public bool WantsOtherDetail(DetailScale detail)
    {
        foreach (var batch in Batches)
        {
            foreach (var piece in batch.Pieces)
            {
                if (piece.Level != detail.LevelFor(piece.Renderer))
                {
                    return true;
                }
            }
        }

        return false;
    }
}
