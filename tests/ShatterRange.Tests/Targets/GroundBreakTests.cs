/*
 * Checks when a falling bottle breaks on landing. Two statics decide it: Health.BottleTamp, which
 * a shot pendulum sets to 1 or 2, and BottleDCollision.isTrue, which the first ground break raises
 * and which holds back later ones. The tests set these by hand or shoot a real pendulum, drop
 * physical bottles, and count what is left.
 */
using System.Numerics;
using ShatterRange.Frontend;
using ShatterRange.Targets;

namespace ShatterRange.Tests.Targets;

[Collection("Engine")]
public sealed class GroundBreakTests
{
    public static TheoryData<string, int, bool, string, bool> Landings => new()
    {
        // case, fence direction, flag already up, tag of what it lands on, breaks
        { "after a pendulum, on the ground", 1, false, TargetTags.Terrain, true },
        { "the other direction", 2, false, TargetTags.Terrain, true },
        { "before any pendulum", 0, false, TargetTags.Terrain, false },
        { "after a first ground break", 2, true, TargetTags.Terrain, false },
        { "on a shelf", 1, false, "Untagged", false },
    };

    [Theory]
    [MemberData(nameof(Landings))]
    public void FallingBottle_BreaksOnlyOnTheGround_AfterAPendulumTarget(string landing, int bottleTamp, bool alreadyBroken, string surface, bool breaks)
    {
        using var range = TargetRange.Open();
        // The surface lies between the bottle and the range's own ground, so its tag decides the
        // outcome.
        TargetRange.Ground(new Vector3(0f, 0.5f, -3f), surface);
        Health.BottleTamp = bottleTamp;
        BottleDCollision.isTrue = alreadyBroken;
        var bottle = TargetRange.Target<BottleDCollision>(new Vector3(0f, 2.5f, -3f), physical: true, name: "Bottle");
        bottle.destroyEffect = TargetRange.Effect("Break");

        range.Game.Step(60);

        Assert.True(breaks == (range.Count("Bottle") == 0), landing);
        Assert.Equal(breaks ? 1 : 0, range.Count("Break"));
        // The flag ends up raised either by this break or because it was up from the start; a
        // landing that breaks nothing must not raise it.
        Assert.Equal(breaks || alreadyBroken, BottleDCollision.isTrue);
    }

    [Fact]
    public void PendulumShot_ThenTwoBottlesLand_OnlyTheFirstBreaks()
    {
        using var range = TargetRange.Open();
        var pendulum = TargetRange.Target<Health>(new Vector3(0f, 0.85f, -6f));
        pendulum.isPandulam = true;
        // The different heights set the order of landing: First drops from 1 m, Second from 3 m,
        // and 80 steps give both 1.6 s to come down.
        var first = TargetRange.Target<BottleDCollision>(new Vector3(-1f, 1f, -3f), physical: true, name: "First");
        var second = TargetRange.Target<BottleDCollision>(new Vector3(1f, 3f, -3f), physical: true, name: "Second");
        first.destroyEffect = second.destroyEffect = TargetRange.Effect("Break");

        TargetRange.Shoot(pendulum, 100);
        range.Game.Step(80);

        Assert.Equal((0, 1, 1), (range.Count("First"), range.Count("Second"), range.Count("Break")));
    }

    [Fact]
    public void GroundBreak_InDontMissMode_LogsTheMiss()
    {
        using var range = TargetRange.Open();
        MenuController.isDontMissActive = true;
        // Stands for a pendulum already shot; with 0 here the landing would break nothing and log
        // nothing.
        Health.BottleTamp = 1;
        TargetRange.Target<BottleDCollision>(new Vector3(0f, 1f, -3f), physical: true).destroyEffect = TargetRange.Effect();

        range.Game.Step(40);

        Assert.True(range.Game.LogContains("is DontMissShot"));
        Assert.True(BottleDCollision.isTrue);
    }
}
