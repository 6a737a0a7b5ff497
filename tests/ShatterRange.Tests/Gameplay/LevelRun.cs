using ShatterRange.Gameplay;
using ShatterRange.Launch;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Services;
using ShatterRange.Platform.Storage;
using ShatterRange.Platform.UI;
using ShatterRange.State;
using ShatterRange.Targets;
using ShatterRange.Testing;
using ShatterRange.Weapons;
using ShatterRange.Scenes;

namespace ShatterRange.Tests.Gameplay;

/// <summary>
/// One level of the real "GamePlay" scene, started as the menu would start it, at one fixed step a
/// frame. Shots and kills are made directly, the way the weapon counts a shot and a target's death
/// pays, so a test of the level's rules needs no aiming.
/// </summary>
public sealed class LevelRun : IDisposable
{
    private LevelRun(GameHarness game) => Game = game;

    public GameHarness Game { get; }

    public static GamePlayController Controller => GamePlayController.instance!;

    public static int BottlesLeft => SceneObject.FindAllWithTag("Finish").Count(b => !b.IsDestroyPending);

    /// <summary>
    /// Starts the level as the menu would (don't-miss levels counted from 1, as players count them), the
    /// highest open level being this one; <paramref name="prepare"/> then fills the store and the
    /// game-wide fields before the scene loads.
    /// </summary>
    public static LevelRun Start(PlayMode mode, int level = 1, Difficulty difficulty = Difficulty.Easy, Action? prepare = null)
    {
        var game = GameHarness.Start(seed: 7);
        game.FrameTime = 0.02f;
        game.RewardedVideo = RewardedVideoMode.Finished;
        LevelStart.Create(mode, mode == PlayMode.Arcade ? null : level, difficulty).Apply();
        PrefsStore.SetInt("Level", level);
        PrefsStore.SetInt("Music", 1);
        PrefsStore.SetInt("GamePlaySound", 1);
        prepare?.Invoke();
        game.LoadScene(GameScenes.GamePlay);
        game.Step();
        return new LevelRun(game);
    }

    /// <summary>The objective panel's "ok", clicked as a player clicks it.</summary>
    public LevelRun Play()
    {
        Click("ok");
        return this;
    }

    /// <summary>A routed click on the visible button that carries <paramref name="command"/>: whatever covers it takes the click.</summary>
    public void Click(string command)
    {
        var button = SceneObject.FindAll<Button>().Find(b => b.Command == command && b.IsVisible)
            ?? throw new InvalidOperationException($"No visible button carries \"{command}\".");
        Game.ClickElement(button.Name);
        Game.Step();
    }

    /// <summary>A shot as the weapon counts it, hitting nothing.</summary>
    public static void Miss()
    {
        Weapon.bulletCounter--;
        Weapon.ShootedBullet++;
        GamePlayController.updateScore = true;
    }

    /// <summary>A shot that breaks one bottle, paid as a target's death pays.</summary>
    public static void Hit()
    {
        Miss();
        Kill(SceneObject.FindAllWithTag("Finish").First(b => !b.IsDestroyPending));
    }

    public static void Kill(SceneObject bottle)
    {
        if (bottle.GetComponent<Health>() is { } health)
        {
            health.ReduceHealth(int.MaxValue / 2);
            return;
        }

        GamePlayController.score += Health.scoreValue;
        GamePlayController.cash += Health.Cash;
        Weapon.bottleCounter1++;
        GamePlayController.updateScore = true;
        SceneObject.Destroy(bottle);
    }

    /// <summary>Breaks every bottle but <paramref name="keep"/>, each with a shot.</summary>
    public void HitAllBut(int keep)
    {
        while (BottlesLeft > keep)
        {
            Hit();
            Game.Step();
        }
    }

    /// <summary>Steps whole fixed steps of 0.02 s.</summary>
    public void Seconds(float seconds) => Game.Step((int)MathF.Round(seconds / 0.02f));

    /// <summary>
    /// Steps on from now and checks that each thing appears at its time (seconds from now): not two
    /// steps before, and by five steps after, since every wait of a chain ends on a frame.
    /// </summary>
    public void AssertTimeline(params (float At, string What, Func<bool> Shown)[] events)
    {
        const float early = 0.04f;
        const float late = 0.1f;
        float now = 0f;
        foreach (var (at, what, shown) in events.OrderBy(e => e.At))
        {
            if (at - early > now)
            {
                Seconds(at - early - now);
                now = at - early;
                Assert.False(shown(), $"{what} already before {at} s");
            }

            if (at + late > now)
            {
                Seconds(at + late - now);
                now = at + late;
            }

            Assert.True(shown(), $"{what} not by {at} s");
        }
    }

    public void Dispose() => Game.Dispose();
}
