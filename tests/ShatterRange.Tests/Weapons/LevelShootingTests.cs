/*
 * Plays level and arcade runs through simulated mouse input, then checks the static weapon and
 * controller state and the tagged objects left in the scene. A test starts its own harness, picks
 * a mode, presses "ok" and steps frames before it aims, because the bottles and the controller are
 * looked up in the running scene. Objects tagged Finish count as bottles still standing, and one
 * tagged Victory is the bullet of the action shot.
 */
using ShatterRange.Frontend;
using ShatterRange.Gameplay;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.UI;
using ShatterRange.State;
using ShatterRange.Targets;
using ShatterRange.Testing;
using ShatterRange.Weapons;

namespace ShatterRange.Tests.Weapons;

/// <summary>The guns in the real "GamePlay" scene, played as a player plays: aim with the mouse, click.</summary>
[Collection("Engine")]
public sealed class LevelShootingTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void LevelOne_ClearedWithEachGun_EndsWithTheActionShotOnTheLastBottle(int gun)
    {
        using var game = GameHarness.Start();
        GunSelections.GunCount = gun;
        game.StartLevel(PlayMode.Level);
        game.Press("ok");
        game.Step(50);
        var controller = GamePlayController.instance!;

        // Stops at one bottle because the shot at the last one takes the action-shot path checked
        // below; with three bottles the loop runs twice.
        while (SceneObject.FindAllWithTag(TargetTags.Finish).Count > 1)
        {
            var bottle = SceneObject.FindWithTag(TargetTags.Finish)!;
            Assert.True(game.AimAt(bottle));
            Assert.True(controller.crossHair1.ActiveSelf);
            game.ClickButton(0);
            game.Step(50);
        }

        Assert.True(game.AimAt(TargetTags.Finish));
        Assert.True(Weapon.isLastBottle);
        game.ClickButton(0);
        Assert.True(GamePlayController.levelCleared);
        Assert.False(GameHarness.IsActive("PlayerCam"));

        // The click has already set levelCleared; levelCompeleted may follow up to 900 frames
        // later, once the shot has played out.
        Assert.True(game.StepUntil(() => controller.levelCompeleted, 900));
        Assert.Empty(SceneObject.FindAllWithTag(TargetTags.Finish));
    }

    [Fact]
    public void LastBulletLostOnTheWay_GivesTheViewBack_AndTheRunGoesOnToTheEmptyMagazine()
    {
        using var game = GameHarness.Start();
        game.StartLevel(PlayMode.Level);
        game.Press("ok");
        game.Step(50);
        var controller = GamePlayController.instance!;
        OnlyOneBottle(game);
        Weapon.bulletCounter = 1;

        Assert.True(game.AimAt(TargetTags.Finish));
        game.ClickButton(0);
        // Removing the bullet before stepping on keeps it from reaching the bottle, so the run can
        // end only through the empty magazine.
        SceneObject.Destroy(SceneObject.FindWithTag(TargetTags.Victory));
        game.Step(5);

        Assert.True(GameHarness.IsActive("PlayerCam"));
        Assert.False(GamePlayController.levelCleared);
        Assert.True(game.StepUntil(() => controller.bulletCount, 300));
        Assert.Single(SceneObject.FindAllWithTag(TargetTags.Finish));
    }

    [Fact]
    public void ArcadeHitOnABottle_CostsNoBullet()
    {
        using var game = GameHarness.Start();
        Weapon.bulletCounter = 20;
        game.StartLevel(PlayMode.Arcade);
        game.Press("ok");
        Assert.True(game.StepUntil(() => SceneObject.FindWithTag(TargetTags.Finish) is not null, 600));
        game.Step(50);

        Assert.True(game.AimAt(TargetTags.Finish));
        game.ClickButton(0);

        // Proves the gun did fire, so the unchanged counter of 20 cannot come from a click that
        // did nothing.
        Assert.Equal(1, Weapon.ShootedBullet);
        Assert.Equal(20, Weapon.bulletCounter);
    }

    [Fact]
    public void PressOnTheFireControl_FiresAsATouchOnItDid()
    {
        using var game = GameHarness.Start();
        game.StartLevel(PlayMode.Level);
        game.Press("ok");
        game.Step(50);
        var fire = GamePlayController.instance!.fireButton.GetComponent<Button>()!;

        game.PointerAt(fire.Rect.Center.X, fire.Rect.Center.Y);
        game.ClickButton(0);

        Assert.Equal(1, Weapon.ShootedBullet);
    }

    [Fact]
    public void ClickDuringTheActionShot_SpendsNoBullet()
    {
        using var game = GameHarness.Start();
        game.StartLevel(PlayMode.Level);
        game.Press("ok");
        game.Step(50);
        OnlyOneBottle(game);
        Assert.True(game.AimAt(TargetTags.Finish));
        game.ClickButton(0);
        // Read after the first shot, so the comparison covers the second click alone.
        int left = Weapon.bulletCounter;
        game.Step(20);
        game.ClickButton(0);

        Assert.Equal(left, Weapon.bulletCounter);
        Assert.Single(SceneObject.FindAllWithTag(TargetTags.Victory));
    }

    private static void OnlyOneBottle(GameHarness game)
    {
        // Keeps the first bottle found: of five, four are destroyed.
        foreach (var extra in SceneObject.FindAllWithTag(TargetTags.Finish).Skip(1))
        {
            SceneObject.Destroy(extra);
        }

        // Lets the pending destructions finish, so later tag lookups find a single bottle.
        game.Step();
    }
}
