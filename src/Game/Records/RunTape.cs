using ShatterRange.Autoplay;
using ShatterRange.Frontend;
using ShatterRange.Launch;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Infrastructure;
using ShatterRange.Platform.Input;
using ShatterRange.Platform.Services;
using ShatterRange.Platform.Storage;

namespace ShatterRange.Records;

/// <summary>
/// The tape of the level being played: every frame's input from the level's load, with what the level
/// started from (the level, the gun and the session's flags, the prefs, the seed its scene drew from), so that a copy of the
/// game can play it again in a window of its own to the same end. "WATCH AGAIN" on the result and
/// failure panels plays the run just played; the best run of each level is kept to watch from the
/// records page.
/// </summary>
public sealed class RunTape : Component
{
    public const string FolderName = "replays";
    public const string TapeFile = "tape.jsonl";
    public const string PrefsFile = "prefs.json";

    /// <summary>Long enough for the result or failure panel to show after the level is decided.</summary>
    public const float ResultPanelSeconds = 6f;

    /// <summary>Half an hour of frames at 60 a second; a longer level is not kept.</summary>
    public const int MaxFrames = 108_000;

    /// <summary>The seed the next "GamePlay" load must draw from (a replay's); null draws a fresh one.</summary>
    public static int? pendingSeed;

    /// <summary>The seed this level's scene drew its random numbers from.</summary>
    public static int levelSeed;

    // A minute of frames from the start, so that taping a level of usual length never grows the list mid-play.
    private readonly List<TapeFrame> frames = new(3600);
    private byte[] prefs = [];
    private ReplayHeader? header;
    private string? bestKey;
    private float keepBestAt;
    private int keepBestFrame;

    /// <summary>Where the tapes are kept: the last run's and each level's best.</summary>
    public static string Folder => Path.Combine(Application.DataFolder, FolderName);

    /// <summary>The folder of the best run of the level that <see cref="RunRecord.LevelKey"/> names.</summary>
    public static string BestFolder(string levelKey) =>
        Path.Combine(Folder, "best", string.Concat(levelKey.Select(c => char.IsAsciiLetterOrDigit(c) || c is '.' or '-' ? c : '_')));

    /// <summary>Runs first in every "GamePlay" build: the scene draws its random numbers from a seed a tape can name.</summary>
    public static void BeginLevel()
    {
        levelSeed = pendingSeed ?? Rng.Range(0, int.MaxValue);
        pendingSeed = null;
        Engine.Current.Random.Reseed(levelSeed);
    }

    /// <summary>A run is kept in <paramref name="folder"/> to watch.</summary>
    public static bool HasTape(string folder) => File.Exists(Path.Combine(folder, TapeFile));

    /// <summary>Plays the tape kept in <paramref name="folder"/> in a copy of the game; false when there is none or it cannot start.</summary>
    public static bool Watch(string folder)
    {
        if (!HasTape(folder))
        {
            Log.Warning($"No run to watch in {folder}.");
            return false;
        }

        // The copy plays in a folder of its own, from the prefs the level started with; the player's stay as they are.
        string stage;
        try
        {
            stage = WatchStage.Create(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The run in {folder} cannot be watched: {error.Message}");
            return false;
        }

        if (Application.StartCopy(["--replay", Path.Combine(stage, TapeFile), "--data-dir", stage]))
        {
            return true;
        }

        // No copy came to remove it.
        WatchStage.Remove(stage, Log.Warning);
        return false;
    }

    /// <summary>"WATCH AGAIN": the run just played, to the moment the button was pressed.</summary>
    public void WatchAgain()
    {
        string last = Path.Combine(Folder, "last");
        if (Save(last))
        {
            Watch(last);
        }
    }

    /// <summary>
    /// The records found this run the level's best: its tape is kept now, and again with the end of the
    /// victory show or failure once the result panel has had time to come up.
    /// </summary>
    public void KeepAsBest(string levelKey)
    {
        bestKey = levelKey;
        keepBestFrame = Time.FrameCount + 1;
        keepBestAt = Time.UnscaledTime + ResultPanelSeconds;
    }

    protected override void OnCreate()
    {
        // The store as the level found it, before any start hook wrote to it.
        prefs = PrefsStore.Snapshot();
        var start = LevelWatch.OnScreen with { Gun = GunSelections.GunCount, Session = SessionFlags.Now };
        header = new ReplayHeader
        {
            Seed = levelSeed,
            LevelSeed = levelSeed,
            Start = ReplayStart.Of(start),
            PointerLock = Engine.Current.Options.PointerLock,
            Video = Engine.Current.Services.RewardedVideo.Mode.ToString(),
        };
    }

    protected override void OnLateFrame()
    {
        // The tape starts with the first frame the scene runs, as the replay's does.
        if (frames.Count < MaxFrames)
        {
            frames.Add(TapeFrame.Of(Input.LastFrame, Time.UnscaledFrameTime));
        }

        // Kept first with the frame after the one that decided the level, so that a replay sees the
        // decision (it looks at the start of each frame), then again once the result panel is up.
        // A first keep that failed (a full disk, a read-only folder) is not tried again: one warning is enough.
        if (bestKey is { } key && (Time.FrameCount == keepBestFrame || Time.UnscaledTime >= keepBestAt))
        {
            bool kept = Save(BestFolder(key));
            bestKey = kept && Time.UnscaledTime < keepBestAt ? key : null;
        }
    }

    private bool Save(string folder)
    {
        if (header is null || frames.Count is 0 or >= MaxFrames)
        {
            Log.Warning("This run was not taped: there is nothing to watch.");
            return false;
        }

        try
        {
            Directory.CreateDirectory(folder);
            AtomicFile.Replace(Path.Combine(folder, PrefsFile), stream => stream.Write(prefs));
            AtomicFile.Replace(Path.Combine(folder, TapeFile), stream =>
            {
                using var writer = new StreamWriter(stream, leaveOpen: true);
                writer.WriteLine(ReplayFile.HeaderLine(header));
                frames.ForEach(f => writer.WriteLine(ReplayFile.FrameLine(f.ToReplayFrame())));
            });
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The run could not be kept in {folder}: {error.Message}");
            return false;
        }
    }
}
