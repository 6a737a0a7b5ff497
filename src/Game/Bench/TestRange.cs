using System.Numerics;
using ShatterRange.Assets;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;

namespace ShatterRange.Bench;

/// <summary>
/// A small outdoor range built from the game's assets: grass, trees all round, bottles on tables down
/// the lane, a gun in view and a HUD. The render benchmark draws it, with the view held still, as a busy
/// level that does not change when the game's own levels do.
/// </summary>
public static partial class TestRange
{
    public const float EyeHeight = 1.7f;

    public static void Build(TestRangeLayout layout)
    {
        var assets = new TestRangeAssets();
        var sky = RenderSettings.CreateSkyMaterial();
        sky.SetFloat(RenderSettings.CloudCoverParameter, 0.5f);
        RenderSettings.Skybox = sky;

        AddGround(assets);
        AddLane(assets);
        AddPlayer(assets);
        AddTrees(assets, layout.Trees);
        AddProps(assets, layout.Props);
        int bottles = AddTargets(assets, layout.Bottles);
        TestRangeHud.Build(bottles);
    }

    private static void AddGround(TestRangeAssets assets)
    {
        var ground = new SceneObject("Ground") { Tag = "terrain" };
        var renderer = ground.AddComponent<MeshRenderer>();
        renderer.Mesh = GroundMesh();
        renderer.Material = assets.Ground;
        renderer.IsStatic = true;
    }

    /// <summary>
    /// Rings round the firing position, close together near it and ever wider out: the fog, worked out
    /// per vertex, still fades smoothly, with a tenth of the triangles of an even grid.
    /// </summary>
    private static Mesh GroundMesh()
    {
        float[] radii = [3f, 6f, 10f, 15f, 22f, 31f, 43f, 60f, 85f, 120f, 170f, 240f, 340f, 460f];
        const int Segments = 32;
        const float MetresPerTile = 5f;
        var builder = new MeshBuilder();
        builder.AddVertex(Vector3.Zero, Vector3.UnitY, Vector2.Zero);
        foreach (float radius in radii)
        {
            for (int s = 0; s < Segments; s++)
            {
                float a = MathF.Tau * s / Segments;
                var p = new Vector3(MathF.Cos(a) * radius, 0f, MathF.Sin(a) * radius);
                builder.AddVertex(p, Vector3.UnitY, new Vector2(p.X, p.Z) / MetresPerTile);
            }
        }

        for (int s = 0; s < Segments; s++)
        {
            builder.AddTriangle(0, 1 + ((s + 1) % Segments), 1 + s);
        }

        for (int ring = 0; ring < radii.Length - 1; ring++)
        {
            int inner = 1 + (ring * Segments), outer = inner + Segments;
            for (int s = 0; s < Segments; s++)
            {
                int next = (s + 1) % Segments;
                builder.AddQuad(inner + s, inner + next, outer + next, outer + s);
            }
        }

        return builder.ToMesh("ground");
    }

    /// <summary>A worn strip of sand from the firing position down to the fence.</summary>
    private static void AddLane(TestRangeAssets assets)
    {
        var lane = new SceneObject("Lane");
        lane.Transform.Position = new Vector3(0f, 0.015f, -18f);
        var renderer = lane.AddComponent<MeshRenderer>();
        renderer.Mesh = MeshBuilder.Plane(7f, 40f, 2, 8, uvTiling: 6f, name: "lane");
        renderer.Material = assets.Lane;
        renderer.IsStatic = true;
    }

    private static void AddPlayer(TestRangeAssets assets)
    {
        var player = new SceneObject("Player") { Tag = "playerPoz" };
        var head = new SceneObject("Head", player) { Tag = Camera.MainCameraTag };
        head.Transform.LocalPosition = new Vector3(0f, EyeHeight, 0f);
        head.Transform.LocalEulerAngles = new Vector3(-3f, 0f, 0f);
        var camera = head.AddComponent<Camera>();
        camera.FieldOfView = 60f;
        camera.NearClip = 0.05f;
        camera.FarClip = 1000f;

        var gun = ModelSpawner.Spawn(assets.GameAssets.Gun(GunKind.Pistol), head.Transform, name: "Gun");
        gun.Transform.LocalPosition = new Vector3(0.17f, -0.16f, -0.4f);
        gun.Transform.LocalEulerAngles = new Vector3(2f, 4f, 0f);
    }

    private static SceneObject Place(Model model, Vector3 position, float yawDegrees, float scale = 1f, bool isStatic = true)
    {
        var obj = ModelSpawner.Spawn(model, isStatic: isStatic);
        obj.Transform.Position = position;
        obj.Transform.EulerAngles = new Vector3(0f, yawDegrees, 0f);
        obj.Transform.LocalScale = new Vector3(scale);
        return obj;
    }
}
