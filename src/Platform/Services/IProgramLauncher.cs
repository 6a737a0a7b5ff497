namespace ShatterRange.Platform.Services;

/// <summary>Starts another copy of this program with its own command line (a second window beside this one).</summary>
public interface IProgramLauncher
{
    /// <summary>Starts the copy and returns at once; throws when it cannot start.</summary>
    void Start(IReadOnlyList<string> arguments);
}
