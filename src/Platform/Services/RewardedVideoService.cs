using ShatterRange.Platform.Core;
namespace ShatterRange.Platform.Services;

/// <summary>
/// The rewarded-video service in place of an advertising SDK. One placement, <see cref="Placement"/>.
/// Results reach their handler once, from <see cref="Update"/> at the start of the frame after the
/// video ended, after input and UI and before the game's hooks. While the interactive video shows
/// the game is held (<see cref="Engine.IsGameHeld"/>): the game clock stands still and no game hook runs.
/// </summary>
public sealed class RewardedVideoService
{
    public const string Placement = "rewardedVideo";

    private readonly Engine engine;
    private readonly List<(Action<ShowResult> Handler, ShowResult Result)> due = [];
    private Action<ShowResult>? watching;
    private VideoPanel? panel;

    internal RewardedVideoService(Engine engine) => this.engine = engine;

    public RewardedVideoMode Mode { get; set; } = RewardedVideoMode.Interactive;

    /// <summary>What the interactive video shows under its countdown; null shows it blank.</summary>
    public IVideoPicture? Picture { get; set; }

    /// <summary>Length of the interactive video, in unscaled seconds.</summary>
    public float VideoLength { get; set; } = 5f;

    /// <summary>True while the interactive video is on screen.</summary>
    public bool IsShowing => watching is not null;

    /// <summary>Unscaled seconds of the video on screen watched so far.</summary>
    public float Watched { get; private set; }

    /// <summary>True when <paramref name="placement"/> is the game's placement, the mode is not <see cref="RewardedVideoMode.NotReady"/> and no video is showing.</summary>
    public bool IsReady(string placement) => placement == Placement && Mode != RewardedVideoMode.NotReady && !IsShowing;

    /// <summary>Shows a video for <paramref name="placement"/>; a placement that is not ready fails.</summary>
    public void Show(string placement, Action<ShowResult> handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        if (!IsReady(placement))
        {
            engine.Log.Warning($"Rewarded video '{placement}' is not ready.");
            due.Add((handler, ShowResult.Failed));
            return;
        }

        switch (Mode)
        {
            case RewardedVideoMode.Interactive:
                Begin(handler);
                break;
            case RewardedVideoMode.Skipped:
                due.Add((handler, ShowResult.Skipped));
                break;
            case RewardedVideoMode.Finished:
                due.Add((handler, ShowResult.Finished));
                break;
            default:
                due.Add((handler, ShowResult.Failed));
                break;
        }
    }

    /// <summary>Closes the video on screen before its end: the show ends as skipped.</summary>
    public void Close() => End(ShowResult.Skipped);

    /// <summary>Runs at the start of every frame on unscaled time: delivers due results, then plays the video on.</summary>
    internal void Update(float unscaledFrameTime)
    {
        DeliverDue();
        if (watching is null || panel is null)
        {
            return;
        }

        if (panel.IsGone)
        {
            // The scene under the video was unloaded; the player never saw the end.
            End(ShowResult.Skipped);
            return;
        }

        Watched += unscaledFrameTime;
        if (Watched >= VideoLength)
        {
            End(ShowResult.Finished);
        }
        else
        {
            panel.Animate(Watched, VideoLength);
        }
    }

    private void Begin(Action<ShowResult> handler)
    {
        panel = VideoPanel.Open(engine, Picture, Close);
        if (panel is null)
        {
            engine.Log.Warning("Rewarded video can't be shown: no scene is loaded.");
            due.Add((handler, ShowResult.Failed));
            return;
        }

        watching = handler;
        Watched = 0f;
        panel.Animate(0f, VideoLength);
        engine.IsGameHeld = true;
    }

    private void End(ShowResult result)
    {
        if (watching is null)
        {
            return;
        }

        due.Add((watching, result));
        watching = null;
        panel?.Close();
        panel = null;
        engine.IsGameHeld = false;
    }

    private void DeliverDue()
    {
        if (due.Count == 0)
        {
            return;
        }

        // A handler may show the next video; its result waits for a later frame.
        var batch = due.ToArray();
        due.Clear();
        foreach (var (handler, result) in batch)
        {
            // A handler that is a component's operation fails as that component's hooks do.
            engine.Guard(handler.Target as Component, $"its rewarded-video result handler ({result})", () => handler(result));
        }
    }
}
