/*
 * Checks the control and display settings from three sides: clicked on the Controls page, written
 * straight to the preference store, and seen in a level through the look, the zoom, the crosshair
 * and the interface size. AcrossTwoStarts runs one step in a first game and another in a second
 * game on the same data folder, which is how persistence is shown. Settings that must be in place
 * when a level begins go through the prepare callback of LevelRun.Start. The setting classes are
 * static, so tests set and read them without an instance.
 */
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;
using ShatterRange.Platform.Storage;
using ShatterRange.Platform.UI;
using ShatterRange.State;
using ShatterRange.Testing;
using ShatterRange.Tests.Gameplay;
using ShatterRange.Weapons;

namespace ShatterRange.Tests.Frontend;

/// <summary>The Controls &amp; Display settings: changed in the menu or over the pause panel, shown alike in both, kept across runs.</summary>
[Collection("Engine")]
public sealed class ControlsPanelTests
{
    /// <summary>
    /// These names complete the element names on the page, and the captions expected further down
    /// are listed in this same order.
    /// </summary>
    private static readonly string[] Switches = ["InvertY", "ReducedMotion", "VSync", "WindowMode", "FrameCap"];

    /// <summary>
    /// Boots a game on a data folder of its own to the menu for <paramref name="inMenu"/>, then starts the
    /// game again on that folder for <paramref name="atNextStart"/>: what a setting keeps across runs.
    /// </summary>
    private static void AcrossTwoStarts(Action<GameHarness> inMenu, Action<GameHarness> atNextStart)
    {
        // A new name for each call means the first game finds no settings left by another test.
        string folder = Path.Combine(Path.GetTempPath(), Guid.NewGuid().ToString("N"));
        try
        {
            using (var game = MenuRun.Start(dataDirectory: folder))
            {
                inMenu(game);
            }

            // This game is disposed when the try block ends, before the finally clause deletes its
            // folder.
            using var next = GameHarness.Start(dataDirectory: folder);
            atNextStart(next);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void OpenControlsPage(GameHarness game)
    {
        game.ClickElement("SettingsButton");
        game.ClickElement("SettingPenal.Controls");
    }

    [Fact]
    public void SettingsChangedInTheMenu_HoldOverThePausePanel_AndInTheNextRun() => AcrossTwoStarts(
        game =>
        {
            OpenControlsPage(game);
            // FrameCap is in the list and appended once more, so it is clicked twice and moves two
            // places along the cycle, from 60 by way of 120 to 144. The other switches are clicked
            // once.
            foreach (var name in Switches.Append("FrameCap"))
            {
                game.ClickElement("ControlsPenal." + name);
            }

            game.DragSlider("ControlsPenal.MouseSpeed", 1f);
            game.ClickElement("ControlsPenal.Ok");
            Assert.False(GameHarness.IsActive("ControlsPenal"));
            Assert.True(GameHarness.IsActive("SettingPenal"));

            game.StartLevel(PlayMode.Level, 1);
            game.Press("ok");
            game.Step();
            game.Press("pause");
            // ClickElement returns the element that took the click. Checking its name proves the
            // button was reached and that nothing lying over it caught the press.
            var took = game.ClickElement("pauseControls");
            Assert.Equal("pauseControls", took?.Name);
            Assert.True(GameHarness.IsActive("ControlsPenal"));
            Assert.Equal(["ON", "ON", "OFF", "BORDERLESS", "144"], Switches.Select(n => GameHarness.Text("ControlsPenal." + n + "Caption")));
            Assert.Equal(1f, GameHarness.Find("ControlsPenal.MouseSpeed").GetComponent<Slider>()!.Value, 3);
        },
        _ => Assert.Equal(
            (true, true, false, WindowMode.Borderless, 144, ControlSettings.FastestSpeed),
            (ControlSettings.InvertY, ControlSettings.ReducedMotion, DisplaySettings.VSync, DisplaySettings.Mode, DisplaySettings.FrameCap, ControlSettings.MouseSpeed)));

    /// <summary>
    /// The last number is a multiple of the usual turn, with its sign: -1 is the same distance the
    /// other way.
    /// </summary>
    [Theory]
    [InlineData(false, 1f, 1f)]   // the usual look: up looks up
    [InlineData(true, 1f, -1f)]   // inverted: up looks down
    [InlineData(false, 2f, 2f)]   // twice the speed turns twice as far
    public void Look_FollowsTheSpeedAndInvertSettings(bool invert, float speed, float expectedShare)
    {
        using var run = LevelRun.Start(PlayMode.Level, 1, prepare: () =>
        {
            ControlSettings.InvertY = invert;
            ControlSettings.MouseSpeed = speed;
        });
        run.Play();
        run.Game.Step(2);
        var look = SceneObject.FindFirst<MouseLook>()!;
        float before = look.rotationY;

        // Moving up is negative in pointer coordinates, yet the usual look expects rotationY to
        // grow. With speed 2 the twenty pixels give 2 units times 2, so four times
        // LookSensitivity.
        run.Game.MovePointer(0f, -20f);
        run.Game.Step();
        // A second step without movement must add nothing, since the total is still compared with
        // one movement's worth.
        run.Game.Step();

        // Twenty pixels are two axis units.
        float usual = 2f * ShatterRange.Scenes.PlayerRig.LookSensitivity;
        Assert.Equal(expectedShare * usual, look.rotationY - before, 3);
    }

    [Fact]
    public void FullScreenSize_CyclesTheSizesThatFitTheMonitor_FromItsOwn()
    {
        using var game = MenuRun.Start();
        try
        {
            // A fixed monitor size makes the cycle the same on whatever screen runs the test. The
            // property is static, so the finally clause sets it back to null for the tests that
            // follow.
            DisplaySettings.Monitor = new ScreenSize(1920, 1080);
            OpenControlsPage(game);
            string before = GameHarness.Text("ControlsPenal.FullScreenSizeCaption");
            game.ClickElement("ControlsPenal.FullScreenSize");
            game.ClickElement("ControlsPenal.FullScreenSize");

            Assert.Equal(("1920x1080", "1280x800", new ScreenSize(1280, 800)), (before, GameHarness.Text("ControlsPenal.FullScreenSizeCaption"), DisplaySettings.FullScreenSize));
        }
        finally
        {
            DisplaySettings.Monitor = null;
        }
    }

    [Fact]
    public void Crosshair_TakesTheColourAndSizeChosen_TheOneOverABottleKeepsItsColour()
    {
        using var game = MenuRun.Start();
        OpenControlsPage(game);
        // Two clicks move the colour from index 0 to index 2, which is CYAN, and one click on the
        // size goes from medium to LARGE.
        game.ClickElement("ControlsPenal.CrosshairColour");
        game.ClickElement("ControlsPenal.CrosshairColour");
        game.ClickElement("ControlsPenal.CrosshairSize");
        Assert.Equal(("CYAN", "LARGE"), (GameHarness.Text("ControlsPenal.CrosshairColourCaption"), GameHarness.Text("ControlsPenal.CrosshairSizeCaption")));

        game.StartLevel(PlayMode.Level, 1);
        game.Press("ok");
        game.Step(5);
        var plain = GameHarness.Find("crossHair");
        var onBottle = GameHarness.Find("crossHair1");
        // The bottle crosshair is switched on by hand, which spares the test from aiming at a
        // bottle. The step after it lets the settings reach both images.
        onBottle.SetActive(true);
        game.Step();

        Assert.Equal(ControlSettings.CrosshairColours[2].Colour, plain.GetComponent<Image>()!.Color);
        Assert.Equal(1.4f, plain.Transform.LocalScale.X, 3);
        // The size applies to both crosshairs at 1.4, while the colour chosen must reach only the
        // plain one.
        Assert.Equal(1.4f, onBottle.Transform.LocalScale.X, 3);
        Assert.NotEqual(ControlSettings.CrosshairColours[2].Colour, onBottle.GetComponent<Image>()!.Color);
    }

    [Fact]
    public void InterfaceSize_ScalesTheInterfaceAtOnce_AndHoldsAtTheNextStart() => AcrossTwoStarts(
        game =>
        {
            // The width is taken before the change, so the check is a ratio and does not depend on
            // the button's actual size.
            float before = GameHarness.Find("StartButton").GetComponent<UiElement>()!.Rect.Width;
            OpenControlsPage(game);
            game.ClickElement("ControlsPenal.InterfaceScale");

            Assert.Equal("70%", GameHarness.Text("ControlsPenal.InterfaceScaleCaption"));
            Assert.Equal(before * 0.7f, GameHarness.Find("StartButton").GetComponent<UiElement>()!.Rect.Width, 1);
        },
        next => Assert.Equal(0.7f, next.Engine.Ui.InterfaceScale, 3));

    /// <summary>
    /// The proportion is 15 / 36, so a resting view of 48 zooms to 48 * 15 / 36 = 20.
    /// </summary>
    [Theory]
    [InlineData(36, 36f, 15f)]   // the usual view: the slider's full zoom narrows it to 15 degrees
    [InlineData(48, 48f, 20f)]   // a wider one zooms in proportion, magnifying as much
    [InlineData(50, 36f, 15f)]   // a stored angle not offered reads as the usual one
    public void ViewAngle_SetsTheViewAtRest_AndTheZoomInProportion(int stored, float atRest, float zoomed)
    {
        // The number goes straight into the store, which is how an angle that is not offered, such
        // as 50, can be there to be read.
        using var run = LevelRun.Start(PlayMode.Level, 1, prepare: () => PrefsStore.SetInt(Keys.ViewAngle, stored));
        run.Play();
        run.Game.Step(2);
        float rest = GameHarness.FieldOfView;

        run.Game.DragSlider("sl", ShatterRange.Scenes.GamePlayScene.ZoomSliderMax);
        run.Game.Press("zoom");
        run.Game.Step(3);

        // The zoomed view is rounded to two decimals because the tuple is compared exactly.
        Assert.Equal((atRest, zoomed), (rest, MathF.Round(GameHarness.FieldOfView, 2)));
    }

    [Theory]
    [InlineData(true, false)]   // held: letting go takes the scope off
    [InlineData(false, true)]   // switched: it stays on until the next press
    public void ZoomKey_HoldsOrSwitchesTheScope_AsChosen(bool hold, bool zoomedAfterRelease)
    {
        using var run = LevelRun.Start(PlayMode.Level, 1, prepare: () => ControlSettings.HoldToZoom = hold);
        run.Play();
        run.Game.Step(5);

        // Press and release are sent apart, so that the scope can be read while the key is still
        // down. Both modes must be zoomed at that point and differ only after the release.
        run.Game.Input.PressKey(Platform.Input.Key.Z);
        run.Game.Step(3);
        bool zoomedWhileHeld = ShatterRange.Gameplay.GamePlayController.isZoomed;
        run.Game.Input.ReleaseKey(Platform.Input.Key.Z);
        run.Game.Step(2);

        Assert.Equal((true, zoomedAfterRelease), (zoomedWhileHeld, ShatterRange.Gameplay.GamePlayController.isZoomed));
    }

    [Theory]
    [InlineData(7, 0, 1)]    // out of range: white, medium
    [InlineData(-1, 0, 1)]
    [InlineData(3, 3, 1)]    // a colour that exists; the size out of range
    public void StoredCrosshair_OutOfRange_ReadsAsTheUsualOne(int stored, int colour, int size)
    {
        using var game = GameHarness.Start();
        // One number is stored under both keys, and each is judged against its own range: 3
        // survives as a colour while the size falls back to 1.
        PrefsStore.SetInt(Keys.CrosshairColour, stored);
        PrefsStore.SetInt(Keys.CrosshairSize, stored);

        Assert.Equal((colour, size), (ControlSettings.CrosshairColour, ControlSettings.CrosshairSize));
    }

    /// <summary>
    /// NaN compares false with both bounds, so clamping alone would let it through; it has to be
    /// replaced by 1. The finite values go to the nearer end of the range.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, 1f)]
    [InlineData(10f, ControlSettings.FastestSpeed)]
    [InlineData(0f, ControlSettings.SlowestSpeed)]
    public void StoredSpeed_OutOfRange_IsBroughtIntoIt(float stored, float expected)
    {
        using var game = GameHarness.Start();
        PrefsStore.SetFloat(Keys.MouseSpeed, stored);

        Assert.Equal(expected, ControlSettings.MouseSpeed);
    }

    [Fact]
    public void FrameCap_NotOffered_IsRefusedWithALine_AndAStoredOneReadsAsTheDefault()
    {
        using var game = GameHarness.Start();

        // The two ways in are tried separately: the property refuses 75 and logs it, then the
        // store is given 75 behind the property's back and the read must fall back to the default.
        DisplaySettings.FrameCap = 75;
        PrefsStore.SetInt(DisplaySettings.FrameCapKey, 75);

        Assert.True(game.LogContains("A frame-rate cap of 75 is not offered"));
        Assert.Equal(DisplaySettings.DefaultFrameCap, DisplaySettings.FrameCap);
        // The list holds the successor of each cap offered. It shows that 0 follows 144 and that
        // the cycle closes by way of 30.
        Assert.Equal([60, 120, 144, 0, 30], DisplaySettings.FrameCaps.Select(DisplaySettings.NextFrameCap));
    }
}
