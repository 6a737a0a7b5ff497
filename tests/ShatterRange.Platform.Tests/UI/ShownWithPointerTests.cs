/*
 * Steps an engine by one frame with scripted input and checks which of two objects carrying
 * ShownWithPointer end up visible. Both hang under one canvas: "control" keeps the default setting
 * and "hint" sets WhileLocked. A row may ask for the pointer lock, hold right Alt or do neither,
 * and those calls must come before the frame, since the lock state and the visible names are read
 * after it.
 */
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Input;
using ShatterRange.Platform.UI;
using ShatterRange.Tests.Core;
using ShatterRange.Tests.Storage;

namespace ShatterRange.Tests.UI;

[Collection("Engine")]
public sealed class ShownWithPointerTests
{
    /// <summary>Each row: whether the pointer lock is asked for, whether Alt is held; then whether the lock holds.</summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]     // held free with Alt
    [InlineData(false, false, false)]
    public void Controls_ShowWhileThePointerIsFree_HintsWhileItIsLocked(bool lockAsked, bool altHeld, bool locked)
    {
        var input = new ScriptedInput();
        using var folder = new TempFolder();
        using var engine = Engine.Start(new EngineOptions { DataDirectory = folder.Path, RethrowHookExceptions = true, LogToConsole = false, InputSource = input });
        engine.Scenes.Register(EngineFixture.BootScene, () => { });
        engine.Scenes.LoadNow(0);
        var canvas = new SceneObject("Canvas");
        canvas.AddComponent<Canvas>();
        var control = new SceneObject("control", canvas);
        control.AddComponent<ShownWithPointer>();
        // The image sits on a child, so the component must govern what is drawn below its own
        // object.
        new SceneObject("controlIcon", control).AddComponent<Image>().Stretch();
        var hint = new SceneObject("hint", canvas);
        hint.AddComponent<ShownWithPointer>().WhileLocked = true;
        hint.AddComponent<Text>().Stretch();
        if (lockAsked)
        {
            engine.Input.RequestPointerLock();
        }

        if (altHeld)
        {
            input.PressKey(Key.RightAlt);
        }

        engine.RunFrame(0.02f);

        var shown = engine.Ui.VisibleElements().Select(e => e.Name).ToList();
        Assert.Equal(locked, input.PointerLocked);
        Assert.Equal(locked ? ["hint"] : new[] { "controlIcon" }, shown);
        // Hiding leaves the object active, even in the row where its icon is not visible.
        Assert.True(control.ActiveInHierarchy);
    }
}
