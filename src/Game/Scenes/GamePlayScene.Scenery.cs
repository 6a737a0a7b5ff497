using System.Numerics;
using ShatterRange.Assets;
using ShatterRange.Gameplay;
using ShatterRange.Platform.Audio.Synth;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Physics;
using ShatterRange.Platform.Rendering;
using ShatterRange.Targets;

namespace ShatterRange.Scenes;

/// <summary>
/// The three sceneries a level may stand in, all off until set-up picks: green fields (the meadow
/// <c>greenPlan</c> with its tufts and stones, and the trees <c>greenEnvironment</c>), the desert
/// (sand, then cacti and rocks) and a lake (<c>WaterEnvironment</c>: water over a sandy bed inside a grassy shore, round
/// which the green trees stand). Everything keeps 24 m clear round the firing position, where the
/// levels put their bottles.
/// </summary>
public static partial class GamePlayScene
{
    private const float GroundSize = 320f;
    private const float ClearRadius = 24f;
    private const float LakeRadius = 60f;

    private static void AddScenery(GamePlayController controller, GameAssets assets)
    {
        var root = new SceneObject("Scenery");
        var grass = new Material("grass", Color.White) { Texture = assets.GrassTexture };
        var sand = new Material("sand", new Color(240, 226, 200)) { Texture = assets.SandTexture };

        controller.greenPlan = Off(Meadow(root, assets, grass));
        controller.greenEnvironment = Off(Woods(root, assets));
        controller.desertEnviroment =
        [
            Off(Ground(root, "desertGround", sand, MeshBuilder.Plane(GroundSize, GroundSize, 48, 48, GroundSize / 8f, "sand-ground"), 0f)),
            Off(DesertProps(root, assets)),
        ];
        controller.WaterEnvironment = Off(Lake(root, grass, sand));
    }

    private static SceneObject Off(SceneObject obj)
    {
        obj.SetActive(false);
        return obj;
    }

    /// <summary>Ground the bottles may fall on: it breaks them ("terrain"), and a slab under it stops them.</summary>
    private static SceneObject Ground(SceneObject parent, string name, Material material, Mesh mesh, float height)
    {
        var ground = new SceneObject(name, parent) { Tag = TargetTags.Terrain };
        ground.Transform.LocalPosition = new Vector3(0f, height, 0f);
        var renderer = ground.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = material;
        renderer.IsStatic = true;
        var slab = ground.AddComponent<BoxCollider>();
        slab.Size = new Vector3(GroundSize, 1f, GroundSize);
        slab.Center = new Vector3(0f, -0.5f, 0f);
        return ground;
    }

    /// <summary>The grass ground with its tufts and stones, which the lake levels leave out.</summary>
    private static SceneObject Meadow(SceneObject parent, GameAssets assets, Material grass)
    {
        var meadow = Ground(parent, "greenPlan", grass, MeshBuilder.Plane(GroundSize, GroundSize, 48, 48, GroundSize / 6f, "grass-ground"), 0f);
        var random = new SeededRandom(0x6EE7);
        Scatter(meadow, random, 24, ClearRadius, 90f, i => assets.Rock(i % GameAssets.RockVariants), 0.6f, 1.6f);
        Scatter(meadow, random, 60, 6f, LakeRadius, i => assets.GrassTuft(i % GameAssets.GrassTuftVariants), 0.8f, 1.5f);
        return meadow;
    }

    /// <summary>Trees all round, beyond the lake's shore, so they stand on grass whether the meadow or the lake is shown.</summary>
    private static SceneObject Woods(SceneObject parent, GameAssets assets)
    {
        var root = new SceneObject("greenEnvironment", parent);
        TreeKind[] kinds = [TreeKind.Pine, TreeKind.Oak, TreeKind.Pine];
        Scatter(root, new SeededRandom(0x700D), 70, LakeRadius + 4f, 140f, i => assets.Tree(kinds[i % kinds.Length]), 1.2f, 2f);
        return root;
    }

    private static SceneObject DesertProps(SceneObject parent, GameAssets assets)
    {
        var root = new SceneObject("desertProps", parent);
        var random = new SeededRandom(0xD5E7);
        Scatter(root, random, 40, ClearRadius + 6f, 130f, i => assets.Cactus(i % GameAssets.CactusVariants), 1f, 1.8f);
        Scatter(root, random, 36, ClearRadius, 120f, i => assets.Rock(i % GameAssets.RockVariants), 0.8f, 2.4f);
        Scatter(root, random, 10, 50f, 140f, _ => assets.Tree(TreeKind.Palm), 1.2f, 1.8f);
        return root;
    }

    /// <summary>A round lake: waves over a sandy bed that breaks what sinks onto it, and a grassy shore round it.</summary>
    private static SceneObject Lake(SceneObject parent, Material grass, Material sand)
    {
        var root = new SceneObject("WaterEnvironment", parent);
        Ground(root, "lakeBed", sand, MeshBuilder.Plane(LakeRadius * 2f, LakeRadius * 2f, 12, 12, 14f, "lake-bed"), -1.6f);
        var water = new SceneObject("lakeWater", root).AddComponent<WaterSurface>();
        water.Size = new Vector2(LakeRadius * 2f);
        water.WaveHeight = 0.05f;
        water.WaveLength = 3.5f;
        water.WaveSpeed = 0.9f;

        var shore = new SceneObject("lakeShore", root);
        shore.Transform.LocalPosition = new Vector3(0f, 0.03f, 0f);
        var renderer = shore.AddComponent<MeshRenderer>();
        renderer.Mesh = Annulus(LakeRadius, GroundSize / 2f, 48, 6f);
        renderer.Material = grass;
        renderer.IsStatic = true;
        return root;
    }

    /// <summary>A flat ring on XZ facing up, from <paramref name="inner"/> to <paramref name="outer"/> metres, its texture repeating every <paramref name="metresPerTile"/>.</summary>
    private static Mesh Annulus(float inner, float outer, int segments, float metresPerTile)
    {
        float[] radii = [inner, inner + 4f, inner + 12f, inner + 30f, outer * 0.7f, outer];
        var builder = new MeshBuilder();
        foreach (float radius in radii)
        {
            for (int s = 0; s < segments; s++)
            {
                float angle = MathF.Tau * s / segments;
                var at = new Vector3(MathF.Cos(angle) * radius, 0f, MathF.Sin(angle) * radius);
                builder.AddVertex(at, Vector3.UnitY, new Vector2(at.X, at.Z) / metresPerTile);
            }
        }

        for (int ring = 0; ring < radii.Length - 1; ring++)
        {
            for (int s = 0; s < segments; s++)
            {
                int a = (ring * segments) + s, b = (ring * segments) + ((s + 1) % segments);
                builder.AddQuad(a, b, b + segments, a + segments);
            }
        }

        return builder.ToMesh("lake-shore");
    }

    /// <summary>Spreads <paramref name="count"/> models evenly over the ring between two radii, each turned and sized at random.</summary>
    private static void Scatter(SceneObject root, SeededRandom random, int count, float nearest, float farthest, Func<int, Model> model, float minScale, float maxScale)
    {
        for (int i = 0; i < count; i++)
        {
            float angle = random.Range(0f, MathF.Tau);
            float radius = MathF.Sqrt(random.Range(nearest * nearest, farthest * farthest));
            var placed = ModelSpawner.Spawn(model(i), root.Transform, isStatic: true);
            placed.Transform.LocalPosition = new Vector3(MathF.Sin(angle) * radius, 0f, MathF.Cos(angle) * radius);
            placed.Transform.LocalEulerAngles = new Vector3(0f, random.Range(0f, 360f), 0f);
            placed.Transform.LocalScale = new Vector3(random.Range(minScale, maxScale));
        }
    }
}
