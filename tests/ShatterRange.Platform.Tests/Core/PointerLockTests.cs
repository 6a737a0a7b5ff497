/*
 * Checks that PointerLockWhileShown locks the pointer while its object is active and frees it once
 * the object is hidden, and that EngineOptions.PointerLock set to false overrides the request.
 * ScriptedInput takes the place of real input, and its PointerLocked is what the test reads.
 */
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Input;
using ShatterRange.Tests.Storage;

namespace ShatterRange.Tests.Core;

[Collection("Engine")]
public sealed class PointerLockTests
{
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)] // a touch-screen run keeps its pointer free whatever is asked
    public void PointerLockWhileShown_LocksWhileItsObjectIsShown_AndFreesWhenHidden(bool honoured, bool lockedWhileShown)
    {
        var input = new ScriptedInput();
        using var folder = new TempFolder();
        using var engine = Engine.Start(new EngineOptions
        {
            DataDirectory = folder.Path,
            RethrowHookExceptions = true,
            LogToConsole = false,
            InputSource = input,
            PointerLock = honoured,
        });
        SceneObject pad = null!;
        engine.Scenes.Register(EngineFixture.BootScene, () => pad = new SceneObject("trackPad"));
        engine.Scenes.LoadNow(0);
        pad.AddComponent<PointerLockWhileShown>();

        engine.RunFrame(0.02f);
        engine.RunFrame(0.02f);
        // Read before the object is hidden, since the same flag has to be false a frame later.
        bool shown = input.PointerLocked;
        pad.SetActive(false);
        engine.RunFrame(0.02f);

        Assert.Equal(lockedWhileShown, shown);
        Assert.False(input.PointerLocked);
    }
}
