using System.Numerics;
using ShatterRange.Assets;
using ShatterRange.Gameplay;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Infrastructure;
using ShatterRange.Platform.Physics;
using ShatterRange.Platform.Rendering;
using ShatterRange.Targets;

namespace ShatterRange.Scenes;

/// <summary>
/// The three sceneries a level may stand in, all off until set-up picks: green fields (the farmland
/// <c>greenPlan</c>: meadow rising into hills with crop fields, a barn and hay bales; and the woods
/// <c>greenEnvironment</c> on the far hills), the desert (dunes with buttes on the skyline, then cacti,
/// rocks and palms) and a lake (<c>WaterEnvironment</c>: water to a wandering sandy shore with a jetty,
/// under the same far woods). Each brings its own sky and light. The ground is flat where the levels
/// put their pieces (<see cref="GroundShape.FlatRadius"/> round the firing position) and takes its
/// shape beyond.
/// </summary>
public static partial class GamePlayScene
{
    /// <summary>Where the hidden slab that stops falling bottles ends: the flat play area and a little more.</summary>
    private const float SlabSize = 2f * (GroundShape.FlatRadius + 8f);

    private static readonly MeadowGround Meadow = new();
    private static readonly DuneGround Dunes = new();
    private static readonly LakeGround LakeBanks = new();

    private static void AddScenery(GamePlayController controller, GameAssets assets)
    {
        var root = new SceneObject("Scenery");
        var grass = new Material("meadow", Color.White) { Texture = assets.GrassDetailTexture };
        var sand = new Material("dunes", Color.White) { Texture = assets.SandDetailTexture };

        controller.greenPlan = Off(Farmland(root, assets, grass));
        controller.greenEnvironment = Off(Woods(root, assets));
        controller.desertEnviroment =
        [
            Off(WithLook(Ground(root, "desertGround", assets.DuneTerrain, sand, 0f), DesertLook)),
            Off(DesertProps(root, assets)),
        ];
        controller.WaterEnvironment = Off(Lake(root, assets, grass));
    }

    private static SceneObject Off(SceneObject obj)
    {
        obj.SetActive(false);
        return obj;
    }

    private static SceneObject WithLook(SceneObject obj, Action<SceneryLook> set)
    {
        set(obj.AddComponent<SceneryLook>());
        return obj;
    }

    /// <summary>A fresh green morning: blue sky with fair-weather clouds, neutral sun.</summary>
    private static void FieldsLook(SceneryLook look)
    {
        look.sunDirection = new Vector3(-0.45f, -0.62f, -0.65f);
        look.sunColor = new Color(255, 244, 224);
        look.ambientColor = new Color(108, 124, 140);
        look.fogColor = new Color(194, 216, 236);
        look.skyColor = new Color(60, 122, 212);
        look.cloudCover = 0.5f;
    }

    /// <summary>Low warm sun, a pale dusty horizon and hardly a cloud.</summary>
    private static void DesertLook(SceneryLook look)
    {
        look.sunDirection = new Vector3(-0.62f, -0.42f, -0.66f);
        look.sunColor = new Color(255, 222, 172);
        look.ambientColor = new Color(138, 118, 100);
        look.fogColor = new Color(234, 212, 178);
        look.fogDensity = 0.005f;
        look.skyColor = new Color(96, 146, 204);
        look.cloudCover = 0.12f;
    }

    /// <summary>Bright and cool, the sun ahead and to the right, so the water glitters beside the targets.</summary>
    private static void LakeLook(SceneryLook look)
    {
        look.sunDirection = new Vector3(-0.42f, -0.66f, 0.62f);
        look.sunColor = new Color(255, 250, 238);
        look.ambientColor = new Color(116, 136, 158);
        look.fogColor = new Color(184, 212, 236);
        look.skyColor = new Color(52, 118, 222);
        look.cloudCover = 0.35f;
    }

    /// <summary>
    /// Ground the bottles may fall on: the shaped ground drawn in wedges, and a flat slab under the play
    /// area tagged "terrain", which breaks them, at <paramref name="slabHeight"/>.
    /// </summary>
    private static SceneObject Ground(SceneObject parent, string name, Mesh[] wedges, Material material, float slabHeight)
    {
        var ground = new SceneObject(name, parent) { Tag = TargetTags.Terrain };
        for (int i = 0; i < wedges.Length; i++)
        {
            var renderer = new SceneObject($"{name}{i}", ground).AddComponent<MeshRenderer>();
            renderer.Mesh = wedges[i];
            renderer.Material = material;
            renderer.IsStatic = true;
        }

        var slab = ground.AddComponent<BoxCollider>();
        slab.Size = new Vector3(SlabSize, 1f, SlabSize);
        slab.Center = new Vector3(0f, slabHeight - 0.5f, 0f);
        return ground;
    }

    /// <summary>The farm: meadow and fields, a barn and silo on the rise to the left, bales and stones about, tufts in the play area.</summary>
    private static SceneObject Farmland(SceneObject parent, GameAssets assets, Material grass)
    {
        var farm = WithLook(Ground(parent, "greenPlan", assets.MeadowTerrain, grass, 0f), FieldsLook);
        Place(farm, assets.Barn, Meadow, -52f, -84f, yaw: 62f, scale: 1f);
        Place(farm, assets.Silo, Meadow, -38f, -92f, yaw: 0f, scale: 1f);
        Place(farm, assets.Barn, Meadow, 96f, -40f, yaw: 200f, scale: 0.8f);
        var random = new SeededRandom(0x6EE7);
        Scatter(farm, random, Meadow, 18, GroundShape.FlatRadius + 8f, 104f, _ => assets.HayBale, 0.9f, 1.2f);
        Scatter(farm, random, Meadow, 24, 24f, 100f, i => assets.Rock(i % GameAssets.RockVariants), 0.6f, 1.6f);
        Scatter(farm, random, Meadow, 22, GroundShape.FlatRadius + 4f, 104f, _ => assets.Tree(TreeKind.Oak), 1.3f, 2.1f);
        Scatter(farm, random, Meadow, 60, 6f, GroundShape.FlatRadius, i => assets.GrassTuft(i % GameAssets.GrassTuftVariants), 0.8f, 1.5f);
        return farm;
    }

    /// <summary>Woods on the far hills, which the fields and the lake share; both grounds agree out there.</summary>
    private static SceneObject Woods(SceneObject parent, GameAssets assets)
    {
        var root = new SceneObject("greenEnvironment", parent);
        TreeKind[] kinds = [TreeKind.Pine, TreeKind.Oak, TreeKind.Pine];
        Scatter(root, new SeededRandom(0x700D), Meadow, 90, GroundShape.RimStart + 3f, 168f, i => assets.Tree(kinds[i % kinds.Length]), 1.4f, 2.4f);
        return root;
    }

    /// <summary>Buttes on the skyline, then cacti, rocks and a few palms among the dunes.</summary>
    private static SceneObject DesertProps(SceneObject parent, GameAssets assets)
    {
        var root = new SceneObject("desertProps", parent);
        (float Angle, float Radius, float HalfWidth, float Height)[] buttes =
            [(-31f, 140f, 13f, 20f), (-6f, 150f, 8f, 24f), (24f, 136f, 17f, 15f), (63f, 130f, 11f, 21f), (-72f, 128f, 15f, 17f), (160f, 132f, 20f, 18f)];
        for (int i = 0; i < buttes.Length; i++)
        {
            var (angle, radius, halfWidth, height) = buttes[i];
            float x = MathF.Sin(GameMath.ToRadians(angle)) * radius, z = -MathF.Cos(GameMath.ToRadians(angle)) * radius;
            var butte = Place(root, assets.Mesa(i % GameAssets.MesaVariants), Dunes, x, z, yaw: angle * 3f, scale: 1f, sink: 3f);
            butte.Transform.LocalScale = new Vector3(halfWidth, height, halfWidth);
        }

        var random = new SeededRandom(0xD5E7);
        Scatter(root, random, Dunes, 40, GroundShape.FlatRadius - 14f, 130f, i => assets.Cactus(i % GameAssets.CactusVariants), 1f, 1.8f);
        Scatter(root, random, Dunes, 36, 24f, 120f, i => assets.Rock(i % GameAssets.RockVariants), 0.8f, 2.4f);
        Scatter(root, random, Dunes, 10, 50f, 140f, _ => assets.Tree(TreeKind.Palm), 1.2f, 1.8f);
        return root;
    }

    /// <summary>
    /// The lake: its banks (one ground from the sandy bed up into the hills), waves over it out past the
    /// farthest shore, a jetty from the right-hand shore with boats at its end, buoys bobbing on the waves,
    /// reeds along the water's edge and trees on the banks. The bed's slab breaks what sinks onto it.
    /// </summary>
    private static SceneObject Lake(SceneObject parent, GameAssets assets, Material grass)
    {
        var root = WithLook(new SceneObject("WaterEnvironment", parent), LakeLook);
        Ground(root, "lakeBanks", assets.LakeTerrain, grass, -LakeGround.BedDepth);
        var water = new SceneObject("lakeWater", root).AddComponent<WaterSurface>();
        water.Size = new Vector2(2f * (LakeGround.FarthestShore + 12f));
        water.WaveHeight = 0.05f;
        water.WaveLength = 3.5f;
        water.WaveSpeed = 0.9f;
        water.FloorColor = Color.Multiply(LakeGround.Bed, grass.Texture!.Average);

        AddJetty(root, assets, water, bearing: 38f);
        AddBuoys(root, assets, water);
        var random = new SeededRandom(0x1A4E);
        AlongShore(root, random, 110, 0f, 4f, i => assets.GrassTuft(i % GameAssets.GrassTuftVariants), 1.6f, 2.6f);
        AlongShore(root, random, 16, 2f, 8f, i => assets.Rock(i % GameAssets.RockVariants), 0.8f, 1.8f);
        AlongShore(root, random, 34, 10f, 30f, i => assets.Tree(i % 3 == 0 ? TreeKind.Pine : TreeKind.Oak), 1.3f, 2.1f);
        return root;
    }

    /// <summary>A jetty reaching into the lake from the shore at <paramref name="bearing"/> degrees round from −Z towards +X, two boats tied at its end.</summary>
    private static void AddJetty(SceneObject root, GameAssets assets, WaterSurface water, float bearing)
    {
        var direction = new Vector3(MathF.Sin(GameMath.ToRadians(bearing)), 0f, -MathF.Cos(GameMath.ToRadians(bearing)));
        float shore = LakeGround.ShoreRadius(direction.X, direction.Z);
        var start = direction * (shore + 4f);
        var jetty = ModelSpawner.Spawn(assets.Jetty, root.Transform, isStatic: true);
        jetty.Transform.LocalPosition = start with { Y = 0.1f };
        jetty.Transform.LocalEulerAngles = new Vector3(0f, 180f - bearing, 0f);

        // The jetty runs 16 m towards the middle; the boats lie either side of its far end.
        var end = start - (direction * 15f);
        var across = new Vector3(-direction.Z, 0f, direction.X);
        foreach (float side in (float[])[-1f, 1f])
        {
            var boat = Afloat(root, assets.Boat, water, end + (across * side * 2.2f), 180f - bearing + (side * 8f), draft: 0.12f, span: 2.4f);
            boat.Transform.LocalScale = new Vector3(1.3f);
        }
    }

    /// <summary>Red and white buoys bobbing in a ring past the levels' pieces, short of the shore.</summary>
    private static void AddBuoys(SceneObject root, GameAssets assets, WaterSurface water)
    {
        var random = new SeededRandom(0xB0E7);
        for (int i = 0; i < 9; i++)
        {
            float angle = (MathF.Tau * i / 9f) + random.Range(-0.2f, 0.2f);
            float radius = random.Range(GroundShape.FlatRadius + 4f, LakeGround.NearestShore - 6f);
            Afloat(root, assets.Buoy, water, new Vector3(MathF.Sin(angle) * radius, 0f, MathF.Cos(angle) * radius), random.Range(0f, 360f), draft: 0.25f, span: 0.8f);
        }
    }

    /// <summary>A prop that rides the waves at <paramref name="at"/>: drawn as moving, so it is never baked into the still scenery.</summary>
    private static SceneObject Afloat(SceneObject root, Model model, WaterSurface water, Vector3 at, float yaw, float draft, float span)
    {
        var prop = ModelSpawner.Spawn(model, root.Transform);
        prop.Transform.LocalPosition = at with { Y = -draft };
        prop.Transform.LocalEulerAngles = new Vector3(0f, yaw, 0f);
        var floating = prop.AddComponent<FloatOnWater>();
        (floating.water, floating.draft, floating.span) = (water, draft, span);
        return prop;
    }

    /// <summary>Spreads models round the lake between <paramref name="nearest"/> and <paramref name="farthest"/> metres beyond its shore, on the bank.</summary>
    private static void AlongShore(SceneObject root, SeededRandom random, int count, float nearest, float farthest, Func<int, Model> model, float minScale, float maxScale)
    {
        for (int i = 0; i < count; i++)
        {
            float angle = random.Range(0f, MathF.Tau);
            float x = MathF.Sin(angle), z = MathF.Cos(angle);
            float radius = LakeGround.ShoreRadius(x, z) + random.Range(nearest, farthest);
            Spread(root, random, LakeBanks, model(i), x * radius, z * radius, minScale, maxScale);
        }
    }

    /// <summary>Spreads <paramref name="count"/> models evenly over the ring between two radii on <paramref name="ground"/>, each turned and sized at random.</summary>
    private static void Scatter(SceneObject root, SeededRandom random, GroundShape ground, int count, float nearest, float farthest, Func<int, Model> model, float minScale, float maxScale)
    {
        for (int i = 0; i < count; i++)
        {
            float angle = random.Range(0f, MathF.Tau);
            float radius = MathF.Sqrt(random.Range(nearest * nearest, farthest * farthest));
            Spread(root, random, ground, model(i), MathF.Sin(angle) * radius, MathF.Cos(angle) * radius, minScale, maxScale);
        }
    }

    private static void Spread(SceneObject root, SeededRandom random, GroundShape ground, Model model, float x, float z, float minScale, float maxScale)
    {
        Place(root, model, ground, x, z, random.Range(0f, 360f), random.Range(minScale, maxScale));
    }

    /// <summary>Stands a model on the ground at (x, z), sunk a little so it sits on a slope without a gap.</summary>
    private static SceneObject Place(SceneObject root, Model model, GroundShape ground, float x, float z, float yaw, float scale, float sink = 0.15f)
    {
        var placed = ModelSpawner.Spawn(model, root.Transform, isStatic: true);
        placed.Transform.LocalPosition = new Vector3(x, ground.Height(x, z) - sink, z);
        placed.Transform.LocalEulerAngles = new Vector3(0f, yaw, 0f);
        placed.Transform.LocalScale = new Vector3(scale);
        return placed;
    }
}
