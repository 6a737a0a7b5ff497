using ShatterRange.Platform.Core;
namespace ShatterRange.Platform.Rendering;

/// <summary>
/// Draws <see cref="Mesh"/> with <see cref="Material"/> at its object's <see cref="Transform.LocalToWorld"/>
/// while the component is enabled on an active object. Opaque materials draw first; transparent ones
/// after them, farthest first, both faces, without writing depth.
/// </summary>
public sealed class MeshRenderer : Component
{
    private Mesh? mesh;
    private Material? material;
    private Mesh? lodMesh;
    private bool isStatic;
    private RestState rest;
    private int boundsVersion = -1;
    private Mesh? boundsMesh;
    private BoundingBox worldBounds;

    public Mesh? Mesh
    {
        get => mesh;
        set
        {
            mesh = value;
            Changed();
        }
    }

    public Material? Material
    {
        get => material;
        set
        {
            material = value;
            Changed();
        }
    }

    /// <summary>A simpler mesh drawn instead of <see cref="Mesh"/> beyond the quality level's detail distance.</summary>
    public Mesh? LodMesh
    {
        get => lodMesh;
        set
        {
            lodMesh = value;
            Changed();
        }
    }

    /// <summary>
    /// Scenery that stays put: the renderer bakes it together with other pieces from the first frame
    /// on, rather than after it has been seen resting for a while. Moving or changing it still works,
    /// at the cost of a rebake.
    /// </summary>
    public bool IsStatic
    {
        get => isStatic;
        set
        {
            isStatic = value;
            ContentVersion++;
        }
    }

    /// <summary>How long the renderer has stood still, kept by the renderer's batching.</summary>
    internal ref RestState Rest => ref rest;

    /// <summary>Bumped whenever a mesh, the material or the static flag is swapped, so baked copies know to refresh.</summary>
    internal int ContentVersion { get; private set; }

    /// <summary>The mesh's box moved into the world; empty without a mesh.</summary>
    public BoundingBox WorldBounds
    {
        get
        {
            int version = Transform.Version;
            if (version != boundsVersion || boundsMesh != mesh)
            {
                worldBounds = mesh?.Bounds.Transformed(Transform.LocalToWorld) ?? new BoundingBox(Transform.Position, Transform.Position);
                boundsVersion = version;
                boundsMesh = mesh;
            }

            return worldBounds;
        }
    }

    protected override void OnEnable() => World?.Add(this);

    // A copy has not been seen resting anywhere yet.
    protected override void OnCloned() => rest = default;

    protected override void OnDisable() => World?.Remove(this);

    private RenderWorld? World => SceneObject.Scene?.Engine.Rendering;

    private void Changed() => ContentVersion++;
}
