using ShatterRange.Platform.Core;
using ShatterRange.Platform.Input;
using ShatterRange.Tests.Storage;

namespace ShatterRange.Tests.Core;

/// <summary>
/// An engine with a few actions declared as a game declares them (a key or mouse control each, and the
/// pad's defaults of fire, pause and back), driven a frame at a time by scripted keys, clicks or a pad.
/// </summary>
internal sealed class BindingsRun : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly ScriptedInput input = new();

    public BindingsRun()
    {
        Engine = Engine.Start(new EngineOptions { DataDirectory = folder.Path, RethrowHookExceptions = true, LogToConsole = false, InputSource = input });
        Engine.Scenes.Register(EngineFixture.BootScene, () => { });
        Engine.Scenes.LoadNow(0);
        Bindings.Declare("fire", InputControl.Button(0), InputControl.RightTrigger);
        Bindings.Declare("zoomIn", InputControl.WheelUp);
        Bindings.Declare("zoomToggle", InputControl.Of(Key.Z));
        Bindings.Declare("pause", InputControl.Of(Key.P), InputControl.Of(PadButton.Start));
        Bindings.Declare("back", InputControl.Of(Key.Escape), InputControl.Of(PadButton.B));
    }

    public Engine Engine { get; }

    public InputBindings Bindings => Engine.Input.Bindings;

    /// <summary>Whether the action's own control is on for the game this frame.</summary>
    public bool Does(string action) => action switch
    {
        "fire" => Engine.Input.GetMouseButton(0),
        "zoomIn" => Engine.Input.Wheel > 0f,
        _ => Engine.Input.GetKey((Key)Bindings.BoundTo(action).Index),
    };

    /// <summary>A frame with just <paramref name="keys"/> held, and the left button when <paramref name="buttons"/> is not 0.</summary>
    public void Frame(Key[]? keys = null, int buttons = 0)
    {
        foreach (var key in Enum.GetValues<Key>())
        {
            input.ReleaseKey(key);
        }

        foreach (var key in keys ?? [])
        {
            input.PressKey(key);
        }

        input.ReleaseButton(0);
        if (buttons != 0)
        {
            input.PressButton(0);
        }

        Engine.RunFrame(0.02f);
    }

    /// <summary>A frame with the pad as <paramref name="pad"/>.</summary>
    public void Frame(GamepadState pad)
    {
        input.Pad = pad;
        Engine.RunFrame(0.02f);
    }

    public void Dispose()
    {
        Engine.Dispose();
        folder.Dispose();
    }
}
