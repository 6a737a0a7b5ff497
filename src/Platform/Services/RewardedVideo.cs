using ShatterRange.Platform.Core;
namespace ShatterRange.Platform.Services;

/// <summary>The rewarded-video service of the running engine, as game code calls it.</summary>
public static class RewardedVideo
{
    /// <summary>True when a video can be shown for <paramref name="placement"/> now.</summary>
    public static bool IsReady(string placement) => Engine.Current.Services.RewardedVideo.IsReady(placement);

    /// <summary>
    /// Shows a video; <paramref name="handler"/> gets the result once, at the start of a later frame,
    /// never inside this call.
    /// </summary>
    public static void Show(string placement, Action<ShowResult> handler) =>
        Engine.Current.Services.RewardedVideo.Show(placement, handler);
}
