/*
 * Wins level 1 by shooting at one standing bottle after another and waiting for each to break,
 * until the controller reports the level completed.
 */
using ShatterRange.Gameplay;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Input;
using ShatterRange.Platform.Services;
using ShatterRange.State;
using ShatterRange.Testing;

namespace ShatterRange.Tests.Gameplay;

/// <summary>A level played with the keyboard alone: Enter for PLAY, the arrows to aim, Space to fire.</summary>
[Collection("Engine")]
public sealed class KeyboardPlayTests
{
    [Fact]
    public void LevelOne_IsWonWithTheKeyboardAlone()
    {
        using var game = GameHarness.Start(seed: 7, pointerLock: true);
        game.RewardedVideo = RewardedVideoMode.Finished;
        game.StartLevel(PlayMode.Level, 1);
        game.TapKey(Key.Enter);
        game.Step(10);

        // The tag search runs again for each shot and skips bottles already marked for
        // destruction, so the aim goes to one that still stands.
        for (int shot = 0; SceneObject.FindAllWithTag("Finish").Any(b => !b.IsDestroyPending); shot++)
        {
            Assert.True(shot < 20, "out of shots");
            var bottle = SceneObject.FindAllWithTag("Finish").First(b => !b.IsDestroyPending);
            Assert.True(game.AimWithArrows(bottle), $"the arrows did not bring the aim onto {bottle.Name}");
            game.TapKey(Key.Space);
            // The result is ignored: a miss costs 300 steps and one turn, and the limit of 20
            // shots ends repeated misses.
            game.StepUntil(() => bottle.IsDestroyed, 300);
        }

        Assert.True(game.StepUntil(() => GamePlayController.instance!.levelCompeleted, 30));
    }
}
