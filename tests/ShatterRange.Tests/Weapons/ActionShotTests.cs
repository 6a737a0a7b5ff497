/*
 * Plays the last-bottle shot from aim to outcome: aiming at the only bottle left in a level arms a
 * projectile, firing it hands the view to the camera that follows the bullet, and the shot ends
 * with a broken bottle or a lost bullet. Tests build a range with WeaponRange.Start, drive it by
 * aiming, clicking and stepping, then read the rig, the HUD and static state on Weapon,
 * GamePlayController and JsController. That static state is why the class sits in the "Engine"
 * collection: xUnit does not run tests of one collection in parallel.
 */
using System.Numerics;
using ShatterRange.Gameplay;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Physics;
using ShatterRange.Platform.Rendering;
using ShatterRange.Targets;
using ShatterRange.Weapons;

namespace ShatterRange.Tests.Weapons;

[Collection("Engine")]
public sealed class ActionShotTests
{
    /// <summary>
    /// Three units along X from the usual place, so that two bottles can stand in one range and be
    /// aimed at separately.
    /// </summary>
    private static readonly Vector3 Beside = WeaponRange.AheadAt10 + new Vector3(3f, 0f, 0f);

    /// <summary>
    /// The rows depart from the armed case of Level mode, level 1 and one bottle. Levels 29 and 30
    /// pin the upper bound as exclusive; a second bottle or another mode leaves the weapon on
    /// Raycast.
    /// </summary>
    [Theory]
    [InlineData(RangeMode.Level, 1, 1, true)]
    [InlineData(RangeMode.Level, 29, 1, true)]
    [InlineData(RangeMode.Level, 30, 1, false)]
    [InlineData(RangeMode.Level, 1, 2, false)]
    [InlineData(RangeMode.Arcade, 1, 1, false)]
    [InlineData(RangeMode.DontMiss, 1, 1, false)]
    public void AimOnABottle_ArmsTheActionShot_OnlyOnTheLastBottleOfALevelBelow30(RangeMode mode, int level, int bottles, bool armed)
    {
        Vector3[] places = bottles == 1 ? [WeaponRange.AheadAt10] : [WeaponRange.AheadAt10, Beside];
        using var range = WeaponRange.Start(gun: 0, mode: mode, level: level, bottles: places);

        Assert.True(range.Game.AimAt(range.Bottles[0].Name));

        Assert.Equal(armed, Weapon.isLastBottle);
        Assert.Equal(armed ? AmmoType.Projectile : AmmoType.Raycast, range.Weapon.ammoType);
        // The second crosshair shows in all rows, armed or not, so it marks a bottle under the aim
        // and says nothing about the action shot.
        Assert.True(range.Hud.CrossHairs[1].ActiveSelf);
        // The ground is a hit on something that is no bottle, and that disarms the shot. Empty sky
        // gives no hit and changes nothing, as the next test shows.
        Assert.True(range.Game.AimAt("Ground"));
        Assert.False(Weapon.isLastBottle);
        Assert.Equal(AmmoType.Raycast, range.Weapon.ammoType);
    }

    [Fact]
    public void AimOffIntoEmptySky_KeepsTheLastBottlesCrosshairAndArmedShot()
    {
        using var range = WeaponRange.Start(gun: 0, bottles: [WeaponRange.AheadAt10]);
        Assert.True(range.Game.AimAt(range.Bottles[0].Name));

        // The probe's ray meets nothing at all: the state it last set stands.
        Assert.True(range.Game.AimAtSky());

        Assert.True(Weapon.isLastBottle);
        Assert.Equal(AmmoType.Projectile, range.Weapon.ammoType);
        Assert.Equal((false, true), (range.Hud.CrossHairs[0].ActiveSelf, range.Hud.CrossHairs[1].ActiveSelf));
    }

    [Fact]
    public void ActionShot_FollowsASlowingBullet_ThatBreaksTheBottleThroughItsTrigger()
    {
        using var range = WeaponRange.Start(gun: 0, bullets: 3, bottles: [WeaponRange.AheadAt10 + new Vector3(0f, 0f, -6f)]);
        var bottle = range.Bottles[0];
        Assert.True(range.Game.AimAt(bottle.Name));

        range.Game.ClickButton(0);

        // The click itself sets levelCleared, before the bullet has reached the bottle. If the
        // bullet is lost, the flag has to go back to false.
        Assert.True(GamePlayController.levelCleared);
        Assert.True(range.Rig.ActionCam.ActiveSelf);
        Assert.False(range.Rig.PlayerCam.ActiveSelf);
        Assert.True(range.Rig.TPSPlayer.ActiveSelf);
        // Despite its name, isPlayerOFF is false while the bullet has the view and true when the
        // player has it back.
        Assert.False(JsController.isPlayerOFF);
        Assert.False(range.Hud.CrossHairs[1].ActiveSelf && range.Hud.CrossHairs[0].ActiveSelf);
        Assert.Equal(2, Weapon.bulletCounter);
        // The bullet in flight is found by its Victory tag; bottles carry Finish instead.
        var bullet = SceneObject.FindWithTag(TargetTags.Victory)!.GetComponent<RigidBody>()!;
        Assert.Equal(PlayerRigActionSpeed, bullet.Velocity.Length(), 1);

        // isActionCam drops while the bullet is still on its way, with dist between 4.5 and 5, and
        // from there it flies at ApproachSpeed. The ActionCam object stays active all the same.
        Assert.True(range.Game.StepUntil(() => !range.Weapon.isActionCam, 400));
        Assert.InRange(range.Weapon.dist, 4.5f, 5f);
        Assert.Equal(Weapon.ApproachSpeed, bullet.Velocity.Length(), 1);
        Assert.True(range.Game.StepUntil(() => bottle.IsDestroyed, 400));

        Assert.Equal(1, Weapon.bottleCounter1);
        // A hit does not hand the view back: after five more steps the action camera is still on
        // and levelCleared still set, unlike after a lost bullet.
        range.Game.Step(5);
        Assert.True(range.Rig.ActionCam.ActiveSelf);
        Assert.True(GamePlayController.levelCleared);
    }

    /// <summary>The rifle's zoom held through the action shot is the player's: the bullet's camera keeps its view, the player's comes back wide.</summary>
    [Fact]
    public void ZoomHeldThroughTheActionShot_LeavesTheBulletsCamera_AndLettingGoWidensThePlayersView()
    {
        using var range = WeaponRange.Start(gun: 3, bullets: 3);
        var actionCamera = range.Rig.ActionCam.GetComponent<Camera>()!;
        // Read before zooming, as the reference for a view that the rifle's zoom must not touch.
        float actionView = actionCamera.FieldOfView;
        Assert.True(range.Game.AimAt(range.Bottles[0].Name));
        range.Game.HoldButton(1);
        range.Game.Step(2);

        range.Game.ClickButton(0);
        range.Game.Step(5);
        Assert.True(range.Rig.ActionCam.ActiveSelf);
        Assert.Equal(actionView, actionCamera.FieldOfView, 3);

        // The button is let go while the bullet's camera still has the view, and destroying the
        // bullet then ends the shot. The player's camera must come back at its resting 36 degrees,
        // not at the zoomed view it had when the shot began.
        range.Game.ReleaseButton(1);
        range.Game.Step(2);
        SceneObject.Destroy(SceneObject.FindWithTag(TargetTags.Victory));
        range.Game.Step(3);
        Assert.True(range.Rig.PlayerCam.ActiveSelf);
        Assert.Equal(36f, range.Rig.PlayerCam.GetComponent<Camera>()!.FieldOfView, 3);
    }

    [Fact]
    public void ActionBulletLostOnTheWay_GivesTheViewBack_AndTheBottleStillStands()
    {
        using var range = WeaponRange.Start(gun: 0, bullets: 3);
        var bottle = range.Bottles[0];
        Assert.True(range.Game.AimAt(bottle.Name));
        range.Game.ClickButton(0);
        Assert.True(range.Rig.ActionCam.ActiveSelf);

        // Something in its path (a stopper, a prop) takes the bullet before the bottle.
        SceneObject.Destroy(SceneObject.FindWithTag(TargetTags.Victory));
        range.Game.Step(3);

        Assert.False(range.Rig.ActionCam.ActiveSelf);
        Assert.True(range.Rig.PlayerCam.ActiveSelf);
        Assert.False(range.Rig.TPSPlayer.ActiveSelf);
        Assert.False(GamePlayController.levelCleared);
        Assert.True(JsController.isPlayerOFF);
        Assert.False(bottle.IsDestroyed);
        // After settling, the same bottle can be aimed at and arms the shot again, so a lost
        // bullet does not use up the level's one action shot.
        range.Game.Step(WeaponRange.SettleSteps);
        Assert.True(range.Game.AimAt(bottle.Name));
        Assert.True(range.Hud.CrossHairs[1].ActiveSelf);
        Assert.True(Weapon.isLastBottle);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void CheckingForBottle_UndoesTheActionShot_OnlyWithExactlyOneBottleLeft(int bottles, bool undone)
    {
        using var range = WeaponRange.Start(gun: 0, bottles: [WeaponRange.AheadAt10, Beside]);
        // Destroys from index "bottles" upwards: 0 removes both, 1 removes the second, 2 removes
        // none.
        for (int i = bottles; i < 2; i++)
        {
            SceneObject.Destroy(range.Bottles[i]);
        }

        range.Game.Step(2);
        var weapon = range.Weapon;
        // Sets up by hand the state of an action shot under way. No step runs between here and the
        // direct call, so any change in these four values comes from CheckingForBottle.
        weapon.isCrossHair = true;
        weapon.ammoType = AmmoType.Projectile;
        GamePlayController.levelCleared = true;
        JsController.isPlayerOFF = false;

        weapon.CheckingForBottle();

        Assert.Equal(!undone, weapon.isCrossHair);
        Assert.Equal(undone ? AmmoType.Raycast : AmmoType.Projectile, weapon.ammoType);
        Assert.Equal(!undone, GamePlayController.levelCleared);
        Assert.Equal(undone, JsController.isPlayerOFF);
    }

    [Fact]
    public void CrossBow_NeverSwitchesCameras_RecordsEveryAimedBottle_AndKeepsItsAmmunition()
    {
        using var range = WeaponRange.Start(gun: 0, bottles: [WeaponRange.AheadAt10, Beside]);
        var weapon = range.Weapon;
        // Makes gun 0 a crossbow by its flag. Projectile is also set by hand, as the value that
        // aiming at a bottle and then at the sky must leave alone.
        weapon.isCrossBow = true;
        weapon.ammoType = AmmoType.Projectile;

        Assert.True(range.Game.AimAt(range.Bottles[1].Name));
        Assert.Same(range.Bottles[1], weapon.lastTarget);
        Assert.True(range.Game.AimAtSky());
        Assert.Equal(AmmoType.Projectile, weapon.ammoType);

        // Forces the flag that goes with an action shot, to show that a crossbow keeps the
        // player's camera even then. It still fires a projectile, which the Victory tag proves.
        Weapon.isLastBottle = true;
        range.Game.ClickButton(0);
        Assert.False(range.Rig.ActionCam.ActiveSelf);
        Assert.False(GamePlayController.levelCleared);
        Assert.NotNull(SceneObject.FindWithTag(TargetTags.Victory));
    }

    private const float PlayerRigActionSpeed = ShatterRange.Scenes.PlayerRig.ActionBulletSpeed;
}
