using ShatterRange.Launch;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Infrastructure;
using ShatterRange.Platform.Input;
using ShatterRange.Platform.Storage;
using ShatterRange.Records;
using ShatterRange.Scenes;
using ShatterRange.State;

namespace ShatterRange.Fuzz;

/// <summary>
/// A fuzz run: random input across the boot screen, the menu and the levels, in one process and at the
/// window's frame time, checked after every frame (<see cref="FuzzChecks"/>). The game is started again
/// whenever it quits and every few minutes of play, as a player closes and reopens it. Everything follows
/// from the seed: the same seed and length play the same frames, so a failure can be replayed.
/// </summary>
public sealed class FuzzRun
{
    private const int MinFramesPerRun = 1800;
    private const int MaxFramesPerRun = 18_000;

    private readonly RandomSource random;
    private readonly FuzzHand hand;
    private readonly FuzzChecks checks = new();
    private readonly FuzzCoverage coverage = new();
    private readonly string dataDirectory;
    private int frame;
    private int runs;
    private string? failure;

    /// <param name="seed">Seed of every random choice, the hand's and the game's.</param>
    /// <param name="seconds">Seconds of play, at the window's frame time.</param>
    /// <param name="dataDirectory">Folder of the prefs file and the log; its progress is overwritten.</param>
    public FuzzRun(int seed, int seconds, string dataDirectory)
    {
        Seed = seed;
        Frames = (int)MathF.Ceiling(seconds / HeadlessRunner.FrameTime);
        this.dataDirectory = dataDirectory;
        Directory.CreateDirectory(dataDirectory);
        random = new RandomSource(seed);
        hand = new FuzzHand(random);
    }

    public int Seed { get; }

    /// <summary>Frames the run plays unless it fails first.</summary>
    public int Frames { get; }

    /// <summary>The first broken rule; null while every frame has passed.</summary>
    public string? Failure => failure;

    /// <summary>The frame the run stopped at (the failing one after a failure).</summary>
    public int FramesPlayed => frame;

    /// <summary>Times the game was started.</summary>
    public int Runs => runs;

    /// <summary>The latest inputs, oldest first.</summary>
    public IReadOnlyCollection<string> LastInputs => hand.Trail;

    public IReadOnlyCollection<string> Reached => coverage.Reached;

    public IEnumerable<string> Missed => coverage.Missed;

    /// <summary>Plays until the frames are done or a rule breaks.</summary>
    /// <returns>True when every frame passed.</returns>
    public bool Run()
    {
        while (frame < Frames && failure is null)
        {
            PlayOneRun();
        }

        return failure is null;
    }

    /// <summary>One run of the application, from a fresh process's state to its quit or the end of its share of frames.</summary>
    private void PlayOneRun()
    {
        // A fresh process starts with the game-wide fields at their initial values.
        GameWideState.Reset();
        bool keep = FuzzStart.KeepsStore(random, runs);
        string prefs = Path.Combine(dataDirectory, PrefsFile.FileName);
        if (!keep)
        {
            File.Delete(prefs);
            checks.LevelPagesOpened = false;
        }

        var input = new ScriptedInput();
        int last = Math.Min(Frames, frame + random.Int(MinFramesPerRun, MaxFramesPerRun));
        using (var engine = Engine.Start(new EngineOptions
        {
            DataDirectory = dataDirectory,
            RandomSeed = random.Int(0, int.MaxValue),
            InputSource = input,
            PointerLock = false,
            LogToConsole = false,
        }))
        {
            runs++;
            checks.Watch(engine);
            string start = keep ? "the store the last run left" : FuzzStart.FillFreshStore(random);
            engine.Services.RewardedVideo.Mode = FuzzStart.VideoMode(random);
            hand.Begin(input);
            hand.Note($"the game starts ({runs}) from {start}; videos {engine.Services.RewardedVideo.Mode}");
            GameBoot.Boot(engine);
            PlayFrames(engine, last);
            if (engine.QuitRequested)
            {
                hand.NoteQuit();
            }

            WatchStage.RemoveUnwatched(engine.Services.ProgramLauncher, engine.Log.Warning);
        }

        // Closing saved the store: the next start must be able to read it.
        failure ??= checks.SavedFileProblem(prefs);
    }

    private void PlayFrames(Engine engine, int last)
    {
        while (frame < last && !engine.QuitRequested && failure is null)
        {
            hand.Act(frame);
            try
            {
                engine.RunFrame(HeadlessRunner.FrameTime);
                coverage.Look(engine);
                failure = checks.Problem(engine);
            }
            catch (Exception error)
            {
                // Hooks and handlers are guarded; what reaches here broke the frame itself.
                failure = $"the frame threw: {error}";
            }

            if (failure is null)
            {
                frame++;
            }
        }
    }
}
