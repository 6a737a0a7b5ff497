using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Input;

namespace ShatterRange.Autoplay;

/// <summary>
/// Plays a recording back as the engine's input, frame by frame, starting the levels the bot started
/// at the frames it did, and watches the levels as the bot did so the same report lines come out.
/// When the recording ends it asks the engine to quit.
/// </summary>
public sealed class ReplayInput(ReplayFile recording) : IInputSource
{
    private readonly LevelWatch watch = new();
    private readonly List<LevelReport> reports = [];
    private int next;

    /// <summary>Report lines of the levels decided during the replay, in order.</summary>
    public IReadOnlyList<LevelReport> Reports => reports;

    /// <summary>The length of the next frame to run; null once the recording is played.</summary>
    public float? NextFrameTime => next < recording.Frames.Count ? recording.Frames[next].FrameTime : null;

    public InputFrame Read()
    {
        WatchLevel();
        if (next >= recording.Frames.Count)
        {
            Engine.Current.Quit();
            return new InputFrame(Vector2.Zero, Vector2.Zero, 0f, 0, new HashSet<Key>(), 1280, 720);
        }

        var frame = recording.Frames[next++];
        frame.Start?.ToLevelStart().Request();
        return new InputFrame(
            new Vector2(frame.X, frame.Y),
            new Vector2(frame.Dx, frame.Dy),
            frame.Wheel,
            frame.Buttons,
            (frame.Keys ?? []).Select(k => (Key)k).ToHashSet(),
            frame.ScreenWidth,
            frame.ScreenHeight);
    }

    // The engine keeps the lock state itself: a replay has no cursor of its own to hold.
    public void SetPointerLock(bool locked)
    {
    }

    private void WatchLevel()
    {
        if (LevelWatch.LiveController is not { } controller)
        {
            return;
        }

        watch.Look(controller);
        var level = LevelWatch.OnScreen;
        if (!watch.Reported && LevelWatch.Outcome(controller, level.Mode) is { } result)
        {
            reports.Add(watch.Report(level, result));
        }
    }
}
