using System.Numerics;
using ShatterRange.Assets;
using ShatterRange.Frontend;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Physics;
using ShatterRange.Platform.Storage;
using ShatterRange.Scenes;
using ShatterRange.State;
using ShatterRange.Targets;
using ShatterRange.Testing;
using ShatterRange.Weapons;

namespace ShatterRange.Tests.Weapons;

/// <summary>
/// A small "GamePlay" scene for the guns: ground, the real player rig holding one gun, stand-ins for the
/// HUD pieces the gun touches, and bottles (tagged "Finish", 100 hit points, a fitted cylinder) at the
/// given places. Runs at one fixed step a frame, time scale 1.
/// </summary>
internal sealed class WeaponRange : IDisposable
{
    public static readonly Vector3 AheadAt10 = new(0f, PlayerRig.EyeHeight, -10f);

    /// <summary>Steps of one recoil recovery (0.8 s) and a little more: after a shot, the head is back where the view looks.</summary>
    public const int SettleSteps = 45;

    private WeaponRange(GameHarness game) => Game = game;

    public GameHarness Game { get; }

    public PlayerRig Rig { get; private set; } = null!;

    public PlayerRigHud Hud { get; private set; } = null!;

    public List<SceneObject> Bottles { get; } = [];

    public Weapon Weapon { get; private set; } = null!;

    public static WeaponRange Start(int gun = 0, RangeMode mode = RangeMode.Level, int level = 1, int bullets = 20, params Vector3[] bottles)
    {
        var game = GameHarness.Start(seed: 7);
        game.FrameTime = 0.02f;
        var range = new WeaponRange(game);
        MenuController.islevelSelectionActive = mode == RangeMode.Level;
        MenuController.isArcadeModeActive = mode == RangeMode.Arcade;
        MenuController.isDontMissActive = mode == RangeMode.DontMiss;
        PrefsStore.SetInt(Keys.CurrentLevel, level);
        PrefsStore.SetInt(Keys.GamePlaySound, 1);
        Weapon.bulletCounter = bullets;
        game.Engine.Scenes.Register("GamePlay", () => range.Build(gun, bottles.Length > 0 ? bottles : [AheadAt10]));
        game.LoadScene("GamePlay");
        game.Step(SettleSteps);
        return range;
    }

    public Weapon[] Weapons => Rig.Weapons;

    public void Dispose() => Game.Dispose();

    private void Build(int gun, Vector3[] bottles)
    {
        var ground = new SceneObject("Ground") { Tag = "terrain" };
        ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
        ground.AddComponent<BoxCollider>().Size = new Vector3(200f, 1f, 200f);
        Hud = new PlayerRigHud(
            [new SceneObject("crossHair"), new SceneObject("crossHair1")],
            [.. Enumerable.Range(0, Weapon.MagazineSize).Select(i => new SceneObject($"bullet{i}"))],
            new SceneObject("fireButton"),
            new SceneObject("trackPad"));
        Rig = PlayerRig.Build(GameAssets.Shared);
        Rig.Connect(Hud);
        for (int i = 0; i < bottles.Length; i++)
        {
            Bottles.Add(Bottle($"Bottle{i}", bottles[i]));
        }

        Rig.Guns[gun].SetActive(true);
        Weapon = Rig.Weapons[gun];
    }

    /// <summary>Makes a bottle a metre wide and tall with plenty of hit points, so every pellet of a cone lands on it.</summary>
    public static Health Enlarge(SceneObject bottle, int hitPoints)
    {
        var shape = bottle.GetComponent<CylinderCollider>()!;
        shape.Radius = 1f;
        shape.Height = 1f;
        var health = bottle.GetComponent<Health>()!;
        health.HP = hitPoints;
        return health;
    }

    public static SceneObject Bottle(string name, Vector3 position, float radius = 0.08f)
    {
        var bottle = new SceneObject(name) { Tag = TargetTags.Finish };
        bottle.Transform.Position = position;
        var shape = bottle.AddComponent<CylinderCollider>();
        shape.Radius = radius;
        shape.Height = 0.3f;
        bottle.AddComponent<Health>();
        return bottle;
    }
}
