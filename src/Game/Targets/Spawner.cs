using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Infrastructure;

namespace ShatterRange.Targets;

/// <summary>
/// Keeps an area stocked with copies of one template: while fewer than <see cref="maxAmount"/> objects
/// carry the template's tag, it adds one at a random spot of its square after a random pause.
/// </summary>
public sealed class Spawner : Component
{
    /// <summary>What to spawn; without it the spawner does nothing.</summary>
    public SceneObject? spawnTemplate;

    /// <summary>Spawning pauses while this many objects with the template's tag exist, wherever they came from.</summary>
    public int maxAmount;

    /// <summary>Upper bound of the random pause between spawns, in seconds (the lower bound is 1).</summary>
    public float maxInterval;

    /// <summary>Half-width of the square around the spawner in which copies appear.</summary>
    public float maxRadius;

    /// <summary>Above 1, copies get a random whole-number scale below it.</summary>
    public int maxScale = 1;

    /// <summary>Objects with the template's tag at the last check.</summary>
    public int count;

    private float lastSpawnTime;
    private float tempInterval;

    // A scene-wide search by tag every step: a level should hold few spawners.
    protected override void OnFixedStep()
    {
        if (spawnTemplate is null)
        {
            return;
        }

        count = SceneObject.FindAllWithTag(spawnTemplate.Tag).Count;
        if (count < maxAmount && Time.GameTime > lastSpawnTime + tempInterval)
        {
            Spawn(spawnTemplate);
        }
    }

    private void Spawn(SceneObject template)
    {
        lastSpawnTime = Time.GameTime;

        // A maximum below 1 gives the 1 s pause: the draw's range never runs backwards.
        tempInterval = Rng.Range(1f, MathF.Max(1f, maxInterval));
        float dx = Rng.Range(-maxRadius, maxRadius);
        float dz = Rng.Range(-maxRadius, maxRadius);
        var copy = SceneObject.Instantiate(template, Transform.Position + new Vector3(dx, 0f, dz), template.Transform.LocalRotation);
        if (maxScale > 1)
        {
            int scale = Rng.Range(1, maxScale);
            copy.Transform.LocalScale = new Vector3(scale);
        }

        copy.Transform.SetParent(Transform);
    }
}
