using ShatterRange.Platform.Core;
using ShatterRange.Platform.Infrastructure;
using ShatterRange.Platform.Physics;

namespace ShatterRange.Targets;

/// <summary>
/// Spawns the next piece of an arcade track: one at start while <see cref="isINtantiate"/> is raised, and one
/// each time it passes an "InstantiateCollider" marker, which serves only once.
/// </summary>
public sealed class Repeter : Component
{
    /// <summary>How many of <see cref="Obj"/> the draw picks from.</summary>
    public const int PieceChoices = 3;

    /// <summary>A Repeter spawns one object when it starts.</summary>
    public static bool isINtantiate;

    /// <summary>Where new pieces appear (its position and rotation).</summary>
    public SceneObject? SpawnPos;

    /// <summary>The pieces; the draw picks from the first three, so it holds at least three.</summary>
    public List<SceneObject> Obj = [];

    protected override void OnStart()
    {
        if (isINtantiate)
        {
            Spawn();
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.CompareTag(MarkerTags.InstantiateCollider))
        {
            other.SceneObject.SetActive(false);
            Spawn();
            isINtantiate = true;
        }
    }

    // The piece is not made a child of anything: it lives on when this piece ends.
    private void Spawn()
    {
        var spot = SpawnPos!.Transform;
        SceneObject.Instantiate(Obj[Rng.Range(0, PieceChoices)], spot.Position, spot.Rotation);
    }
}
