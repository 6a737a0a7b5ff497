namespace ShatterRange.Platform.Services;

/// <summary>How a rewarded video ended.</summary>
public enum ShowResult
{
    /// <summary>No video could be shown.</summary>
    Failed,

    /// <summary>The player closed the video before its end.</summary>
    Skipped,

    /// <summary>The player watched to the end and earned the reward.</summary>
    Finished,
}
