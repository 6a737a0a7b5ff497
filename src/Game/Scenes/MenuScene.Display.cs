using System.Numerics;
using ShatterRange.Assets;
using ShatterRange.Frontend;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;
using ShatterRange.Weapons;

namespace ShatterRange.Scenes;

// The 3D behind the menu: a quiet corner of the range at dusk, and the turning gun display.
public sealed partial class MenuScene
{
    private static readonly Vector3 Eye = new(0f, 1.6f, 4f);

    /// <summary>
    /// Every gun's box is shown this long corner to corner, whatever its real size: measured so, a
    /// stubby pistol and a long rifle fill the turning stand alike from every side.
    /// </summary>
    private const float DisplayLength = 1.15f;

    private static GameAssets Assets => GameAssets.Shared;

    private void AddBackdrop()
    {
        var sky = RenderSettings.CreateSkyMaterial();
        sky.SetFloat(RenderSettings.CloudCoverParameter, 0.35f);
        RenderSettings.Skybox = sky;

        var eye = new SceneObject("MenuCamera", root) { Tag = Camera.MainCameraTag };
        eye.Transform.Position = Eye;
        eye.Transform.EulerAngles = new Vector3(-4f, 0f, 0f);
        var camera = eye.AddComponent<Camera>();
        camera.FieldOfView = 60f;
        camera.NearClip = 0.05f;
        camera.FarClip = 600f;

        var ground = new SceneObject("Ground", root);
        var renderer = ground.AddComponent<MeshRenderer>();
        renderer.Mesh = MeshBuilder.Plane(400f, 400f, 8, 8, uvTiling: 80f, name: "menu-ground");
        renderer.Material = new Material("menu-ground", Color.White) { Texture = Assets.GrassTexture };
        renderer.IsStatic = true;

        AddBottleTable(new Vector3(-2.3f, 0f, 0.6f), 24f);
        AddBottleTable(new Vector3(1.9f, 0f, -0.8f), -16f);
        AddTrees();
    }

    private void AddBottleTable(Vector3 at, float yaw)
    {
        var table = Place(Assets.Table, at, yaw);
        var shapes = Enum.GetValues<BottleShape>();
        var colours = Enum.GetValues<GlassColor>();
        for (int b = 0; b < 4; b++)
        {
            var spot = table.Transform.TransformPoint(new Vector3(-0.42f + (b * 0.28f), 0.79f, 0f));
            Place(Assets.Bottle(shapes[(b + (int)at.X + 6) % shapes.Length], colours[b % colours.Length]), spot, b * 40f);
        }
    }

    private void AddTrees()
    {
        var kinds = Enum.GetValues<TreeKind>();
        for (int i = 0; i < 14; i++)
        {
            float angle = MathF.PI * (0.15f + (0.7f * i / 13f));
            float distance = 18f + (7f * (i % 3));
            var at = new Vector3(MathF.Cos(angle) * distance * 1.6f, 0f, -MathF.Sin(angle) * distance);
            Place(Assets.Tree(kinds[i % 2]), at, i * 53f, 0.9f + (0.08f * (i % 4)));
        }
    }

    /// <summary>The five guns, each on its own turning stand, to the right of the gun page's ratings; one shows at a time.</summary>
    private void AddGunDisplay()
    {
        var display = new SceneObject("Guns", root);
        display.Transform.Position = Eye + new Vector3(0.8f, -0.2f, -2.4f);
        for (int g = 0; g < GunLoadout.Count; g++)
        {
            var kind = GunLoadout.At(g).Kind;
            var model = Assets.Gun(kind);
            var holder = new SceneObject($"gun{g}", display);

            // Each gun comes on side-on, muzzle to the left, and turns from there.
            holder.AddComponent<TurnTable>().restRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f);
            var gun = ModelSpawner.Spawn(model, holder.Transform, name: kind.ToString());
            float scale = DisplayLength / model.Bounds.Size.Length();
            gun.Transform.LocalScale = new Vector3(scale);
            gun.Transform.LocalPosition = -model.Bounds.Center * scale;
            gunPage.guns.Add(holder);
        }

        display.SetActive(false);
        controller.Guns = display;
    }

    private SceneObject Place(Model model, Vector3 position, float yawDegrees, float scale = 1f)
    {
        var obj = ModelSpawner.Spawn(model, root.Transform, isStatic: true);
        obj.Transform.Position = position;
        obj.Transform.EulerAngles = new Vector3(0f, yawDegrees, 0f);
        obj.Transform.LocalScale = new Vector3(scale);
        return obj;
    }
}
