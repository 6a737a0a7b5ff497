/*
 * Checks the weapon's target lock, the recoil that lifts the player's head, and where the lock
 * marker is drawn. The lock and recoil tests play in a WeaponRange, the resting-view test loads a
 * bare PlayerRig, and the marker tests call Weapon.LockMarker on a weapon without a scene. Recoil
 * is read as the gap between the forward directions of head and stand, so turning the stand does
 * not count as recoil.
 */
using System.Numerics;
using ShatterRange.Assets;
using ShatterRange.Platform.Rendering;
using ShatterRange.Scenes;
using ShatterRange.Testing;
using ShatterRange.Weapons;

namespace ShatterRange.Tests.Weapons;

[Collection("Engine")]
public sealed class RecoilAndLockTests
{
    [Theory]
    [InlineData(new string[0], false)]
    [InlineData(new[] { "Enemy" }, true)] // only the number of tags matters: a bottle is locked by any
    public void Lock_TakesOnlyABottle_AndOnlyWithSomeEnemyTag_AndTheSecondaryButtonDropsIt(string[] tags, bool locks)
    {
        // Off to the side, so that the view does not start on it.
        using var range = WeaponRange.Start(gun: 0, mode: RangeMode.DontMiss, bottles: [WeaponRange.AheadAt10 + new Vector3(3f, 0f, 0f)]);
        var weapon = range.Weapon;
        // The lock is switched on in both rows, which leaves the number of tags as the one
        // difference between them.
        weapon.lockTarget = true;
        weapon.enemyTags = [.. tags];

        Assert.True(range.Game.AimAt("Ground"));
        Assert.Null(weapon.target);
        Assert.True(range.Game.AimAt(range.Bottles[0].Name));
        range.Game.Step(2);
        Assert.Equal(locks ? range.Bottles[0] : null, weapon.target);

        // A lock outlasts the aim: looking away at the sky keeps the target, and the secondary
        // click is what clears it.
        Assert.True(range.Game.AimAtSky());
        Assert.Equal(locks ? range.Bottles[0] : null, weapon.target);
        range.Game.ClickButton(1);
        Assert.Null(weapon.target);
    }

    [Fact]
    public void Recoil_LiftsTheHead_AndBringsItBackOntoTheStandsAxis_WhenRecoveryEnds()
    {
        // Off to the side, so that the view does not start on it.
        using var range = WeaponRange.Start(gun: 0, mode: RangeMode.DontMiss, bottles: [WeaponRange.AheadAt10 + new Vector3(3f, 0f, 0f)]);
        var weapon = range.Weapon;
        weapon.recoilSpeed = 1f;
        Assert.True(range.Game.AimAtSky());
        var stand = range.Rig.Stand.Transform;
        var head = range.Rig.Head.Transform;

        range.Game.ClickButton(0);
        float lifted = head.Forward.Y - stand.Forward.Y;
        range.Game.StepFixed(14); // 0.3 s after the shot a second one restarts recovery
        range.Game.ClickButton(0);
        float stillLifted = head.Forward.Y - stand.Forward.Y;
        range.Game.StepFixed(30); // 0.8 s of recovery takes 40 steps
        // About 44 steps have passed since the first shot, more than the 40 a recovery takes. The
        // head is still off the axis, which proves that the second shot started the recovery
        // afresh.
        Assert.True(Vector3.Distance(head.Forward, stand.Forward) > 1e-3f);
        // Brings the count since the second shot to 42, just past the 40 steps of recovery.
        range.Game.StepFixed(12);

        Assert.True(lifted > 0.01f);
        Assert.True(stillLifted > 0.01f);
        Assert.True(weapon.initRecoilSpeed >= weapon.recoilSpeed);
        Assert.Equal(0f, Vector3.Distance(head.Forward, stand.Forward), 4);
    }

    [Fact]
    public void BeforeTheFirstShot_TheHeadLooksExactlyWhereTheStandLooks()
    {
        using var game = GameHarness.Start();
        // Stays null until the registered builder runs on loading the scene; the loop below relies
        // on that order.
        PlayerRig rig = null!;
        game.Engine.Scenes.Register("GamePlay", () =>
        {
            rig = PlayerRig.Build(GameAssets.Shared);
            rig.Guns[0].SetActive(true);
        });
        game.LoadScene("GamePlay");

        for (int frame = 0; frame < 50; frame++)
        {
            game.Step();
            // Checked after every step, so a deviation that came and went would be caught too.
            Assert.Equal(0f, Vector3.Distance(rig.Head.Transform.Forward, rig.Stand.Transform.Forward), 5);
        }
    }

    /// <summary>
    /// The marker is k times the texture's 64 high and half that wide, with its lower right corner
    /// on the target. For k = 1.5 that is 48 by 96, at 300 - 48 = 252 and 400 - 96 = 304. In the
    /// second row k is 1, and the jitter moves 268 to 265 and 336 to 337.
    /// </summary>
    [Theory]
    [InlineData(100f, 300f, 400f, 0f, 0f, 252f, 304f, 48f, 96f)] // 100 units: k = 1.5
    [InlineData(200f, 300f, 400f, 3f, 1f, 265f, 337f, 32f, 64f)] // jitter: 3 px left, 1 px down
    [InlineData(500f, 300f, 400f, 0f, 0f, 300f, 400f, 0f, 0f)]   // beyond the lock distance the marker shrinks to nothing
    public void LockMarker_SitsUpAndLeftOfTheTarget_ScaledByDistance(
        float distance, float x, float y, float jitterX, float jitterY, float left, float top, float width, float height)
    {
        var weapon = new Weapon { lockGuiNoise = new Vector3(jitterX, jitterY, 0f) };
        var marker = new Texture("lock", 64, 64, new Color[64 * 64]);

        var rect = weapon.LockMarker(new Vector2(x, y), distance, marker, 1280, 720);

        Assert.NotNull(rect);
        Assert.Equal(new Platform.Core.Rect(left, top, width, height), rect.Value);
    }

    /// <summary>
    /// 640 is half of 1280 and already fails, so the bound in the middle is exclusive. -1 and 721
    /// lie one pixel off the screen, to the left and below.
    /// </summary>
    [Theory]
    [InlineData(640f, 300f)]  // exactly at the middle of the screen
    [InlineData(900f, 300f)]  // right half
    [InlineData(-1f, 300f)]
    [InlineData(300f, 721f)]  // below the screen
    public void LockMarker_OutsideTheLeftHalf_DropsTheLock(float x, float y)
    {
        var weapon = new Weapon();
        var marker = new Texture("lock", 64, 64, new Color[64 * 64]);

        // Null means that the lock is dropped, unlike the zero-sized rectangle returned for a
        // target beyond the lock distance.
        Assert.Null(weapon.LockMarker(new Vector2(x, y), 100f, marker, 1280, 720));
    }
}
