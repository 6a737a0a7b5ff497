using System.Text.Json;
using ShatterRange.Platform.Infrastructure;

namespace ShatterRange.Autoplay;

/// <summary>
/// A recorded session as a file of JSON lines: a <see cref="ReplayHeader"/> first, then one
/// <see cref="ReplayFrame"/> per frame. Reading never throws past <see cref="Read"/>: a file that
/// is not a recording, or is cut or corrupt, gives an error naming the line.
/// </summary>
public sealed record ReplayFile(ReplayHeader Header, IReadOnlyList<ReplayFrame> Frames)
{
    public const string FormatName = "shatterrange-input-1";

    /// <exception cref="InvalidDataException">The file is not a whole recording; the message names the line and what is wrong.</exception>
    /// <exception cref="IOException">The file cannot be read.</exception>
    public static ReplayFile Read(string path)
    {
        if (PlainFile.Problem(path) is { } problem)
        {
            throw new InvalidDataException(problem + ".");
        }

        var lines = File.ReadAllLines(path);
        var header = Parse(lines, 0, ReplayJsonContext.Default.ReplayHeader);
        if (header.Format != FormatName)
        {
            throw new InvalidDataException($"{path}: line 1 is not the start of a recording of this game (expected \"{FormatName}\").");
        }

        _ = header.Start?.ToLevelStart();
        var frames = new List<ReplayFrame>(lines.Length);
        for (int i = 1; i < lines.Length; i++)
        {
            if (lines[i].Length > 0)
            {
                var frame = Parse(lines, i, ReplayJsonContext.Default.ReplayFrame);
                Check(frame, i);
                frames.Add(frame);
            }
        }

        return new ReplayFile(header, frames);
    }

    public static string HeaderLine(ReplayHeader header) => JsonSerializer.Serialize(header, ReplayJsonContext.Default.ReplayHeader);

    public static string FrameLine(ReplayFrame frame) => JsonSerializer.Serialize(frame, ReplayJsonContext.Default.ReplayFrame);

    private static T Parse<T>(string[] lines, int index, System.Text.Json.Serialization.Metadata.JsonTypeInfo<T> type)
    {
        if (index >= lines.Length)
        {
            throw new InvalidDataException("The recording is empty.");
        }

        try
        {
            return JsonSerializer.Deserialize(lines[index], type) ?? throw new InvalidDataException($"Line {index + 1} of the recording is empty.");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"Line {index + 1} of the recording is not valid: {error.Message}", error);
        }
    }

    // A frame of a negative or endless length, or keys the game has no name for, would not replay the session.
    private static void Check(ReplayFrame frame, int index)
    {
        if (!float.IsFinite(frame.FrameTime) || frame.FrameTime < 0f || frame.FrameTime > 1f)
        {
            throw new InvalidDataException($"Line {index + 1} of the recording has a frame time of {frame.FrameTime} s.");
        }

        if ((frame.Keys ?? []).Where(k => !Enum.IsDefined((Platform.Input.Key)k)).Select(k => (int?)k).FirstOrDefault() is { } key)
        {
            throw new InvalidDataException($"Line {index + 1} of the recording holds key {key}, which the game does not have.");
        }

        try
        {
            _ = frame.Start?.ToLevelStart();
        }
        catch (InvalidDataException error)
        {
            throw new InvalidDataException($"Line {index + 1} of the recording: {error.Message}", error);
        }
    }
}
