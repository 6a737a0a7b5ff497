/*
 * Checks rebinding by pressing scripted controls and reading the key, button or wheel each action
 * was declared with. Most tests use BindingsRun, which declares the actions and replaces the held
 * keys on each frame call. Bind returns null when it succeeds and the name of the control's holder
 * when it refuses, and accepted bindings are kept in the preferences store. The last test declares
 * its own actions, because a stored value has to exist before the declaration that reads it.
 */
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Input;
using ShatterRange.Platform.Storage;
using ShatterRange.Tests.Storage;

namespace ShatterRange.Tests.Core;

/// <summary>Actions bound to other controls: the game goes on reading each action's own control.</summary>
[Collection("Engine")]
public sealed class InputBindingsTests
{
    [Fact]
    public void PauseBoundToK_KReadsAsP_AndPAloneNoLonger()
    {
        using var run = new BindingsRun();
        Assert.Null(run.Bindings.Bind("pause", InputControl.Of(Key.K)));

        run.Frame(keys: [Key.K]);
        bool kPauses = run.Engine.Input.GetKeyDown(Key.P);
        // A frame with nothing held releases K, so the next one tests P alone.
        run.Frame();
        run.Frame(keys: [Key.P]);

        Assert.True(kPauses);
        Assert.False(run.Engine.Input.GetKey(Key.P));
    }

    [Fact]
    public void FireBoundToSpace_HoldsButtonZero_WhileTheMouseStillClicksTheInterface()
    {
        using var run = new BindingsRun();
        run.Bindings.Bind("fire", InputControl.Of(Key.Space));

        run.Frame(keys: [Key.Space]);
        bool spaceFires = run.Engine.Input.GetMouseButton(0);
        run.Frame();
        run.Frame(buttons: 1);

        Assert.True(spaceFires);
        Assert.False(run.Engine.Input.GetMouseButton(0));
        // The raw reading still sees the physical click that the game's own reading no longer
        // reports.
        Assert.True(run.Engine.Input.RawButtonPressed(0));
    }

    [Fact]
    public void KeyBoundToAWheelNotch_GivesOneNotchAPress()
    {
        using var run = new BindingsRun();
        run.Bindings.Bind("zoomIn", InputControl.Of(Key.I));

        run.Frame(keys: [Key.I]);
        float first = run.Engine.Input.Wheel;
        // The key stays held, so only the first frame gives a notch and the second reads 0.
        run.Frame(keys: [Key.I]);

        Assert.Equal((1f, 0f), (first, run.Engine.Input.Wheel));
    }

    [Fact]
    public void AControlAnotherActionHas_IsRefused_NamingIt_AndResetBringsEveryActionBack()
    {
        using var run = new BindingsRun();
        run.Bindings.Bind("pause", InputControl.Of(Key.K));

        // K already belongs to pause, so the call is refused and names that action.
        string? holder = run.Bindings.Bind("zoomToggle", InputControl.Of(Key.K));
        run.Bindings.ResetAll();

        Assert.Equal("pause", holder);
        Assert.Equal(InputControl.Of(Key.P), run.Bindings.BoundTo("pause"));
        // Resetting also removes the stored value; otherwise the old binding would return at the
        // next declaration.
        Assert.False(PrefsStore.HasKey(InputBindings.KeyPrefix + "pause"));
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Tab)]
    [InlineData(Key.Left)]
    [InlineData(Key.Right)]
    [InlineData(Key.Up)]
    [InlineData(Key.Down)]
    [InlineData(Key.LeftAlt)]
    [InlineData(Key.RightAlt)]
    public void AKeyTheMenusKeep_IsRefused_AndPressingItDoesNoAction(Key key)
    {
        using var run = new BindingsRun();

        string? holder = run.Bindings.Bind("pause", InputControl.Of(key));
        // The refused key is pressed as well, to show that it does not read as P.
        run.Frame(keys: [key]);

        Assert.Equal(InputBindings.Menus, holder);
        Assert.Equal(InputControl.Of(Key.P), run.Bindings.BoundTo("pause"));
        Assert.False(run.Engine.Input.GetKey(Key.P));
        // A refused binding must leave nothing in the store.
        Assert.False(PrefsStore.HasKey(InputBindings.KeyPrefix + "pause"));
    }

    [Theory]
    [InlineData(30, "K")]          // a key kept from before
    [InlineData(1000, "P")]        // left click, which fire has: refused, the default stays
    [InlineData(99999, "P")]       // a number that is no control
    [InlineData(2, "P")]           // Enter, which the menus keep
    public void StoredBinding_IsTakenUp_WhenItIsAFreeControl(int stored, string expected)
    {
        using var folder = new TempFolder();
        // Declared after the folder, so it is disposed first, while its data directory still
        // exists.
        using var engine = Engine.Start(new EngineOptions { DataDirectory = folder.Path, LogToConsole = false, InputSource = new ScriptedInput() });
        // 30 only marks the row that stores the number of Key.K; the other rows are stored as
        // given.
        PrefsStore.SetInt(InputBindings.KeyPrefix + "pause", stored == 30 ? (int)Key.K : stored);
        // Fire must be declared before pause, so that the left click is already taken when pause
        // reads its stored value.
        engine.Input.Bindings.Declare("fire", InputControl.Button(0));

        engine.Input.Bindings.Declare("pause", InputControl.Of(Key.P));

        Assert.Equal(expected, engine.Input.Bindings.BoundTo("pause").Name);
    }
}
