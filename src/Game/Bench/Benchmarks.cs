namespace ShatterRange.Bench;

/// <summary>Every benchmark --bench can name, in the order the help lists them; a new one is one more line here.</summary>
public static class Benchmarks
{
    public static readonly IReadOnlyList<Benchmark> All =
    [
        new("engine", EngineBenchmark.Run, ReadsLevels: false),
        new("render", RenderBenchmark.Run, NeedsWindow: true),
        new("assets", AssetBenchmark.Run, ReadsLevels: false),
        new("levels", LevelBenchmark.Run),
        new("load", LoadBenchmark.Run, NeedsWindow: true),
        new(LoadBenchmark.OneRunName, LoadRun.Run, NeedsWindow: true),
        new(EmptyWindowRun.Name, EmptyWindowRun.Run, ReadsLevels: false, NeedsWindow: true),
        new("alloc", AllocBenchmark.Run),
        new("break", BreakBenchmark.Run, RunHeadless: BreakBenchmark.RunHeadless),
        new("sim", SimBenchmark.Run),
        new("play", PlayBenchmark.Run, NeedsWindow: true),
    ];

    /// <summary>The benchmark called <paramref name="name"/>, or null for none.</summary>
    public static Benchmark? Named(string? name) => All.FirstOrDefault(b => b.Name == name);
}
