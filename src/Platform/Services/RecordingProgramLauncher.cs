namespace ShatterRange.Platform.Services;

/// <summary>The launcher of tests and headless runs: starts nothing, keeps every command line it was given.</summary>
public sealed class RecordingProgramLauncher : IProgramLauncher
{
    private readonly List<IReadOnlyList<string>> started = [];

    /// <summary>The command lines asked for, in order.</summary>
    public IReadOnlyList<IReadOnlyList<string>> Started => started;

    public void Start(IReadOnlyList<string> arguments) => started.Add([.. arguments]);
}
