using ShatterRange.Launch;
using ShatterRange.Platform.Core;
using ShatterRange.Scenes;
using ShatterRange.State;

namespace ShatterRange.Autoplay;

/// <summary>
/// A long run in one process: the bot plays every level-mode level on each difficulty, every
/// don't-miss level and three arcade runs, going home to the menu between them. It passes when no
/// fault was logged and the memory in use after the run is within 5 % of what it was after the first
/// pass, which has played every mode.
/// </summary>
public sealed class SoakRun
{
    /// <summary>How far memory may grow (or shrink) between the first pass and the end.</summary>
    public const double MemoryTolerance = 0.05;

    private readonly AutoplayPlan plan;
    private readonly List<string> faults = [];

    /// <param name="firstPass">Levels in the first pass, after which memory is measured for comparison.</param>
    public SoakRun(AutoplayPlan plan, int firstPass)
    {
        this.plan = plan;
        FirstPass = Math.Clamp(firstPass, 1, plan.Levels.Count);
    }

    /// <summary>What the bot plays, in order.</summary>
    public IReadOnlyList<LevelStart> Levels => plan.Levels;

    /// <summary>How many of <see cref="Levels"/> make the first pass, after which memory is measured for comparison.</summary>
    public int FirstPass { get; }

    /// <summary>
    /// The full soak: an arcade run, the don't-miss levels and level mode on easy make the first pass,
    /// then two more arcade runs and level mode on medium and hard. Each mode's first level builds what
    /// it alone uses, so the first pass holds one of each; and both measures are taken as the last
    /// level-mode level ends, since an arcade run's hundred bottles weigh about a megabyte while its
    /// scene stands.
    /// </summary>
    public static SoakRun Full()
    {
        var arcade = LevelStart.Create(PlayMode.Arcade, null, Difficulty.Easy);
        var levels = new List<LevelStart> { arcade };
        levels.AddRange(AutoplayPlan.Of(PlayMode.DontMiss, LevelRange(PlayMode.DontMiss), Difficulty.Easy).Levels);
        levels.AddRange(LevelMode(Difficulty.Easy));
        int firstPass = levels.Count;
        levels.AddRange([arcade, arcade, .. LevelMode(Difficulty.Medium), .. LevelMode(Difficulty.Hard)]);
        return new SoakRun(new AutoplayPlan(levels, ThroughMenu: true), firstPass);
    }

    private static IReadOnlyList<LevelStart> LevelMode(Difficulty difficulty) =>
        AutoplayPlan.Of(PlayMode.Level, LevelRange(PlayMode.Level), difficulty).Levels;

    public IReadOnlyList<LevelReport> Reports { get; private set; } = [];

    public IReadOnlyList<string> Faults => faults;

    public long MemoryAfterFirstPass { get; private set; }

    public long MemoryAfterRun { get; private set; }

    public double MemoryGrowth => MemoryAfterFirstPass == 0 ? 0 : (MemoryAfterRun - MemoryAfterFirstPass) / (double)MemoryAfterFirstPass;

    public bool Passed => faults.Count == 0 && Reports.Count == plan.Levels.Count && Math.Abs(MemoryGrowth) <= MemoryTolerance;

    /// <summary>One line with the verdict and its figures.</summary>
    public string Summary =>
        $"Soak {(Passed ? "passed" : "failed")}: {Reports.Count} of {plan.Levels.Count} levels played, {Reports.Count(r => r.Completed)} completed, "
        + $"{faults.Count} faults logged{(faults.Count > 0 ? $" (first: {faults[0]})" : "")}; memory after the first pass {Megabytes(MemoryAfterFirstPass)}, "
        + $"after the run {Megabytes(MemoryAfterRun)} ({MemoryGrowth:+0.0%;-0.0%}, at most ±{MemoryTolerance:0%}).";

    /// <summary>Plays the plan headless in a fresh engine keeping its data in <paramref name="dataDirectory"/>.</summary>
    /// <param name="onLevel">Gets each report line as its level ends.</param>
    public bool Run(string dataDirectory, int? seed = null, Action<LevelReport>? onLevel = null)
    {
        GameWideState.Reset();
        var bot = new AutoplayBot(plan)
        {
            LevelPlayed = report =>
            {
                onLevel?.Invoke(report);
                if (Reports.Count + 1 == FirstPass)
                {
                    MemoryAfterFirstPass = SettledMemory();
                }

                Reports = [.. Reports, report];
            },
        };
        using (var engine = Engine.Start(new EngineOptions { DataDirectory = dataDirectory, RandomSeed = seed, InputSource = bot, PointerLock = false, LogToConsole = false, WarningsToConsole = true }))
        {
            engine.Faulted += faults.Add;
            GameBoot.Register(engine);
            bot.Begin(engine);
            while (!engine.QuitRequested)
            {
                engine.RunFrame(HeadlessRunner.FrameTime);
            }

            MemoryAfterRun = SettledMemory();
        }

        return Passed;
    }

    /// <summary>The --soak command: the full soak headless, report lines as --autoplay writes them, the summary last.</summary>
    public static int Run(LaunchOptions options)
    {
        var soak = Full();
        string folder = options.DataDirectory ?? Directory.CreateTempSubdirectory("shatterrange-soak").FullName;
        soak.Run(folder, options.Seed, report => Console.Out.WriteLine(report.ToJson()));
        Console.Out.WriteLine(soak.Summary);
        return soak.Passed ? 0 : 1;
    }

    private static IEnumerable<int> LevelRange(PlayMode mode) => Enumerable.Range(1, LevelStart.LevelCount(mode));

    private static long SettledMemory()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true);
    }

    private static string Megabytes(long bytes) => $"{bytes / (1024.0 * 1024.0):0.0} MB";
}
