using ShatterRange.Platform.Core;
using ShatterRange.Platform.Infrastructure;
using ShatterRange.Platform.Services;

namespace ShatterRange.Rewards;

/// <summary>The steps every video offer shares: asking the rewarded-video service and reading its answer.</summary>
internal static class RewardedOffer
{
    public const string FailedLine = "The ad failed to be shown.";
    public const string SkippedLine = "The ad was skipped before reaching the end.";
    public const string FinishedLine = "The ad was successfully shown.";

    /// <summary>
    /// Shows a video with <paramref name="handler"/> when one is ready, then shows the request marker in
    /// every case. When none is ready <paramref name="notice"/> tells the player so, and nothing else happens.
    /// </summary>
    public static void Request(Action<ShowResult> handler, SceneObject requestMarker, SceneObject? notice)
    {
        if (RewardedVideo.IsReady(RewardedVideoService.Placement))
        {
            RewardedVideo.Show(RewardedVideoService.Placement, handler);
        }
        else
        {
            notice?.SetActive(true);
        }

        requestMarker.SetActive(true);
    }

    /// <summary>Logs a failed or skipped show (a failure also raises <paramref name="notice"/>); true when the video was watched to the end.</summary>
    public static bool Earned(ShowResult result, SceneObject? notice)
    {
        switch (result)
        {
            case ShowResult.Finished:
                return true;
            case ShowResult.Skipped:
                Log.Debug(SkippedLine);
                return false;
            default:
                Log.Error(FailedLine);
                notice?.SetActive(true);
                return false;
        }
    }
}
