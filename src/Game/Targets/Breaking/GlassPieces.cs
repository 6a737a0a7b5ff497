using System.Numerics;
using ShatterRange.Assets;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Physics;
using ShatterRange.Platform.Rendering;

namespace ShatterRange.Targets.Breaking;

/// <summary>
/// The pool of glass pieces of the scene being played: pieces are woken from it by the break and put
/// back when they have faded, so a mass break builds no objects. Each scene has its own pool, built up
/// a few pieces a frame from the moment its first bottle is made.
/// </summary>
internal static class GlassPieces
{
    /// <summary>Name of the object that holds the pool.</summary>
    public const string PoolName = "GlassPieces";

    /// <summary>The thinnest board anything stands on (a shelf's): a piece fast enough to pass one in a step is swept.</summary>
    private const float ThinnestBoard = 0.03f;

    // Never more pieces at once than this: a new break takes the oldest lying ones.
    private const int Capacity = 320;

    /// <summary>Readies as many pieces as a bottle of <paramref name="shape"/> breaks into, in the pool of <paramref name="scene"/>.</summary>
    public static void Prepare(Scene? scene, BottleShape shape)
    {
        var pool = PoolIn(scene);
        pool.WarmCount = Math.Min(Capacity, pool.WarmCount + GameAssets.Shared.GlassPieces(shape).Count);
    }

    /// <summary>
    /// A piece woken at the pose given, its mesh and mass those of <paramref name="shape"/> at
    /// <paramref name="scale"/>, coloured <paramref name="color"/>; the caller throws it. With
    /// <paramref name="sweep"/> (glass over a thin board) it is swept while it flies fast.
    /// </summary>
    public static RigidBody Take(Scene? scene, GlassPieceShape shape, float scale, Color color, Vector3 position, Quaternion rotation, bool sweep)
    {
        var piece = PoolIn(scene).Take(position, rotation, activate: false);
        piece.Name = NameOf(shape.Kind);
        piece.Transform.LocalScale = new Vector3(scale);
        piece.GetComponent<GlassPiece>()!.Dress(shape.Mesh, color, shape.Painted);
        piece.GetComponent<BoxCollider>()!.Size = shape.Size;
        var body = piece.GetComponent<RigidBody>()!;
        body.Mass = shape.Mass * scale * scale * scale;
        body.Drag = 0f;
        body.GravityScale = 1f;
        body.AngularDrag = 0.6f;

        // Swept only while it moves fast enough to pass through the thinnest board in one step.
        float thinnest = MathF.Min(shape.Size.X, MathF.Min(shape.Size.Y, shape.Size.Z)) * scale;
        body.ContinuousCollisionAbove = sweep ? (thinnest + ThinnestBoard) * 0.5f / Time.FixedStepTime : float.PositiveInfinity;
        piece.SetActive(true);
        return body;
    }

    /// <summary>Puts a faded piece back in its pool.</summary>
    public static void Return(SceneObject piece) => piece.Parent?.GetComponent<ObjectPool>()?.Return(piece);

    private static string NameOf(GlassPieceKind kind) => kind switch
    {
        GlassPieceKind.Base => "GlassBase",
        GlassPieceKind.Neck => "GlassNeck",
        GlassPieceKind.Stopper => "GlassStopper",
        _ => "GlassShard",
    };

    private static ObjectPool PoolIn(Scene? scene)
    {
        if (GlassPiece.pool is { } pool && !pool.SceneObject.IsDestroyed && pool.SceneObject.Scene == scene)
        {
            return pool;
        }

        pool = new SceneObject(PoolName).AddComponent<ObjectPool>();
        pool.Capacity = Capacity;

        // Each piece's body and collider are built as the pool warms up, and kept from life to life.
        pool.PrepareCopy = piece => piece.GetComponent<RigidBody>()!.BuildKeptBody();
        pool.Template = Template();
        GlassPiece.pool = pool;
        return pool;
    }

    private static SceneObject Template()
    {
        var piece = SceneObject.CreateTemplate("GlassShard");
        piece.AddComponent<MeshRenderer>();

        // The body first: a collider enabled before it would make a static body of its own for a moment.
        piece.AddComponent<RigidBody>().KeepsBodyWhileDisabled = true;
        var collider = piece.AddComponent<BoxCollider>();
        collider.Bounciness = 0.3f;
        collider.Friction = 0.7f;

        // Glass lying on a table must not swallow the next shot at the bottle behind it, and pieces
        // that fall together need no contacts with each other.
        collider.IgnoresRays = true;
        collider.IsDebris = true;
        piece.AddComponent<GlassPiece>();
        return piece;
    }
}
