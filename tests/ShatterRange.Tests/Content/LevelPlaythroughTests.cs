using System.Numerics;
using ShatterRange.Content;
using ShatterRange.Gameplay;
using ShatterRange.Platform.Core;
using ShatterRange.State;
using ShatterRange.Tests.Gameplay;
using ShatterRange.Weapons;

namespace ShatterRange.Tests.Content;

/// <summary>Shipped levels played as a player plays them: aim with the mouse, one click a bottle, nearest first.</summary>
[Collection("Engine")]
public sealed class LevelPlaythroughTests
{
    /// <summary>A player lets the gun come back from its recoil before aiming the next shot.</summary>
    private const float SettleSeconds = 0.6f;

    /// <summary>
    /// Every campaign and don't-miss level with the shots it takes: one a bottle, but level 21 leaves its tough one
    /// standing, and of the bottles a tipping fence drops the first breaks on the ground by itself.
    /// </summary>
    public static TheoryData<PlayMode, int, int> Levels()
    {
        var levels = new TheoryData<PlayMode, int, int>();
        var content = LevelLibrary.Content;
        for (int n = 1; n <= content.Levels.Length; n++)
        {
            var layout = content.Levels[n - 1];
            levels.Add(PlayMode.Level, n, layout.Bottles.Count - (n == 21 ? 1 : 0) - (layout.Supports.Any(s => s.KindName == "tippingFence") ? 1 : 0));
        }

        for (int n = 1; n <= content.NotMissLevels.Length; n++)
        {
            levels.Add(PlayMode.DontMiss, n, content.NotMissLevels[n - 1].Bottles.Count);
        }

        return levels;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Level_IsWonOnHard_WithOneShotABottle(PlayMode mode, int level, int shots)
    {
        using var run = LevelRun.Start(mode, level, Difficulty.Hard).Play();
        var eye = SceneObject.FindWithTag("playerPoz")!.Transform.Position;

        for (int shot = 1; shot <= shots; shot++)
        {
            Assert.False(LevelRun.Controller.levelCompeleted, $"completed after {shot - 1} shots");
            var bottle = SceneObject.FindAllWithTag("Finish").Where(b => !b.IsDestroyPending).MinBy(b => Vector3.Distance(b.Transform.Position, eye))!;
            run.Seconds(SettleSeconds);
            Assert.True(run.Game.AimAt(bottle), $"shot {shot}: the aim never rests on {bottle.Name}");
            run.Game.ClickButton(0);

            // The last bottle's shot is the action shot: its bullet takes a while to arrive.
            Assert.True(run.Game.StepUntil(() => bottle.IsDestroyed, maxFrames: 900), $"shot {shot}: {bottle.Name} still stands");
        }

        Assert.True(run.Game.StepUntil(() => LevelRun.Controller.levelCompeleted, maxFrames: 50));
        Assert.Equal(shots, Weapon.ShootedBullet);
        Assert.False(GamePlayController.instance!.timerStop);
    }
}
