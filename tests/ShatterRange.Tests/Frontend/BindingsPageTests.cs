/*
 * Drives the key bindings page in a running game: each test reaches the page by clicks from the
 * menu, presses an action's cell, sends the next key or pad button, and reads the outcome from the
 * caption and message texts. OpenPage supplies the harness, already on the page, and BindWithPad
 * does the cell press and the button for the pad's column. ConnectPad has to come before
 * BindWithPad. Two tests go on into a level to show that play obeys the binding, and one of those
 * starts the game again on the same data folder.
 */
using ShatterRange.Platform.Input;
using ShatterRange.Scenes;
using ShatterRange.State;
using ShatterRange.Testing;

namespace ShatterRange.Tests.Frontend;

/// <summary>The key bindings page: press to bind (a key or a pad button), a taken control refused and named, reset, and the binding holding in play.</summary>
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
        // K already belongs to pause by now, so this second K must leave zoomToggle on Z and name
        // the holder in the message.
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

        // A refusal leaves the old binding standing, so the caption is still P and not empty.
        Assert.Equal("P", GameHarness.Text("BindingsPenal.pauseCaption"));
        Assert.Equal("Enter moves the menus: not bound", GameHarness.Text("BindingsPenal.Message"));
    }

    [Fact]
    public void Reset_PutsEveryActionBackOnItsOwnControl_AndItsOwnPadButton()
    {
        using var game = OpenPage();
        game.ClickElement("BindingsPenal.fire");
        game.TapKey(Key.Space);
        Assert.Equal("Space", GameHarness.Text("BindingsPenal.fireCaption"));

        // The key and the pad button are both moved off their defaults first, so a reset that
        // restored just one of them would fail below.
        game.ConnectPad();
        BindWithPad(game, "fire", PadButton.RightShoulder);
        Assert.Equal("RB", GameHarness.Text("BindingsPenal.firePadCaption"));

        game.ClickElement("BindingsPenal.Reset");

        Assert.Equal(("Left click", "RT"), (GameHarness.Text("BindingsPenal.fireCaption"), GameHarness.Text("BindingsPenal.firePadCaption")));
        // The captions could be right while the bindings were not, so the bindings are asked as
        // well.
        Assert.Equal(InputControl.Button(0), Platform.Input.Input.Bindings.BoundTo("fire"));
        Assert.Equal(InputControl.RightTrigger, Platform.Input.Input.Bindings.PadBoundTo("fire"));
    }

    /// <summary>
    /// Each row is the action, the button pressed, the caption expected afterwards and the message.
    /// An empty message marks an accepted button. In a refused row the caption keeps its former
    /// text: fire stays on RT when A is pressed.
    /// </summary>
    public static TheoryData<string, PadButton, string, string> PadCases() => new()
    {
        { "pause", PadButton.Y, "Y", "" },
        { "zoomToggle", PadButton.RightShoulder, "RB", "" },
        { "zoomToggle", PadButton.Start, "-", "Start is already PAUSE: not bound" },
        { "fire", PadButton.A, "RT", "A moves the menus: not bound" },
        { "back", PadButton.Down, "B", "D-pad down moves the menus: not bound" },
    };

    /// <summary>The pad's cell pressed with the pad, as a player on the pad does, then the pad button.</summary>
    [Theory]
    [MemberData(nameof(PadCases))]
    public void PadCell_TakesTheNextPadButton_OrSaysWhyNot(string action, PadButton button, string caption, string message)
    {
        using var game = OpenPage();
        game.ConnectPad();

        BindWithPad(game, action, button);

        Assert.Equal(caption, GameHarness.Text("BindingsPenal." + action + BindingsPage.PadCell + "Caption"));
        Assert.Equal(message, GameHarness.Text("BindingsPenal.Message"));
        Assert.True(GameHarness.IsActive(BindingsPage.PanelName), "the pad's press closed the page");
    }

    [Fact]
    public void PauseBoundToY_PausesTheLevel_StartNoLonger_AndTheBindingHoldsAtTheNextStart()
    {
        string folder = Directory.CreateTempSubdirectory("shatterrange-padbind").FullName;
        // The block disposes the first game before the second one opens the same folder.
        using (var game = OpenPage(folder))
        {
            game.ConnectPad();
            BindWithPad(game, "pause", PadButton.Y);
            game.FrameTime = 0.02f;
            game.StartLevel(PlayMode.Level, 1);
            game.Press("ok");
            game.Step(5);

            // Start is tried while the pause panel is still down. After Y the panel would be up
            // already, and a Start that still worked would go unseen.
            game.TapPad(PadButton.Start);
            Assert.False(GameHarness.IsActive("pausePenal"));
            game.TapPad(PadButton.Y);
            Assert.True(GameHarness.IsActive("pausePenal"));
        }

        using (OpenPage(folder))
        {
            Assert.Equal("Y", GameHarness.Text("BindingsPenal.pause" + BindingsPage.PadCell + "Caption"));
            // The key side still reads P, which shows that binding a pad button leaves the
            // action's key alone.
            Assert.Equal("P", GameHarness.Text("BindingsPenal.pauseCaption"));
        }

        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// The cell press has to come first, because it is what makes the page take the next button as
    /// a binding.
    /// </summary>
    private static void BindWithPad(GameHarness game, string action, PadButton button)
    {
        game.PressWithPad("BindingsPenal." + action + BindingsPage.PadCell);
        game.TapPad(button);
    }

    /// <summary>
    /// Passing the same folder to two calls lets the second game read what the first one saved.
    /// </summary>
    private static GameHarness OpenPage(string? folder = null)
    {
        var game = MenuRun.Start(dataDirectory: folder);
        game.ClickElement("SettingsButton");
        game.ClickElement("SettingPenal.Controls");
        game.ClickElement("ControlsPenal.Keys");
        return game;
    }
}
