using System.ComponentModel;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Infrastructure;

namespace ShatterRange.Platform.Services;

/// <summary>
/// What a phone would give the game, made for the desktop: web links, the rewarded-video service,
/// local analytics, the language setting and the wall clock of daily rewards. Owned by the engine;
/// tests and hosts swap <see cref="LinkOpener"/> and <see cref="WallClock"/>.
/// </summary>
public sealed class PlatformServices
{
    private readonly Engine engine;

    internal PlatformServices(Engine engine)
    {
        this.engine = engine;
        RewardedVideo = new RewardedVideoService(engine);
        Analytics = new AnalyticsLog(engine.DataDirectory, engine.Log, () => WallClock.Now);
        Localisation = new LocalisationService(engine.Store, engine.Log);
    }

    /// <summary>Where accepted links go; records them unless a host puts the desktop's opener here.</summary>
    public ILinkOpener LinkOpener { get; set; } = new RecordingLinkOpener();

    /// <summary>Starts copies of the program; a recording stand-in until the window's host sets the desktop's.</summary>
    public IProgramLauncher ProgramLauncher { get; set; } = new RecordingProgramLauncher();

    /// <summary>Starts a copy of the program with <paramref name="arguments"/>; a failure is logged, never thrown.</summary>
    public bool StartCopy(IReadOnlyList<string> arguments)
    {
        try
        {
            ProgramLauncher.Start(arguments);
            engine.Log.Info($"Started a copy of the game: {string.Join(' ', arguments)}");
            return true;
        }
        catch (Exception error) when (error is Win32Exception or InvalidOperationException or IOException)
        {
            engine.Log.Warning($"A copy of the game could not start: {error.Message}");
            return false;
        }
    }

    public IWallClock WallClock { get; set; } = new SystemWallClock();

    public RewardedVideoService RewardedVideo { get; }

    public AnalyticsLog Analytics { get; }

    public LocalisationService Localisation { get; }

    /// <summary>Opens <paramref name="text"/> if <see cref="LinkFilter"/> accepts it; refusals and failures are logged, never thrown.</summary>
    public bool OpenLink(string? text)
    {
        if (!LinkFilter.TryAccept(text, out var link, out string reason))
        {
            engine.Log.Warning($"Link refused because {reason}: \"{Printable(text)}\"");
            return false;
        }

        try
        {
            LinkOpener.Open(link);
            engine.Log.Info($"Opening link {link.AbsoluteUri}");
            return true;
        }
        catch (Exception error) when (error is Win32Exception or InvalidOperationException or IOException)
        {
            engine.Log.Warning($"Link {link.AbsoluteUri} couldn't be opened: {error.Message}");
            return false;
        }
    }

    /// <summary>Runs at the start of every frame, after input and UI, even while the game is held.</summary>
    internal void Update(float unscaledFrameTime) => RewardedVideo.Update(unscaledFrameTime);

    // A refused text may hold anything; the log line stays one short line.
    private static string Printable(string? text) =>
        new((text ?? "").Select(c => char.IsControl(c) ? '?' : c).Take(200).ToArray());
}
