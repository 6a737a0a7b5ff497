/*
 * Fires the guns in a small range scene and checks what a shot costs, hits and shows on the HUD. A
 * test starts a WeaponRange with a gun, mode, bullet count and bottle positions, usually aims
 * through the harness, presses the fire button, then reads the counters on Weapon, the hit points
 * or the icons. Those counters and the mode flags are static, so the tests share the Engine
 * collection, which xUnit runs one after another, and Start sets mode and bullets before the scene
 * loads.
 */
using System.Numerics;
using ShatterRange.Targets;
using ShatterRange.Weapons;

namespace ShatterRange.Tests.Weapons;

[Collection("Engine")]
public sealed class ShotTests
{
    /// <summary>
    /// These are indexes into the rig's Guns and Weapons arrays, so they must follow the order in
    /// which the rig holds its guns.
    /// </summary>
    private const int Pistol = 0;
    private const int Shotgun = 2;
    private const int Rifle = 3;

    [Fact]
    public void Pistol_AimedAtABottle_SwitchesTheCrosshair_AndTwoShotsBreakIt()
    {
        // The target, Bottles[0], stands 3 units to the side, so the aim has to turn away from the
        // bottle straight ahead.
        using var range = WeaponRange.Start(gun: Pistol, bullets: 20, bottles: [WeaponRange.AheadAt10 + new Vector3(3f, 0f, 0f), WeaponRange.AheadAt10]);
        var bottle = range.Bottles[0];

        Assert.True(range.Game.AimAt(bottle.Name));
        Assert.False(range.Hud.CrossHairs[0].ActiveSelf);
        Assert.True(range.Hud.CrossHairs[1].ActiveSelf);
        range.Game.ClickButton(0);
        // 45 steps of 0.02 s last 0.9 s, longer than the 0.8 s recoil, so the second shot goes
        // where the first went.
        range.Game.Step(WeaponRange.SettleSteps);
        range.Game.ClickButton(0);
        range.Game.Step(2);

        Assert.True(bottle.IsDestroyed);
        Assert.Equal(18, Weapon.bulletCounter);
        Assert.Equal(2, Weapon.ShootedBullet);
        Assert.Equal(1, Weapon.bottleCounter1);
    }

    [Fact]
    public void ShotgunShot_CastsTenPellets_ThatCanAllDamageTheSameBottle()
    {
        using var range = WeaponRange.Start(gun: Shotgun, bottles: [WeaponRange.AheadAt10, WeaponRange.AheadAt10 + new Vector3(0f, 0f, -5f)]);
        var bottle = range.Bottles[0];
        // With the usual 100 hit points two pellets of 50 would finish the bottle, and the other
        // eight could not be counted.
        var health = WeaponRange.Enlarge(bottle, hitPoints: 1000);

        Assert.Equal(10, range.Weapon.bulletsIn1Shot);
        Assert.True(range.Game.AimAt(bottle.Name));
        range.Game.ClickButton(0);

        Assert.Equal(1000 - (10 * 50), health.HP);
        Assert.Equal(1, Weapon.ShootedBullet);
    }

    [Theory]
    [InlineData(0.05f, 6, 2)] // shots at 0.02 s and 0.08 s: the triggers between come too soon
    [InlineData(0.05f, 3, 1)] // 0.04 s after the first shot is still within its 0.05 s
    [InlineData(0.01f, 6, 6)]
    public void AutomaticTrigger_HeldForSteps_FiresAsOftenAsTheFireRateAllows(float fireRate, int steps, int shots)
    {
        // Outside level mode: the bottle ahead must not arm the action shot.
        using var range = WeaponRange.Start(gun: Rifle, mode: RangeMode.DontMiss, bullets: 50);
        // FireRate is the wait in seconds between shots, not shots per second. At 0.01 it is
        // shorter than a 0.02 s step, so six steps give six shots.
        range.Weapon.FireRate = fireRate;
        Assert.True(range.Game.AimAtSky());

        range.Game.HoldButton(0);
        range.Game.Step(steps);
        range.Game.ReleaseButton(0);
        // One more step runs with the button up, so a shot fired after the release would spoil the
        // counts below.
        range.Game.Step();

        Assert.Equal(shots, Weapon.ShootedBullet);
        Assert.Equal(50 - shots, Weapon.bulletCounter);
        Assert.Equal(0f, range.Weapon.disperse);
    }

    [Theory]
    [InlineData(Pistol, 0)]  // the hit gives back the bullet the shot cost
    [InlineData(Shotgun, 9)] // ten pellets on bottles give back ten bullets for one
    public void ArcadeHitOnABottle_RefundsABulletPerPellet(int gun, int gained)
    {
        using var range = WeaponRange.Start(gun: gun, mode: RangeMode.Arcade, bullets: 10, bottles: [WeaponRange.AheadAt10]);
        // Ten pellets of 50 take only 500, so the bottle outlasts the shot, and its larger shape
        // catches the whole cone.
        WeaponRange.Enlarge(range.Bottles[0], hitPoints: 10_000);

        Assert.True(range.Game.AimAt(range.Bottles[0].Name));
        range.Game.ClickButton(0);

        // For the shotgun, 10 - 1 + 10 = 19; for the pistol, 10 - 1 + 1 = 10.
        Assert.Equal(10 + gained, Weapon.bulletCounter);
        Assert.Equal(1, Weapon.ShootedBullet);
    }

    [Fact]
    public void Hit_OnAnObjectOfSeveralTargetKinds_DamagesEachOfThem()
    {
        using var range = WeaponRange.Start(gun: Pistol, bottles: [WeaponRange.AheadAt10, WeaponRange.AheadAt10 + new Vector3(2f, 0f, 0f)]);
        var bottle = range.Bottles[0];
        var health = bottle.GetComponent<Health>()!;
        // Each component keeps its own HP, so a hit passed on to just one of them would leave the
        // others undamaged.
        ShotTarget[] kinds = [bottle.AddComponent<TimerIncrement>(), bottle.AddComponent<BulletIncrement>(), bottle.AddComponent<HealthArcade>()];

        Assert.True(range.Game.AimAt(bottle.Name));
        range.Game.ClickButton(0);

        Assert.Equal(50, health.HP);
        Assert.All(kinds, kind => Assert.Equal(50, kind.HP));
    }

    [Fact]
    public void ShotWithoutMuzzle_CountsNothing_ButStillHits()
    {
        using var range = WeaponRange.Start(gun: Pistol, bullets: 5, bottles: [WeaponRange.AheadAt10, WeaponRange.AheadAt10 + new Vector3(2f, 0f, 0f)]);
        // The bullet count and shot count depend on this point being set; the damage does not.
        range.Weapon.BulletSpawnPoint = null;

        Assert.True(range.Game.AimAt(range.Bottles[0].Name));
        range.Game.ClickButton(0);

        Assert.Equal(5, Weapon.bulletCounter);
        Assert.Equal(0, Weapon.ShootedBullet);
        Assert.Equal(50, range.Bottles[0].GetComponent<Health>()!.HP);
    }

    [Fact]
    public void MagazineOfNine_ShowsSixIcons_ThenReloads_AndShowsThree()
    {
        using var range = WeaponRange.Start(gun: Pistol, mode: RangeMode.DontMiss, bullets: 9);
        var icons = range.Hud.BulletIcons;
        Assert.All(icons, icon => Assert.True(icon.ActiveSelf));
        Assert.True(range.Game.AimAtSky());
        // Reload plays may already be logged from the start-up steps, so the test checks the
        // increase, not the total.
        int reloadsBefore = range.Weapon.anim.PlayedStates.Count(s => s == Weapon.ReloadState);

        for (int shot = 0; shot < 6; shot++)
        {
            range.Game.ClickButton(0);
            range.Game.Step(15);
        }

        Assert.Equal(reloadsBefore + 1, range.Weapon.anim.PlayedStates.Count(s => s == Weapon.ReloadState));
        // Six shots have been fired, yet bulletsFired reads 3 after the reload, so it is no
        // running total of shots.
        Assert.Equal(3, range.Weapon.bulletsFired);
        Assert.Equal([true, true, true, false, false, false], icons.Select(i => i.ActiveSelf));
    }

    [Theory]
    [InlineData(RangeMode.DontMiss, 3)]
    [InlineData(RangeMode.Level, 2)]
    [InlineData(RangeMode.Arcade, 4)]
    public void MagazineOfFewerThanSix_ShowsOneIconPerBullet_AndAShotHidesTheLastShown(RangeMode mode, int bullets)
    {
        using var range = WeaponRange.Start(gun: Pistol, mode: mode, bullets: bullets);
        var icons = range.Hud.BulletIcons;
        // Icons fill from index 0: with 3 bullets the first three show and the last three are
        // hidden, and after a shot only two remain.
        Assert.Equal(Enumerable.Range(0, Weapon.MagazineSize).Select(i => i < bullets), icons.Select(i => i.ActiveSelf));
        Assert.True(range.Game.AimAtSky());

        range.Game.ClickButton(0);
        range.Game.Step(15);

        Assert.Equal(Enumerable.Range(0, Weapon.MagazineSize).Select(i => i < bullets - 1), icons.Select(i => i.ActiveSelf));
    }

    [Fact]
    public void HiddenFireControl_KeepsClicksFromTheGun()
    {
        using var range = WeaponRange.Start(gun: Pistol, bullets: 5);
        range.Hud.FireButton!.SetActive(false);

        range.Game.ClickButton(0);
        // The click tests a single press and the hold a trigger kept down over five steps; neither
        // may change the counters.
        range.Game.HoldButton(0);
        range.Game.Step(5);

        Assert.Equal(5, Weapon.bulletCounter);
        Assert.Equal(0, Weapon.ShootedBullet);
    }
}
