using ShatterRange.Gameplay;
using ShatterRange.Platform.Core;
using ShatterRange.Weapons;

namespace ShatterRange.Scenes;

public static partial class GamePlayScene
{
    /// <summary>
    /// The guns as the controller walks them: <c>playerOff</c> → its first child → one gun per gun
    /// index (0–4, all off; set-up switches one on) → the gun's model as its first child, which
    /// completion and failure hide.
    /// </summary>
    private static void AddGunRig(GamePlayController controller, PlayerRig rig)
    {
        controller.playerOff = rig.PlayerOff;
        controller.GunActive = rig.Guns;
    }

    /// <summary>Once the interface exists: the guns' crosshairs, magazine icons, fire control and arcade hit pop-ups, and the look's drag pad.</summary>
    private static void ConnectGunRig(GamePlayController controller, PlayerRig rig)
    {
        var canvas = controller.crossHair.Parent!;
        SceneObject HudPart(string name) =>
            canvas.SelfAndDescendants().FirstOrDefault(o => o.Name == name) ?? throw new InvalidOperationException($"The HUD has no {name}.");
        SceneObject[] icons = [.. Enumerable.Range(0, Weapon.MagazineSize).Select(i => HudPart($"remainingBullet{i}"))];
        rig.Connect(new PlayerRigHud(
            [controller.crossHair, controller.crossHair1], icons, controller.fireButton, controller.trackPad, HudPart("ArcadeScorePopup"), HudPart("ArcadeBulletPopup")));
    }
}
