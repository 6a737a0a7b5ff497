using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Infrastructure;
using ShatterRange.Platform.Physics;

namespace ShatterRange.Weapons.Projectiles;

/// <summary>A debris burst: copies of one piece, scattered round the burst and thrown outwards.</summary>
public sealed class Explode : Component
{
    /// <summary>Seconds each piece lives.</summary>
    public const float PieceLifetime = 5f;

    /// <summary>Reach of the push on the pieces.</summary>
    public const float PushRadius = 10f;

    /// <summary>The debris piece.</summary>
    public SceneObject? BlastPiece;

    /// <summary>Number of pieces.</summary>
    public int amount;

    /// <summary>Largest piece size; the smallest is a third of it.</summary>
    public float scale;

    /// <summary>Explosion impulse on the pieces.</summary>
    public float force;

    /// <summary>Seconds until the burst object removes itself.</summary>
    public float lifetime = 3f;

    /// <summary>The pieces created.</summary>
    public List<SceneObject> pieces = [];

    protected override void OnStart()
    {
        if (BlastPiece is not null)
        {
            for (int i = 0; i < amount; i++)
            {
                Scatter(BlastPiece);
            }
        }

        var centre = Transform.Position;
        foreach (var piece in pieces)
        {
            piece.GetComponent<RigidBody>()?.AddExplosionForce(force, centre, PushRadius, 0f, ForceMode.Impulse);
        }

        SceneObject.Destroy(SceneObject, lifetime);
    }

    private void Scatter(SceneObject template)
    {
        float size = Rng.Range(scale / 3f, scale);
        var offset = new Vector3(Rng.Range(-2, 2), Rng.Range(-2, 2), Rng.Range(-2, 2));
        var piece = SceneObject.Instantiate(template, Transform.Position + offset, Quaternion.Identity);
        piece.Transform.LocalScale = new Vector3(size);
        pieces.Add(piece);
        SceneObject.Destroy(piece, PieceLifetime);
    }
}
