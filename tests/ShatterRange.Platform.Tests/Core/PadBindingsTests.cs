/*
 * Checks that a pad button bound to an action is read as the control the game asks for, that taken
 * buttons are refused, and that bindings are stored and restored. InputBindings.Bind returns null
 * when it succeeds and otherwise the name of whoever holds the button. BindingsRun supplies an
 * engine with actions declared and is fed one GamepadState per frame, while Pad and Hold turn a
 * button number into a control and a pad state. PrefsStore keeps separate entries for an action's
 * key and its pad button.
 */
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Input;
using ShatterRange.Platform.Storage;
using ShatterRange.Tests.Storage;

namespace ShatterRange.Tests.Core;

/// <summary>Actions bound to other pad buttons: the game goes on reading each action's own control, and the old button no longer does it.</summary>
[Collection("Engine")]
public sealed class PadBindingsTests
{
    /// <summary>The right trigger as a pad "button": pulled past its press.</summary>
    private const int Trigger = InputControl.RightTriggerIndex;

    /// <summary>
    /// Each row gives an action, the pad button it moves to and the one it had; -1 says that it had
    /// none.
    /// </summary>
    public static TheoryData<string, int, int> Moves() => new()
    {
        { "pause", (int)PadButton.Y, (int)PadButton.Start },
        { "fire", (int)PadButton.RightShoulder, Trigger },
        { "back", (int)PadButton.X, (int)PadButton.B },
        { "zoomIn", (int)PadButton.LeftShoulder, -1 },
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void ActionBoundToAPadButton_ReadsAsItsOwnControl_AndTheOldButtonNoLonger(string action, int button, int old)
    {
        using var run = new BindingsRun();
        Assert.Null(run.Bindings.Bind(action, Pad(button)));

        run.Frame(Hold(button));
        bool newDoes = run.Does(action);
        run.Frame(Hold(button));
        bool heldStill = run.Does(action);
        // The empty frame releases the new button, so the old one is then pressed alone. With -1,
        // a second empty frame takes its place.
        run.Frame(default);
        run.Frame(old < 0 ? default : Hold(old));

        Assert.True(newDoes);
        // A wheel notch is one a press, as a key on it gives.
        Assert.Equal(action != "zoomIn", heldStill);
        Assert.False(run.Does(action));
        Assert.Equal(Pad(button).Code, PrefsStore.GetInt(InputBindings.PadKeyPrefix + action));
    }

    public static TheoryData<int, string> Refusals() => new()
    {
        { (int)PadButton.A, InputBindings.Menus },
        { (int)PadButton.Up, InputBindings.Menus },
        { (int)PadButton.Down, InputBindings.Menus },
        { (int)PadButton.Left, InputBindings.Menus },
        { (int)PadButton.Right, InputBindings.Menus },
        { (int)PadButton.Start, "pause" },
        { Trigger, "fire" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void APadButtonTheMenusOrAnotherActionHave_IsRefused_NamingTheHolder(int button, string holder)
    {
        using var run = new BindingsRun();

        Assert.Equal(holder, run.Bindings.Bind("zoomToggle", Pad(button)));
        // A refusal leaves no trace: zoomToggle, which starts with no pad button, still has none,
        // and nothing is stored.
        Assert.Null(run.Bindings.PadBoundTo("zoomToggle"));
        Assert.False(PrefsStore.HasKey(InputBindings.PadKeyPrefix + "zoomToggle"));
    }

    [Fact]
    public void Reset_PutsThePadsDefaultsBack_AndDropsTheirKeys()
    {
        using var run = new BindingsRun();
        run.Bindings.Bind("pause", Pad((int)PadButton.Y));
        run.Bindings.Bind("zoomToggle", Pad((int)PadButton.X));

        run.Bindings.ResetAll();
        run.Frame(Hold((int)PadButton.Start));

        Assert.Equal((Pad((int)PadButton.Start), (InputControl?)null), (run.Bindings.PadBoundTo("pause"), run.Bindings.PadBoundTo("zoomToggle")));
        // Start on the pad is read as P, the key that pause has by default, so game code asks for
        // one control however the action is triggered.
        Assert.True(run.Engine.Input.GetKey(Key.P));
        Assert.False(PrefsStore.HasKey(InputBindings.PadKeyPrefix + "pause"));
    }

    [Theory]
    [InlineData(3000 + (int)PadButton.Y, "Y")]     // a pad button kept from before
    [InlineData(3000 + Trigger, "Start")]          // the right trigger, which fire has: refused, the default stays
    [InlineData(3000 + (int)PadButton.A, "Start")] // A, which the menus keep
    [InlineData((int)Key.K, "Start")]              // a key is no pad button
    [InlineData(99999, "Start")]                   // a number that is no control
    public void StoredPadBinding_IsTakenUp_WhenItIsAFreePadButton_AndTheKeyBindingIsLeftAlone(int stored, string expected)
    {
        using var folder = new TempFolder();
        using var engine = Engine.Start(new EngineOptions { DataDirectory = folder.Path, LogToConsole = false, InputSource = new ScriptedInput() });
        PrefsStore.SetInt(InputBindings.PadKeyPrefix + "pause", stored);
        PrefsStore.SetInt(InputBindings.KeyPrefix + "pause", (int)Key.K);
        // Order matters: Declare reads the stored binding, so both entries are written first, and
        // fire has to own the right trigger before pause asks for it. With 3000 + Trigger stored,
        // pause then finds the trigger taken and keeps Start.
        engine.Input.Bindings.Declare("fire", InputControl.Button(0), InputControl.RightTrigger);

        engine.Input.Bindings.Declare("pause", InputControl.Of(Key.P), Pad((int)PadButton.Start));

        Assert.Equal((expected, "K"), (engine.Input.Bindings.PadBoundTo("pause")!.Value.Name, engine.Input.Bindings.BoundTo("pause").Name));
    }

    [Fact]
    public void PressedPadControl_IsTheButtonAsPressed_TheTriggerPastItsPress_AndNeverTheLeftTrigger()
    {
        using var run = new BindingsRun();
        run.Bindings.Bind("pause", Pad((int)PadButton.Y));

        // The left trigger is pulled fully and the right one 0.1 short of its press, so neither
        // counts; the next frame shows that the press value itself is enough.
        run.Frame(new GamepadState { Connected = true, LeftTrigger = 1f, RightTrigger = InputState.TriggerPress - 0.1f });
        var none = run.Engine.Input.PressedPadControl;
        run.Frame(new GamepadState { Connected = true, RightTrigger = InputState.TriggerPress });
        var trigger = run.Engine.Input.PressedPadControl;
        run.Frame(Hold((int)PadButton.Y));

        Assert.Equal(((InputControl?)null, (InputControl?)InputControl.RightTrigger, (InputControl?)Pad((int)PadButton.Y)), (none, trigger, run.Engine.Input.PressedPadControl));
    }

    private static InputControl Pad(int button) => new(InputControl.Kind.Pad, button);

    /// <summary>
    /// GamepadState holds the trigger as an amount of pull, not as a button to switch on, so it
    /// needs a branch of its own.
    /// </summary>
    private static GamepadState Hold(int button) => button == Trigger
        ? new GamepadState { Connected = true, RightTrigger = 1f }
        : new GamepadState { Connected = true }.With((PadButton)button, true);
}
