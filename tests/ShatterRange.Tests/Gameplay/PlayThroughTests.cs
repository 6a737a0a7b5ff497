/*
 * Plays whole levels through the same input a player uses, unlike the tests that count shots and
 * kills directly. Each test aims the gun, clicks, waits for the result, and then presses the panel
 * button that leads to the next level or the replay. It finally checks the stored progress and the
 * freshly loaded scene.
 */
using ShatterRange.Gameplay;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Storage;
using ShatterRange.State;
using static ShatterRange.Tests.Gameplay.LevelRun;

namespace ShatterRange.Tests.Gameplay;

/// <summary>Whole levels played with the real gun: aim, click, and the buttons the panels show.</summary>
[Collection("Engine")]
public sealed class PlayThroughTests
{
    [Fact]
    public void LevelOne_WonWithTheGun_NextOpensLevelTwo()
    {
        using var run = Start(PlayMode.Level, 1).Play();

        for (int shot = 0; BottlesLeft > 0; shot++)
        {
            // Without this limit a gun that never hits would keep the loop running forever.
            Assert.True(shot < 20, "out of shots");
            var bottle = SceneObject.FindAllWithTag("Finish").First(b => !b.IsDestroyPending);
            Assert.True(run.Game.AimAt(bottle), $"aim at {bottle.Name}");
            run.Game.ClickButton(0);

            // A sturdy bottle takes more than one shot; the last one is broken by the action shot's bullet.
            run.Game.StepUntil(() => bottle.IsDestroyed, 300);
        }

        Assert.True(run.Game.StepUntil(() => Controller.levelCompeleted, 10));
        // Click throws when no visible button carries the command, so the wait must outlast the
        // delay before the completion panel appears.
        run.Seconds(5.5f);
        run.Click("nextCompletePenal");
        run.Game.Step();

        // Both the highest open level and the chosen level must move to 2.
        Assert.Equal((2, 2), (PrefsStore.GetInt("Level"), PrefsStore.GetInt("CurrentLevel")));
        Assert.Equal("Lvl : 2", Controller.gamePlayText[Slot.LevelText].Value);
        Assert.True(PrefsStore.GetInt("Stars1") > 0);
    }

    [Fact]
    public void DontMiss_AShotIntoTheSky_FailsAndReplayStartsOver()
    {
        using var run = Start(PlayMode.DontMiss, 1).Play();
        // Counted before the shot, to show that replay brings back the full set.
        int bottles = BottlesLeft;

        Assert.True(run.Game.AimAtSky());
        run.Game.ClickButton(0);
        // The bullet needs time to be counted as a miss, so up to 300 steps, or 6 s, are allowed.
        Assert.True(run.Game.StepUntil(() => Controller.LevelFieldPenal.ActiveSelf, 300));
        run.Click("replay");
        run.Game.Step();

        Assert.Equal(bottles, BottlesLeft);
        Assert.True(Controller.objectivePenalOff.ActiveSelf);
        Assert.Equal(1, PrefsStore.GetInt("arrow1"));
    }
}
