using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Physics;
using ShatterRange.Targets;
using ShatterRange.Testing;
using PhysicsQueries = ShatterRange.Platform.Physics.Physics;
using ShatterRange.Scenes;

namespace ShatterRange.Tests.Targets;

/// <summary>
/// A bare range for target tests: flat ground tagged "terrain", a shooter at <see cref="Muzzle"/>, game
/// time running at one fixed step a frame. Targets are boxes 0.2 × 0.3 × 0.2 standing on their origin.
/// </summary>
internal sealed class TargetRange : IDisposable
{
    public static readonly Vector3 Muzzle = new(0f, 1f, 0f);

    private TargetRange(GameHarness game) => Game = game;

    public GameHarness Game { get; }

    public static TargetRange Open()
    {
        var game = GameHarness.Start(seed: 3);
        game.FrameTime = 0.02f;
        game.Engine.Scenes.Register(GameScenes.Boot, () => Ground(new Vector3(0f, -0.5f, 0f), TargetTags.Terrain));
        game.Boot();
        Time.Scale = 1f;
        return new TargetRange(game);
    }

    /// <summary>A static slab 40 × 1 × 40 whose top is at <paramref name="centre"/>.Y + 0.5.</summary>
    public static SceneObject Ground(Vector3 centre, string tag)
    {
        var ground = new SceneObject("Ground-" + tag) { Tag = tag };
        ground.Transform.Position = centre;
        ground.AddComponent<BoxCollider>().Size = new Vector3(40f, 1f, 40f);
        return ground;
    }

    public static T Target<T>(Vector3 position, bool physical = false, string name = "Target")
        where T : Component, new()
    {
        var target = new SceneObject(name);
        target.Transform.Position = position;
        var box = target.AddComponent<BoxCollider>();
        box.Size = new Vector3(0.2f, 0.3f, 0.2f);
        box.Center = new Vector3(0f, 0.15f, 0f);
        if (physical)
        {
            target.AddComponent<RigidBody>().Mass = 0.4f;
        }

        return target.AddComponent<T>();
    }

    /// <summary>An empty template, so that a test can count the copies a death spawns by their name.</summary>
    public static SceneObject Effect(string name = "Effect") => SceneObject.CreateTemplate(name);

    /// <summary>Objects of this name in the scene, not counting those leaving it at the end of the frame.</summary>
    public int Count(string name) => Game.ActiveScene!.Objects.Count(o => o.Name == name && !o.IsDestroyPending);

    /// <summary>Fires a ray from the muzzle at the target's middle and deals damage to what it hits, as a shot does.</summary>
    public static SceneObject? Shoot(Component target, int damage)
    {
        var aim = target.Transform.Position + new Vector3(0f, 0.15f, 0f);
        if (!PhysicsQueries.Raycast(Muzzle, aim - Muzzle, out var hit) || hit.SceneObject is not { } struck)
        {
            return null;
        }

        struck.GetComponent<ShotTarget>()?.ReduceHealth(damage);
        return struck;
    }

    public void Dispose() => Game.Dispose();
}
