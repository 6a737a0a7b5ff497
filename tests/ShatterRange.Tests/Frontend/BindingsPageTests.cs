using ShatterRange.Platform.Input;
using ShatterRange.State;
using ShatterRange.Testing;

namespace ShatterRange.Tests.Frontend;

/// <summary>The key bindings page: press to bind, a taken control refused and named, reset, and the binding holding in play.</summary>
[Collection("Engine")]
public sealed class BindingsPageTests
{
    [Fact]
    public void PauseBoundToK_OnThePage_PausesTheLevel_AndATakenKeyIsRefused()
    {
        using var game = OpenPage();
        Assert.Equal("P", GameHarness.Text("BindingsPenal.pauseCaption"));

        game.ClickElement("BindingsPenal.pause");
        game.TapKey(Key.K);
        game.ClickElement("BindingsPenal.zoomToggle");
        game.TapKey(Key.K);

        Assert.Equal("K", GameHarness.Text("BindingsPenal.pauseCaption"));
        Assert.Equal("Z", GameHarness.Text("BindingsPenal.zoomToggleCaption"));
        Assert.Equal("K is already PAUSE: not bound", GameHarness.Text("BindingsPenal.Message"));

        game.FrameTime = 0.02f;
        game.StartLevel(PlayMode.Level, 1);
        game.Press("ok");
        game.Step(5);
        game.TapKey(Key.K);
        Assert.True(GameHarness.IsActive("pausePenal"));
    }

    [Fact]
    public void AKeyTheMenusKeep_IsRefused_AndThePageSaysSo()
    {
        using var game = OpenPage();

        game.ClickElement("BindingsPenal.pause");
        game.TapKey(Key.Enter);

        Assert.Equal("P", GameHarness.Text("BindingsPenal.pauseCaption"));
        Assert.Equal("Enter moves the menus: not bound", GameHarness.Text("BindingsPenal.Message"));
    }

    [Fact]
    public void Reset_PutsEveryActionBackOnItsOwnControl()
    {
        using var game = OpenPage();
        game.ClickElement("BindingsPenal.fire");
        game.TapKey(Key.Space);
        Assert.Equal("Space", GameHarness.Text("BindingsPenal.fireCaption"));

        game.ClickElement("BindingsPenal.Reset");

        Assert.Equal("Left click", GameHarness.Text("BindingsPenal.fireCaption"));
        Assert.Equal(InputControl.Button(0), Platform.Input.Input.Bindings.BoundTo("fire"));
    }

    private static GameHarness OpenPage()
    {
        var game = MenuRun.Start();
        game.ClickElement("SettingsButton");
        game.ClickElement("SettingPenal.Controls");
        game.ClickElement("ControlsPenal.Keys");
        return game;
    }
}
