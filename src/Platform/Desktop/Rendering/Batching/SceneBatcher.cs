using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;

namespace ShatterRange.Platform.Desktop;

/// <summary>
/// Keeps the resting pieces of the scene baked: opaque ones by patch of ground and look (see
/// <see cref="BakedBatch"/>), glass all together (see <see cref="GlassBatch"/>). A group is rebaked
/// when its members change, move or are repainted, so bottles breaking one by one cost one small
/// rebake each; and, a couple of groups a frame, when zooming or moving changes the detail its
/// pieces should have.
/// </summary>
internal sealed class SceneBatcher : IDisposable
{
    /// <summary>Bigger meshes are drawn on their own: merging heavy meshes was slower here, not faster.</summary>
    public const int MaxPieceTriangles = 600;

    /// <summary>Side of the ground patches batches are cut into, so culling still throws most of them away.</summary>
    public const float PatchSize = 40f;

    /// <summary>Keeps each baked mesh within 16-bit indices.</summary>
    public const int MaxBatchVertices = 16_000;

    /// <summary>Rebakes for a changed view spread over frames, so a zoom does not stall one.</summary>
    private const int DetailRebakesPerFrame = 2;

    private readonly Dictionary<BatchKey, BatchGroup> groups = [];
    private readonly Dictionary<BatchKey, List<MeshRenderer>> eligible = [];
    private readonly HashSet<MeshRenderer> eligibleGlass = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<MeshRenderer> baked = new(ReferenceEqualityComparer.Instance);
    private readonly List<BakedBatch> batches = [];
    private readonly HashSet<BatchKey> detailPending = [];
    private DetailScale? bakedView;
    private Scene? bakedScene;

    public IReadOnlyList<BakedBatch> Batches => batches;

    public GlassBatch? Glass { get; private set; }

    public bool IsBaked(MeshRenderer renderer) => baked.Contains(renderer);

    public void Update(RenderWorld world, Scene? scene, DetailScale detail)
    {
        if (scene != bakedScene)
        {
            Clear();
            bakedScene = scene;
        }

        // A new view may want other levels of detail everywhere: check every group once, a few a frame.
        if (bakedView is not { } view || !view.SameView(detail))
        {
            bakedView = detail;
            detailPending.UnionWith(groups.Keys);
        }

        Gather(world);
        RefreshGroups(detail);
        RefreshGlass(detail);
    }

    public void Dispose() => Clear();

    private void Gather(RenderWorld world)
    {
        foreach (var list in eligible.Values)
        {
            list.Clear();
        }

        eligibleGlass.Clear();
        foreach (var renderer in world.Renderers)
        {
            RestTracker.Observe(renderer);
            if (renderer is not { Mesh: { } mesh, Material: { } material } || mesh.TriangleCount > MaxPieceTriangles || !RestTracker.IsResting(renderer))
            {
                continue;
            }

            if (material.Transparent)
            {
                if (material.Texture is null && material.Emission == Color.Black)
                {
                    eligibleGlass.Add(renderer);
                }

                continue;
            }

            var key = BatchKey.Of(renderer, PatchSize);
            if (!eligible.TryGetValue(key, out var list))
            {
                list = [];
                eligible[key] = list;
            }

            list.Add(renderer);
        }
    }

    private void RefreshGroups(DetailScale detail)
    {
        int detailRebakes = 0;
        foreach (var (key, members) in eligible)
        {
            if (members.Count == 0)
            {
                continue;
            }

            if (!groups.TryGetValue(key, out var group) || !group.Holds(members) || group.IsStale())
            {
                Rebuild(key, members, detail);
            }
            else if (detailRebakes < DetailRebakesPerFrame && detailPending.Remove(key) && group.WantsOtherDetail(detail))
            {
                Rebuild(key, members, detail);
                detailRebakes++;
            }
        }

        foreach (var key in groups.Keys.Where(k => eligible[k].Count == 0).ToList())
        {
            Drop(groups[key]);
            groups.Remove(key);
        }
    }

    private void Rebuild(BatchKey key, List<MeshRenderer> members, DetailScale detail)
    {
        if (groups.TryGetValue(key, out var old))
        {
            Drop(old);
        }

        detailPending.Remove(key);
        var group = new BatchGroup(members);
        groups[key] = group;
        var chunk = new List<BakedPiece>();
        int vertices = 0;
        foreach (var renderer in members)
        {
            int count = renderer.Mesh!.Positions.Length;
            if (chunk.Count > 0 && vertices + count > MaxBatchVertices)
            {
                Bake(group, chunk);
                chunk = [];
                vertices = 0;
            }

            chunk.Add(new BakedPiece(renderer, detail.LevelFor(renderer)));
            vertices += count;
        }

        Bake(group, chunk);
    }

    private void Bake(BatchGroup group, List<BakedPiece> pieces)
    {
        // A lone piece gains nothing from a bake; it draws on its own.
        if (pieces.Count < 2)
        {
            return;
        }

        var batch = new BakedBatch(pieces);
        group.Batches.Add(batch);
        batches.Add(batch);
        foreach (var piece in pieces)
        {
            baked.Add(piece.Renderer);
        }
    }

    private void Drop(BatchGroup group)
    {
        foreach (var batch in group.Batches)
        {
            batches.Remove(batch);
            foreach (var piece in batch.Pieces)
            {
                baked.Remove(piece.Renderer);
            }

            batch.Dispose();
        }

        group.Batches.Clear();
    }

    private void RefreshGlass(DetailScale detail)
    {
        if (Glass is { } current && current.Holds(eligibleGlass, detail))
        {
            return;
        }

        DropGlass();
        if (eligibleGlass.Count < 2)
        {
            return;
        }

        var eye = detail.Eye;
        var farToNear = eligibleGlass
            .OrderByDescending(r => Vector3.DistanceSquared(r.WorldBounds.Center, eye))
            .Select(r => new BakedPiece(r, detail.LevelFor(r)))
            .ToList();
        Glass = new GlassBatch(farToNear, eye);
        baked.UnionWith(eligibleGlass);
    }

    private void DropGlass()
    {
        if (Glass is { } glass)
        {
            foreach (var piece in glass.Pieces)
            {
                baked.Remove(piece.Renderer);
            }

            glass.Dispose();
            Glass = null;
        }
    }

    private void Clear()
    {
        foreach (var group in groups.Values)
        {
            Drop(group);
        }

        groups.Clear();
        eligible.Clear();
        detailPending.Clear();
        bakedView = null;
        DropGlass();
    }
}
