/*
 * Plays through the menus by keyboard focus instead of the mouse. One test goes through the
 * settings, back out and on into a level, each press needing the page that the one before it
 * opened. The other puts the focus on a slider and checks that arrow keys change both the slider
 * and the setting behind it.
 */
using ShatterRange.Gameplay;
using ShatterRange.Platform.Input;
using ShatterRange.Platform.UI;
using ShatterRange.Testing;

namespace ShatterRange.Tests.Frontend;

/// <summary>The game without a mouse: the focus ring walks every page from the menu into a level.</summary>
[Collection("Engine")]
public sealed class KeyboardMenuTests
{
    [Fact]
    public void KeyboardAlone_WalksFromTheMenuIntoPlay_AndThroughTheSettings()
    {
        using var game = MenuRun.Start();

        // The first arrow key only brings up the focus, on StartButton, and presses nothing.
        game.TapKey(Key.Down);
        Assert.Equal("StartButton", game.Focused?.Name);
        game.PressWithKeyboard("SettingsButton");
        Assert.True(GameHarness.IsActive("SettingPenal"));
        game.PressWithKeyboard("SettingPenal.Controls");
        game.PressWithKeyboard("ControlsPenal.InvertY");
        Assert.True(ShatterRange.State.ControlSettings.InvertY);
        game.PressWithKeyboard("ControlsPenal.Ok");
        game.PressWithKeyboard("SettingPenal.Ok");
        Assert.False(GameHarness.IsActive("SettingPenal"));

        game.PressWithKeyboard("StartButton");
        game.PressWithKeyboard("SelectButton");
        game.PressWithKeyboard("LevelModeButton");
        game.Step();
        game.PressWithKeyboard("Level1");
        Assert.True(game.StepUntil(() => game.ActiveScene?.Name == "GamePlay", 900));
        game.Step();
        // Enter goes to whatever has the focus when the level opens. The fire button is active
        // only if that was PLAY.
        game.TapKey(Key.Enter);

        Assert.True(GamePlayController.instance!.fireButton.ActiveSelf, "PLAY was not pressed from the keyboard.");
    }

    [Fact]
    public void Focus_OnASlider_LeftAndRightMoveIt_AsADragDoes()
    {
        using var game = MenuRun.Start();
        game.ClickElement("SettingsButton");
        game.ClickElement("SettingPenal.Controls");
        var slider = GameHarness.Find("ControlsPenal.MouseSpeed").GetComponent<Slider>()!;
        float before = slider.Value;

        game.TabTo("ControlsPenal.MouseSpeed");
        game.TapKey(Key.Right);
        game.TapKey(Key.Right);

        // Each press is worth one SliderFocusStep, so two presses add exactly two.
        Assert.Equal(before + (2f * UiSystem.SliderFocusStep), slider.Value, 3);
        // The slider's position is not the speed itself; SpeedAt converts it, and the stored
        // setting has to agree.
        Assert.Equal(ShatterRange.State.ControlSettings.SpeedAt(slider.Value), ShatterRange.State.ControlSettings.MouseSpeed, 3);
    }
}
