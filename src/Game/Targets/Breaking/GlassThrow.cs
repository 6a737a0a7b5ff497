using System.Numerics;
using ShatterRange.Assets;
using ShatterRange.Platform.Rendering;

namespace ShatterRange.Targets.Breaking;

/// <summary>
/// Throws a broken bottle's pieces: each where it sat in the bottle, sent along the blow's path the
/// harder the nearer it was to the hit, out from the bottle's axis, spun as a blow off its centre
/// spins it. The base drops almost where it stood, the neck tumbles off, the stopper pops up.
/// Lower quality levels throw fewer wall pieces; the base, the neck and the stopper always fly.
/// </summary>
internal static class GlassThrow
{
    public static void Pieces(GlassBreak bottle, BreakImpact blow, float scale, WaterSurface? water, bool sweep)
    {
        var transform = bottle.Transform;
        var color = AssetMaterials.GlassTint(bottle.glass);
        float detail = QualitySettings.Current.EffectDetail;
        float energy = GlassBreak.Energy(blow);
        var pieces = GameAssets.Shared.GlassPieces(bottle.shape);
        int wall = 0;
        foreach (var shape in pieces)
        {
            if (shape.Kind == GlassPieceKind.Wall && !Kept(wall++, detail))
            {
                continue;
            }

            var at = transform.Position + Vector3.Transform(shape.Centre * scale, transform.Rotation);
            var rotation = transform.Rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitY, Effects.RandomRange(-0.3f, 0.3f));
            var piece = GlassPieces.Take(bottle.SceneObject.Scene, shape, scale, PaintOr(shape, color), at, rotation, sweep);
            var outward = Outward(at, transform.Position, transform.Up);
            // In slow motion a piece flies its path at the pace given: speeds by the pace, gravity by its square.
            float pace = bottle.Pace;
            piece.Velocity = Velocity(shape.Kind, blow, energy, at, outward, bottle.spread, bottle.carry, scale) * pace;
            piece.AngularVelocity = Spin(shape.Kind, blow, at, energy) * pace;
            piece.GravityScale = pace * pace;
            var glassPiece = piece.GetComponent<GlassPiece>()!;
            glassPiece.water = water;
            glassPiece.lifetime = shape.Kind is GlassPieceKind.Base or GlassPieceKind.Neck ? Part0Destroy.Lifetime : BottleDestroy.Lifetime;
        }
    }

    // An even share of the wall: at 0.75 three pieces in four fly.
    private static bool Kept(int index, float detail) => (int)((index + 1) * detail) > (int)(index * detail);

    // A cap, a cork or a piece of the label keeps its own colours (in its vertices): its material stays white.
    private static Color PaintOr(GlassPieceShape shape, Color glass) => shape.Painted ? Color.White : glass;

    private static Vector3 Outward(Vector3 at, Vector3 foot, Vector3 up)
    {
        var fromAxis = at - foot;
        fromAxis -= up * Vector3.Dot(fromAxis, up);
        return fromAxis.LengthSquared() > 1e-8f ? Vector3.Normalize(fromAxis) : Vector3.Zero;
    }

    private static Vector3 Velocity(GlassPieceKind kind, BreakImpact blow, float energy, Vector3 at, Vector3 outward, float spread, float carry, float scale)
    {
        var along = blow.Direction;
        float lift = Effects.RandomRange(0.5f, 1.6f);
        switch (kind)
        {
            case GlassPieceKind.Base:
                return (along * (0.5f * energy)) + new Vector3(0f, 0.4f, 0f);
            case GlassPieceKind.Neck:
                return (along * (carry * 0.6f * energy)) + new Vector3(0f, lift + 0.8f, 0f);
            case GlassPieceKind.Stopper:
                return (along * 0.8f) + new Vector3(Effects.RandomRange(-0.6f, 0.6f), Effects.RandomRange(2.6f, 3.6f), Effects.RandomRange(-0.6f, 0.6f));
            default:
                // The glass round the hit takes the blow. Struck square, the far side bursts out after
                // it; grazed, the rest of the bottle only sags apart.
                float distance = Vector3.Distance(at, blow.Point);
                float onward = blow.IsGraze
                    ? carry * 2f * MathF.Exp(-distance / (0.045f * scale))
                    : carry * energy * (0.5f + (1.5f * MathF.Exp(-distance / (0.08f * scale))));
                float burst = blow.IsGraze ? 0.25f : energy;
                return (along * onward) + (outward * (spread * burst * Effects.RandomRange(0.5f, 1.2f))) + new Vector3(0f, lift * burst, 0f);
        }
    }

    private static Vector3 Spin(GlassPieceKind kind, BreakImpact blow, Vector3 at, float energy)
    {
        var wobble = new Vector3(Effects.RandomRange(-1f, 1f), Effects.RandomRange(-1f, 1f), Effects.RandomRange(-1f, 1f));
        var tumble = Vector3.Cross(Vector3.UnitY, blow.Direction);
        return kind switch
        {
            GlassPieceKind.Base => (tumble * Effects.RandomRange(1f, 3f)) + wobble,
            GlassPieceKind.Neck => (tumble * Effects.RandomRange(6f, 12f) * energy) + wobble,
            GlassPieceKind.Stopper => wobble * 25f,

            // Struck off its centre, a piece turns about the axis across the blow and its offset.
            _ => (Vector3.Cross(at - blow.Point, blow.Direction) * 160f * energy) + (wobble * 8f),
        };
    }
}
