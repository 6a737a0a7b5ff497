using System.Numerics;
using ShatterRange.Assets;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;
using ShatterRange.Targets.Breaking;

namespace ShatterRange.Targets;

/// <summary>
/// What a collected bonus leaves: a quick shower of sparkles in its colour and a flash; a bonus with
/// a glass face (the stopwatch) bursts it into a few pieces that fly out and spin.
/// </summary>
public sealed class BonusBurst : Component
{
    public Color color = new(255, 220, 90, 230);

    /// <summary>Height of the bonus's middle above where it stood.</summary>
    public float lift = 0.2f;

    /// <summary>Pieces of its glass face the bonus bursts into; 0 for a bonus without one.</summary>
    public int glassPieces;

    protected override void OnStart()
    {
        var centre = Transform.Position + new Vector3(0f, lift, 0f);
        Effects.Burst(centre, color, count: 28, speed: 2.4f, lifetime: 0.6f, size: 0.05f);
        Effects.Burst(centre, color with { A = 90 }, count: 6, speed: 0.6f, lifetime: 0.4f, size: 0.3f);
        Effects.Burst(centre, new Color(255, 255, 255, 200), count: 3, speed: 0.1f, lifetime: 0.15f, size: 0.5f);
        StartSequence(BurstFace(centre));
    }

    // A frame late, as the glass of a bottle: until the bonus leaves the scene its collider would catch the pieces.
    private IEnumerator<Wait> BurstFace(Vector3 centre)
    {
        yield return Wait.Frame;
        var walls = GameAssets.Shared.GlassPieces(BottleShape.Flask).Where(p => p.Kind == GlassPieceKind.Wall && !p.Painted).ToList();
        var tint = AssetMaterials.GlassTint(GlassColor.Clear);
        for (int i = 0; i < glassPieces && walls.Count > 0; i++)
        {
            float angle = MathF.Tau * i / glassPieces;
            var outward = Vector3.Transform(new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0f), Transform.Rotation);
            var piece = GlassPieces.Take(SceneObject.Scene, walls[i % walls.Count], 1.4f, tint, centre + (outward * 0.06f), Transform.Rotation, sweep: false);
            piece.Velocity = (outward * Effects.RandomRange(1.2f, 2.2f)) + new Vector3(0f, 1.2f, 0f);
            piece.AngularVelocity = new Vector3(Effects.RandomRange(-12f, 12f), Effects.RandomRange(-12f, 12f), Effects.RandomRange(-12f, 12f));
        }

        SceneObject.Destroy(SceneObject);
    }
}
