namespace ShatterRange.Bench;

/// <summary>A benchmark the command line starts with --bench <paramref name="Name"/>.</summary>
/// <param name="Run">Prints its figures and returns the process's exit code.</param>
/// <param name="ReadsLevels">It needs the level files, so a faulty one stops the run before it starts.</param>
/// <param name="NeedsWindow">It measures drawing or opening the window, so it cannot run headless.</param>
/// <param name="RunHeadless">What it runs under --headless, for one that also measures in the window when there is a display; null: <paramref name="Run"/>.</param>
public sealed record Benchmark(string Name, Func<int> Run, bool ReadsLevels = true, bool NeedsWindow = false, Func<int>? RunHeadless = null);
