/*
 * Starts level 1 with pointer lock on and compares what the UI draws, through Shown, with which
 * scene objects are active, through GameHarness.IsActive. The two differ on purpose here: a hidden
 * button stays active, because the pause key and the fire gate still depend on it. The input tests
 * then send a key or a mouse button and look at the effect in the game.
 */
using ShatterRange.Platform.Input;
using ShatterRange.Platform.Services;
using ShatterRange.Scenes;
using ShatterRange.State;
using ShatterRange.Testing;
using ShatterRange.Weapons;

namespace ShatterRange.Tests.Gameplay;

/// <summary>
/// Play with the pointer locked, as in the window: the on-screen controls give way to key hints, and
/// come back as buttons while the player holds Alt; the gates that read them are unchanged.
/// </summary>
[Collection("Engine")]
public sealed class LockedPointerHudTests
{
    /// <summary>
    /// Shown keeps the order of the names it is given and the assertions compare in order, so this
    /// order carries through to the results.
    /// </summary>
    private static readonly string[] Controls = ["fireButton", "ZoomButton", "PauseButton", "GamePlaySettingBtn"];

    [Fact]
    public void LockedPointer_ShowsKeyHints_NotTheControls_AndAltBringsTheControlsBack()
    {
        using var game = Play();

        Assert.True(game.Engine.Input.IsPointerLocked);
        Assert.Equal([GamePlayScene.KeyHintsName], Shown(game, [.. Controls, GamePlayScene.KeyHintsName]));
        // Hidden is not the same as inactive: the fire button is no longer drawn, but its object
        // must stay active for firing to work.
        Assert.True(GameHarness.IsActive("fireButton"));

        game.Input.PressKey(Key.LeftAlt);
        game.Step();
        // Alt is pressed and never let go in this test, so the pointer stays free for the click on
        // the pause button.
        Assert.False(game.Engine.Input.IsPointerLocked);
        Assert.Equal(Controls, Shown(game, [.. Controls, GamePlayScene.KeyHintsName]));
        game.ClickElement("PauseButton");
        Assert.True(GameHarness.IsActive("pausePenal"));
    }

    [Fact]
    public void LockedPointer_PStillPauses_ThroughTheHiddenPauseButtonsKey()
    {
        using var game = Play();

        game.TapKey(Key.P);

        Assert.True(GameHarness.IsActive("pausePenal"));
    }

    [Fact]
    public void LockedPointer_LeftButtonStillFires_ThroughTheHiddenFireButtonsGate()
    {
        using var game = Play();
        // The count is read after the level has started and compared by difference, so the test
        // does not depend on the level's bullet budget.
        int bullets = Weapon.bulletCounter;

        game.ClickButton(0);
        game.Step(3);

        Assert.Equal(bullets - 1, Weapon.bulletCounter);
    }

    /// <summary>
    /// LevelRun.Start has no pointer lock, so the level is started here directly. The 30 frames let
    /// 0.6 s of play pass before a test sends input.
    /// </summary>
    private static GameHarness Play()
    {
        var game = GameHarness.Start(seed: 7, pointerLock: true);
        game.FrameTime = 0.02f;
        game.RewardedVideo = RewardedVideoMode.Finished;
        game.StartLevel(PlayMode.Level, 1);
        game.Press("ok");
        game.Step(30);
        return game;
    }

    private static string[] Shown(GameHarness game, string[] names)
    {
        var visible = game.Engine.Ui.VisibleElements().Select(e => e.Name).ToHashSet();
        return [.. names.Where(visible.Contains)];
    }
}
