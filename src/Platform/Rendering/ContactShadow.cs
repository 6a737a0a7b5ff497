using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Physics;

namespace ShatterRange.Platform.Rendering;

/// <summary>
/// A soft dark patch on the surface under a standing piece (the ground, or the table it stands on),
/// found by a ray cast straight down from the piece's lowest point. It is sized and stretched from
/// the footprint of the mesh renderers under its object, turned with the piece, darkest when the
/// piece touches the surface and gone once it is <see cref="Reach"/> above it; it follows the piece
/// as it moves and fades as its first renderer's material fades.
/// </summary>
/// <remarks>
/// The renderer draws every contact shadow in one batch after the opaque pieces, tested against depth
/// without writing it. The surface is looked for again only when the piece's transform changes: a
/// piece that stays put keeps its shadow where it was, even if what was under it goes.
/// </remarks>
public sealed class ContactShadow : Component
{
    // Off the surface by this much, the quad never fights the surface for depth as far as pieces are drawn.
    private const float Lift = 0.015f;

    // The ray starts this far above the piece's lowest point: inside the piece's own solid (which a ray
    // does not hit) or between its legs, never below the surface it stands on.
    private const float RayStart = 0.05f;

    // A piece lying on its side has no horizontal X axis: below this much of one, its Z axis turns the patch.
    private const float LevelAxis = 0.3f;

    // The outer share of the disc's radius over which it fades: inside it the patch is evenly dark, as
    // under a piece that touches the surface all over its footprint.
    private const float DiscEdge = 0.6f;

    private BoundingBox? footprint;
    private MeshRenderer? fadeSource;
    private float startAlpha;
    private int placedVersion = -1;
    private bool onSurface;
    private ShadowQuad placed;

    /// <summary>How dark the middle of the patch is while the piece touches the surface, 0..1.</summary>
    public float Darkness { get; set; } = 0.65f;

    /// <summary>Metres above the surface at which the shadow has faded away; it spreads as it fades.</summary>
    public float Reach { get; set; } = 1.2f;

    /// <summary>The patch's size against the piece's footprint: above 1 its soft edge reaches past the piece.</summary>
    public float Spread { get; set; } = 1.5f;

    private RenderWorld? World => SceneObject.Scene?.Engine.Rendering;

    /// <summary>A white disc, opaque in the middle, whose alpha falls smoothly to nothing at its rim: the one texture every contact shadow shares.</summary>
    internal static Texture SoftDisc(int size)
    {
        // Measured to the middles of the outermost pixels, so the rim is fully clear and a quad's edge never shows.
        float half = size / 2f, rim = half - 0.5f;
        var builder = new TextureBuilder(size, size, Color.Clear).Map((x, y, _) =>
        {
            float dx = (x + 0.5f - half) / rim, dy = (y + 0.5f - half) / rim;
            float t = GameMath.Clamp01((1f - MathF.Sqrt((dx * dx) + (dy * dy))) / DiscEdge);
            return Color.White.WithAlpha((byte)MathF.Round(255f * t * t * (3f - (2f * t))));
        });
        return builder.ToTexture("contact shadow", tiles: false);
    }

    /// <summary>Where the shadow lies this frame; false when there is no surface within reach or nothing to draw.</summary>
    internal bool TryPlace(out ShadowQuad quad)
    {
        int version = Transform.Version;
        if (version != placedVersion)
        {
            onSurface = Place(out placed);
            placedVersion = version;
        }

        quad = placed with { Darkness = placed.Darkness * Opacity() };
        return onSurface && quad.Darkness > 0f;
    }

    protected override void OnEnable() => World?.Shadows.Add(this);

    // Measured before the first frame, while the piece is as it was made and not yet faded.
    protected override void OnStart() => footprint = MeasureFootprint();

    protected override void OnDisable() => World?.Shadows.Remove(this);

    // A copy measures its own renderers and looks for its own surface.
    protected override void OnCloned()
    {
        footprint = null;
        fadeSource = null;
        placedVersion = -1;
    }

    private bool Place(out ShadowQuad quad)
    {
        quad = default;
        if (footprint is not { } box || SceneObject.Scene?.Engine.Physics is not { } physics)
        {
            return false;
        }

        var world = Transform.LocalToWorld;
        var centre = Vector3.Transform(box.Center, world);
        var across = LevelledAxis(world);
        var along = Vector3.Cross(across, Vector3.UnitY);
        var (lowest, acrossReach, alongReach) = Extents(box, world, centre, across, along);
        var origin = new Vector3(centre.X, lowest + RayStart, centre.Z);
        if (!physics.Raycast(origin, -Vector3.UnitY, Reach + RayStart, false, OwnBody(), out var hit))
        {
            return false;
        }

        float closeness = 1f - GameMath.Clamp01((hit.Distance - RayStart) / Reach);
        float size = Spread * (1.5f - (0.5f * closeness));
        var normal = hit.Normal.Y > 0f ? hit.Normal : Vector3.UnitY;
        var onSlope = Vector3.Normalize(across - (normal * Vector3.Dot(across, normal)));
        var square = Vector3.Cross(normal, onSlope);
        quad = new ShadowQuad(hit.Point + (normal * Lift), onSlope * (acrossReach * size), square * (alongReach * size), Darkness * closeness * closeness);
        return true;
    }

    /// <summary>
    /// The body of the piece's own collider, which the ray passes through; none when that collider is
    /// part of the body of what carries the piece (a bottle riding a moving table), whose top the ray must meet.
    /// </summary>
    private PhysicsBody? OwnBody() =>
        SceneObject.GetComponent<Collider>()?.Body is { } body && body.Owner == SceneObject ? body : null;

    /// <summary>The lowest height of the box in the world, and how far it reaches from its centre along the two horizontal axes.</summary>
    private static (float Lowest, float Across, float Along) Extents(BoundingBox box, Matrix4x4 world, Vector3 centre, Vector3 across, Vector3 along)
    {
        float lowest = float.MaxValue, acrossReach = 0f, alongReach = 0f;
        for (int i = 0; i < 8; i++)
        {
            var corner = new Vector3((i & 1) == 0 ? box.Min.X : box.Max.X, (i & 2) == 0 ? box.Min.Y : box.Max.Y, (i & 4) == 0 ? box.Min.Z : box.Max.Z);
            var p = Vector3.Transform(corner, world);
            lowest = MathF.Min(lowest, p.Y);
            acrossReach = MathF.Max(acrossReach, MathF.Abs(Vector3.Dot(p - centre, across)));
            alongReach = MathF.Max(alongReach, MathF.Abs(Vector3.Dot(p - centre, along)));
        }

        return (lowest, acrossReach, alongReach);
    }

    /// <summary>The piece's X axis laid level (its Z axis when X stands upright): the patch turns with the piece.</summary>
    private static Vector3 LevelledAxis(Matrix4x4 world)
    {
        var x = Vector3.Normalize(new Vector3(world.M11, world.M12, world.M13));
        var level = new Vector3(x.X, 0f, x.Z);
        if (level.Length() < LevelAxis)
        {
            var z = Vector3.Normalize(new Vector3(world.M31, world.M32, world.M33));
            level = new Vector3(z.X, 0f, z.Z);
        }

        return Vector3.Normalize(level);
    }

    /// <summary>The box, in the object's own space, round every mesh drawn under it; null with none.</summary>
    private BoundingBox? MeasureFootprint()
    {
        if (!Matrix4x4.Invert(Transform.LocalToWorld, out var toLocal))
        {
            return null;
        }

        BoundingBox? box = null;
        foreach (var renderer in SceneObject.GetComponentsInChildren<MeshRenderer>())
        {
            if (renderer.Mesh is { } mesh)
            {
                var local = mesh.Bounds.Transformed(renderer.Transform.LocalToWorld * toLocal);
                box = box?.Union(local) ?? local;
                fadeSource ??= renderer;
            }
        }

        startAlpha = fadeSource?.Material?.Color.A ?? 0;
        return box;
    }

    /// <summary>The share of its first material's alpha the piece still has: 1 until it fades.</summary>
    private float Opacity() =>
        startAlpha > 0f && fadeSource?.Material is { } material ? GameMath.Clamp01(material.Color.A / startAlpha) : 1f;
}
