using ShatterRange.Gameplay;
using ShatterRange.Tests.Gameplay;
using ShatterRange.Weapons;
using static ShatterRange.Tests.Gameplay.LevelRun;

namespace ShatterRange.Tests.Rewards;

/// <summary>Ways a running level halts and reaches its offers, as play would bring them about.</summary>
internal static class Halt
{
    /// <summary>The timer runs out; returns once the continue offer is up.</summary>
    public static void TimeOut(LevelRun run)
    {
        GamePlayController.timer = 0.05f;
        Assert.True(run.Game.StepUntil(() => Controller.timerStop, 5), "The time-out never came.");
        Assert.True(run.Game.StepUntil(() => Controller.watchVideoPopup.ActiveSelf, 30), "No continue offer.");
    }

    /// <summary>The last bullet misses; returns once the continue offer is up.</summary>
    public static void OutOfBullets(LevelRun run)
    {
        Weapon.bulletCounter = 1;
        Miss();
        Assert.True(run.Game.StepUntil(() => Controller.bulletCount, 5), "The run never halted.");
        Assert.True(run.Game.StepUntil(() => Controller.watchVideoPopup.ActiveSelf, 30), "No continue offer.");
    }

    /// <summary>The time runs out and the offer is declined; returns once the failure panel is up.</summary>
    public static void Fail(LevelRun run)
    {
        TimeOut(run);
        run.Click("cancel");
        Assert.True(run.Game.StepUntil(() => Controller.LevelFieldPenal.ActiveSelf, 120), "No failure panel.");
    }
}
