/*
 * Checks who receives a press: a button, something lying above it, or the game. Tests build
 * buttons and covers in a fixture scene, then click through scripted input and frames. Two small
 * components stand in for game code: GameClickWatcher counts the presses left over by the UI, and
 * StartWatcher tells whether its start hook has run. The later tests cover shortcut keys and the
 * pointer lock, which change that routing.
 */
using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Input;
using ShatterRange.Platform.UI;

namespace ShatterRange.Tests.UI;

[Collection("Engine")]
public sealed class PointerRoutingTests
{
    /// <summary>
    /// Centre of the button at (100, 100) sized 100 × 50, and inside each cover placed over it.
    /// </summary>
    private static readonly Vector2 ButtonCentre = new(150, 125);

    public enum Cover
    {
        None,
        LockImage,
        ClickThroughImage,
        Text,
        IconOfTheButton,
        IconOfAPanelOverTheButton,
    }

    [Theory]
    [InlineData(Cover.None, true)]
    [InlineData(Cover.LockImage, false)]
    [InlineData(Cover.ClickThroughImage, true)]
    [InlineData(Cover.Text, true)]
    [InlineData(Cover.IconOfTheButton, true)]
    [InlineData(Cover.IconOfAPanelOverTheButton, false)]
    public void Click_ReachesButton_OnlyWhenNothingAboveTakesIt(Cover cover, bool expectFired)
    {
        int clicks = 0;
        Button? button = null;
        using var ui = new UiFixture(canvas =>
        {
            button = UiFixture.Add<Button>(canvas, "play", new(100, 100), new(100, 50));
            button.Handler = () => clicks++;
            // Covers are added after the button, so they lie above it. Images take the press by
            // default; text and click-through images let it pass.
            switch (cover)
            {
                case Cover.IconOfTheButton:
                    // A child graphic sits in its parent's rectangle: 20..80 x 10..40 of the button.
                    UiFixture.Add<Image>(button.SceneObject, "play icon", new(20, 10), new(60, 30));
                    break;
                // The icon sits at the same spot as the button's own icon would, but its parent is
                // the panel, so the press goes to the panel's side and not to the button.
                case Cover.IconOfAPanelOverTheButton:
                    var panel = UiFixture.Add<Image>(canvas, "panel", new(0, 0), new(400, 400));
                    UiFixture.Add<Image>(panel.SceneObject, "panel icon", new(120, 110), new(60, 30));
                    break;
                case Cover.LockImage:
                    UiFixture.Add<Image>(canvas, "lock", new(120, 110), new(60, 30));
                    break;
                case Cover.ClickThroughImage:
                    UiFixture.Add<Image>(canvas, "glow", new(120, 110), new(60, 30)).ClickThrough = true;
                    break;
                case Cover.Text:
                    UiFixture.Add<Text>(canvas, "label", new(120, 110), new(60, 30)).Value = "Play";
                    break;
            }
        });

        // What the engine says a press would reach is what the click then reaches.
        Assert.Equal(expectFired, ui.Ui.ElementAt(ButtonCentre) == button);
        ui.ClickAt(ButtonCentre);

        Assert.Equal(expectFired ? 1 : 0, clicks);
        // Hover follows the same routing as the click, so a covered button is not hovered either.
        Assert.Equal(expectFired, button!.IsHovered);
    }

    [Fact]
    public void DisabledButton_SwallowsPress_SoNeitherItNorTheGameActs()
    {
        int clicks = 0;
        GameClickWatcher? watcher = null;
        using var ui = new UiFixture(canvas =>
        {
            var button = UiFixture.Add<Button>(canvas, "next", new(100, 100), new(100, 50));
            // A disabled button still takes the press, so clicking it must not fire the weapon
            // behind the menu.
            button.Interactable = false;
            button.Handler = () => clicks++;
            // The watcher is no part of the canvas and learns of presses only through the game's
            // input.
            watcher = new SceneObject("watcher").AddComponent<GameClickWatcher>();
        });

        ui.ClickAt(ButtonCentre);

        Assert.Equal(0, clicks);
        Assert.Equal(0, watcher!.Presses);
    }

    [Fact]
    public void PressTakenByUi_DoesNotReachTheFireControl_ButOneOnEmptySpaceDoes()
    {
        GameClickWatcher? watcher = null;
        using var ui = new UiFixture(canvas =>
        {
            UiFixture.Add<Button>(canvas, "pause", new(100, 100), new(100, 50));
            watcher = new SceneObject("watcher").AddComponent<GameClickWatcher>();
        });

        ui.ClickAt(ButtonCentre);
        Assert.Equal(0, watcher!.Presses);

        // The second click proves that the watcher does count, so the 0 above is not an idle
        // component.
        ui.ClickAt(new Vector2(900, 600));
        Assert.Equal(1, watcher.Presses);
    }

    [Fact]
    public void CommandButton_PassesItsText_OnReleaseOverIt_AndCancelsWhenReleasedElsewhere()
    {
        var commands = new List<string>();
        Button? button = null;
        using var ui = new UiFixture(canvas =>
        {
            button = UiFixture.Add<Button>(canvas, "ok", new(100, 100), new(100, 50));
            button.Command = "ok";
            button.CommandHandler = commands.Add;
        });

        ui.Input.PointerPosition = ButtonCentre;
        ui.Input.PressButton(0);
        ui.Frames();
        Assert.True(button!.IsPressed);
        Assert.Empty(commands);

        // The press began on the button, but the command depends on where the release happens.
        ui.Input.PointerPosition = new Vector2(700, 500);
        ui.Input.ReleaseButton(0);
        ui.Frames();
        Assert.Empty(commands);

        // The cancelled press must leave nothing behind: a full click now sends the command
        // exactly once.
        ui.ClickAt(ButtonCentre);
        Assert.Equal(["ok"], commands);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PressInTheScenesFirstFrame_ReachesComponentsAlreadyStarted(bool byShortcut)
    {
        // Stays null if no callback ever runs, and Assert.True fails on null too, so a lost press
        // cannot pass.
        bool? startedWhenPressed = null;
        using var ui = new UiFixture(canvas =>
        {
            var controller = new SceneObject("controller").AddComponent<StartWatcher>();
            var ok = UiFixture.Add<Button>(canvas, "ok", new(100, 100), new(100, 50));
            ok.Shortcut = Key.Enter;
            // Whichever callback runs first records the state, and ??= keeps a later one from
            // overwriting it with a more favourable answer.
            ok.Handler = () => startedWhenPressed ??= controller.Started;
            ok.PointerDown = () => startedWhenPressed ??= controller.Started;
        });

        // The scene is loaded and no frame has run: the press comes with its first frame.
        if (byShortcut)
        {
            ui.Input.PressKey(Key.Enter);
        }
        else
        {
            ui.Input.PointerPosition = ButtonCentre;
            ui.Input.PressButton(0);
        }

        // One frame must both start the controller and deliver the press, in that order.
        ui.Frames();

        Assert.True(startedWhenPressed);
    }

    [Fact]
    public void LockedPointer_UiIgnoresPresses_ButShortcutKeysStillAct()
    {
        int clicks = 0;
        GameClickWatcher? watcher = null;
        using var ui = new UiFixture(canvas =>
        {
            // Centred on (640, 360), where the click below lands: with a free pointer the button
            // would take it.
            var fire = UiFixture.Add<Button>(canvas, "pause", new(590, 335), new(100, 50));
            fire.Handler = () => clicks++;
            fire.Shortcut = Key.P;
            watcher = new SceneObject("watcher").AddComponent<GameClickWatcher>();
        });
        ui.Engine.Input.RequestPointerLock();
        // The lock is only requested above; it is in force once a frame has run.
        ui.Frames();
        Assert.True(ui.Engine.Input.IsPointerLocked);

        ui.ClickAt(new Vector2(640, 360));
        Assert.Equal(0, clicks);
        // The UI leaves the press alone, so it reaches the game.
        Assert.Equal(1, watcher!.Presses);

        ui.Input.PressKey(Key.P);
        // The key stays down for both frames, yet the shortcut clicks once.
        ui.Frames(2);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void PanelThatWantsPointer_KeepsPointerFreeWhileVisible()
    {
        Image? panel = null;
        using var ui = new UiFixture(canvas =>
        {
            panel = UiFixture.Add<Image>(canvas, "pausePenal", new(0, 0), new(1280, 720));
            panel.WantsPointer = true;
        });
        // The request is made once. The visible panel holds it back, and it takes effect when the
        // panel is hidden, without being repeated.
        ui.Engine.Input.RequestPointerLock();

        ui.Frames();
        Assert.False(ui.Engine.Input.IsPointerLocked);

        panel!.SceneObject.SetActive(false);
        ui.Frames();
        Assert.True(ui.Engine.Input.IsPointerLocked);
    }

    /// <summary>Counts the fire control's presses as game code sees them.</summary>
    private sealed class GameClickWatcher : Component
    {
        public int Presses { get; private set; }

        protected override void OnFrame()
        {
            // True only in the frame of the press, so holding the button counts once.
            if (Input.GetMouseButtonDown(0))
            {
                Presses++;
            }
        }
    }

    /// <summary>
    /// Lets a button's handler see whether other components had started when it was pressed.
    /// </summary>
    private sealed class StartWatcher : Component
    {
        public bool Started { get; private set; }

        protected override void OnStart() => Started = true;
    }
}
