using ShatterRange.Platform.Core;
using ShatterRange.Platform.Input;
using ShatterRange.Tests.Storage;

namespace ShatterRange.Tests.Core;

/// <summary>Presses and releases as the fixed-step hooks see them, whatever frames they fall in.</summary>
[Collection("Engine")]
public sealed class FixedStepInputTests
{
    /// <summary>
    /// Frames of 1/60 s against steps of 0.02 s: the frames run 1, 1, 1, 1, 1, 0 steps after a first
    /// frame of none. Each row presses in one frame and releases some frames later, with the mouse or
    /// with a key bound to the button.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false)]  // pressed in the frame without a step, released in the next
    [InlineData(6, 1, false)]  // the same in the next frame without a step
    [InlineData(2, 1, false)]  // a one-frame click in a frame with a step
    [InlineData(6, 3, false)]  // held over several steps
    [InlineData(0, 1, true)]
    [InlineData(6, 1, true)]
    [InlineData(2, 1, true)]
    [InlineData(6, 3, true)]
    public void Click_IsSeenDownOnce_AndUpOnce_ByTheFixedSteps(int pressFrame, int heldFrames, bool boundKey)
    {
        var (engine, input, seen, folder) = StartWithProbe();
        using (folder)
        using (engine)
        {
            if (boundKey)
            {
                engine.Input.Bindings.Declare("fire", InputControl.Button(0));
                engine.Input.Bindings.Bind("fire", InputControl.Of(Key.F));
            }

            for (int frame = 0; frame < 14; frame++)
            {
                if (frame == pressFrame)
                {
                    Press(input, boundKey, true);
                }

                if (frame == pressFrame + heldFrames)
                {
                    Press(input, boundKey, false);
                }

                engine.RunFrame(1f / 60f);
            }

            Assert.Equal((1, 1), (seen.Downs, seen.Ups));
        }
    }

    [Fact]
    public void Click_DuringAPause_IsNotFiredWhenPlayResumes()
    {
        var (engine, input, seen, folder) = StartWithProbe();
        using (folder)
        using (engine)
        {
            Time.Scale = 0f;
            input.PressButton(0);
            engine.RunFrame(1f / 60f);
            input.ReleaseButton(0);
            engine.RunFrame(1f / 60f);
            engine.RunFrame(1f / 60f);
            Time.Scale = 1f;
            for (int frame = 0; frame < 6; frame++)
            {
                engine.RunFrame(1f / 60f);
            }

            Assert.Equal(0, seen.Downs);
        }
    }

    /// <summary>Presses or lets go of the mouse's button 0, or of F, which fire is bound to.</summary>
    private static void Press(ScriptedInput input, bool boundKey, bool down)
    {
        switch (boundKey, down)
        {
            case (true, true):
                input.PressKey(Key.F);
                break;
            case (true, false):
                input.ReleaseKey(Key.F);
                break;
            case (false, true):
                input.PressButton(0);
                break;
            default:
                input.ReleaseButton(0);
                break;
        }
    }

    private static (Engine Engine, ScriptedInput Input, ButtonProbe Seen, TempFolder Folder) StartWithProbe()
    {
        var input = new ScriptedInput();
        var folder = new TempFolder();
        var engine = Engine.Start(new EngineOptions { DataDirectory = folder.Path, RethrowHookExceptions = true, LogToConsole = false, InputSource = input });
        ButtonProbe probe = null!;
        engine.Scenes.Register(EngineFixture.BootScene, () => probe = new SceneObject("probe").AddComponent<ButtonProbe>());
        engine.Scenes.LoadNow(0);
        return (engine, input, probe, folder);
    }

    private sealed class ButtonProbe : Component
    {
        public int Downs { get; private set; }

        public int Ups { get; private set; }

        protected override void OnFixedStep()
        {
            Downs += Platform.Input.Input.GetMouseButtonDown(0) ? 1 : 0;
            Ups += Platform.Input.Input.GetMouseButtonUp(0) ? 1 : 0;
        }
    }
}
