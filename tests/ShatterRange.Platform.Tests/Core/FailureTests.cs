/*
 * Makes a test component throw from one chosen place per run and checks that the engine logs it
 * once, disables the component that owns the failing call and keeps running the rest. The scene
 * holds the faulty component, a healthy recorder, and a button and slider whose handlers call into
 * the faulty one. Hook and sequence faults arise from running frames, while the other sources are
 * set off between frames by a helper.
 */
using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Services;
using ShatterRange.Platform.UI;

namespace ShatterRange.Tests.Core;

/// <summary>Game code that throws, in a run that does not rethrow (the window's): every path ends the same way.</summary>
[Collection("Engine")]
public sealed class FailureTests
{
    /// <summary>
    /// Public because the public theory method takes it as a parameter; a private type there would
    /// not compile.
    /// </summary>
    public enum Source
    {
        FrameHook,
        StartHook,
        TimedSequence,
        ButtonClick,
        SliderDrag,
        VideoResult,
    }

    [Theory]
    [InlineData(Source.FrameHook, "Faulty on 'faulty' failed in OnFrame")]
    [InlineData(Source.StartHook, "Faulty on 'faulty' failed in OnStart")]
    [InlineData(Source.TimedSequence, "Faulty on 'faulty' failed in a timed sequence")]
    [InlineData(Source.ButtonClick, "Button on 'ok' failed in its click handler")]
    [InlineData(Source.SliderDrag, "Slider on 'volume' failed in its value handler")]
    [InlineData(Source.VideoResult, "Faulty on 'faulty' failed in its rewarded-video result handler (Finished)")]
    public void FaultInGameCode_IsLoggedWithTypeObjectHookAndStackTrace_AndDisablesItsComponent(Source source, string where)
    {
        // The engine is started by hand because EngineFixture turns on rethrowing, which would let
        // the exception out of the frame instead of logging it.
        var engine = Engine.Start(new EngineOptions { DataDirectory = Path.Combine(Path.GetTempPath(), Guid.NewGuid().ToString("N")), LogToConsole = false });
        try
        {
            Faulty? faulty = null;
            Recorder? healthy = null;
            engine.Scenes.Register(EngineFixture.BootScene, () =>
            {
                faulty = new SceneObject("faulty").AddComponent<Faulty>();
                // Set inside the builder, so that it is in place when OnStart reads it.
                faulty.Source = source;
                healthy = new SceneObject("healthy").AddComponent<Recorder>();
                var canvas = new SceneObject("canvas");
                canvas.AddComponent<Canvas>();
                var ok = new SceneObject("ok", canvas).AddComponent<Button>();
                ok.Place(Vector2.Zero, new Vector2(100, 100), new Vector2(80, 40));
                // The exception comes from Faulty's method, but the button and the slider own the
                // handlers, so they are the ones named in the log and disabled.
                ok.Handler = faulty.Boom;
                var volume = new SceneObject("volume", canvas).AddComponent<Slider>();
                volume.Place(Vector2.Zero, new Vector2(300, 100), new Vector2(200, 30));
                volume.ValueChanged = _ => faulty.Boom();
            });
            engine.Scenes.LoadNow(0);
            // The expected text for the video case ends in (Finished), the result this mode
            // delivers to the handler.
            engine.Services.RewardedVideo.Mode = RewardedVideoMode.Finished;

            // One frame runs before the provocation and two after. The frames that follow a fault
            // show that it is not logged again, as a frame hook left enabled would throw in each
            // of them.
            engine.RunFrame(1f / 60f);
            Provoke(engine, source, faulty!);
            engine.RunFrame(1f / 60f);
            engine.RunFrame(1f / 60f);

            string line = Assert.Single(engine.Log.Lines, l => l.StartsWith("Error: ", StringComparison.Ordinal));
            Assert.StartsWith($"Error: {where} and was disabled: System.InvalidOperationException: boom", line, StringComparison.Ordinal);
            Assert.Matches(@"\n\s+at .*Faulty\.Boom\(\)", line);
            // The cast gives the switch its type, since Button, Slider and Faulty have no common
            // type among themselves.
            var failed = (Component)(source switch
            {
                Source.ButtonClick => SceneObject.Find("ok")!.GetComponent<Button>()!,
                Source.SliderDrag => SceneObject.Find("volume")!.GetComponent<Slider>()!,
                _ => faulty!,
            });
            Assert.False(failed.Enabled);
            // The recorder ran in each of the three frames, so the fault cut none of them short.
            Assert.Equal(3, healthy!.Calls.Count(c => c.EndsWith(":Frame", StringComparison.Ordinal)));
        }
        finally
        {
            engine.Dispose();
        }
    }

    /// <summary>
    /// Does nothing for FrameHook, StartHook and TimedSequence, which throw from within RunFrame or
    /// scene start-up by themselves.
    /// </summary>
    private static void Provoke(Engine engine, Source source, Faulty faulty)
    {
        switch (source)
        {
            case Source.ButtonClick:
                engine.Ui.Click("ok");
                break;
            case Source.SliderDrag:
                engine.Ui.SetSlider("volume", 0.5f);
                break;
            case Source.VideoResult:
                RewardedVideo.Show(RewardedVideoService.Placement, faulty.OnVideoResult);
                break;
        }
    }

    private sealed class Faulty : Component
    {
        public Source Source { get; set; }

        public void Boom() => throw new InvalidOperationException("boom");

        public void OnVideoResult(ShowResult result) => Boom();

        protected override void OnStart()
        {
            if (Source == Source.StartHook)
            {
                Boom();
            }
            else if (Source == Source.TimedSequence)
            {
                StartSequence(FailLater());
            }
        }

        protected override void OnFrame()
        {
            if (Source == Source.FrameHook)
            {
                Boom();
            }
        }

        private IEnumerator<Wait> FailLater()
        {
            // Puts the throw in a later resume of the sequence, so it is reported as a sequence
            // fault and not as one in OnStart.
            yield return Wait.Frame;
            Boom();
        }
    }
}
