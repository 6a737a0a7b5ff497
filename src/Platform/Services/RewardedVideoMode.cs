namespace ShatterRange.Platform.Services;

/// <summary>How the rewarded-video service behaves; a setting, so tests and bots pick the outcome.</summary>
public enum RewardedVideoMode
{
    /// <summary>A short full-screen video with a countdown and a close button; the player decides.</summary>
    Interactive,

    /// <summary>No placement is ready; a show fails.</summary>
    NotReady,

    /// <summary>Placements report ready, but every show fails.</summary>
    Failing,

    /// <summary>Every show ends as skipped at the next frame, without a video.</summary>
    Skipped,

    /// <summary>Every show ends as finished at the next frame, without a video.</summary>
    Finished,
}
