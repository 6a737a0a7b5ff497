using ShatterRange.Launch;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Input;

namespace ShatterRange.Autoplay;

/// <summary>
/// Passes another input source through and writes every frame it reads to a recording (see
/// <see cref="ReplayFile"/>), with the levels a bot started straight away: what --record keeps so a
/// session can be played back exactly.
/// </summary>
public sealed class RecordingInput : IInputSource, IDisposable
{
    private const int FlushEveryFrames = 600;

    private readonly IInputSource inner;
    private readonly OutputFile writer;
    private LevelStart? started;
    private int frames;

    /// <exception cref="IOException">The file cannot be written.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be written.</exception>
    public RecordingInput(IInputSource inner, string path, ReplayHeader header)
    {
        this.inner = inner;
        writer = new OutputFile(path, "recording", flushEachLine: false);
        writer.WriteLine(ReplayFile.HeaderLine(header));
    }

    /// <summary>Notes a level started past the menu in this frame, so the replay starts it at the same frame.</summary>
    public void NoteStart(LevelStart start) => started = start;

    public InputFrame Read()
    {
        var frame = inner.Read();
        writer.WriteLine(ReplayFile.FrameLine(ReplayFrame.Of(frame, Time.UnscaledFrameTime, started is { } start ? ReplayStart.Of(start) : null)));
        started = null;
        if (++frames % FlushEveryFrames == 0)
        {
            writer.Flush();
        }

        return frame;
    }

    public void SetPointerLock(bool locked) => inner.SetPointerLock(locked);

    /// <summary>The file the frames go to; a write that fails leaves its failure there and the session goes on.</summary>
    public OutputFile File => writer;

    public void Dispose() => writer.Dispose();
}
