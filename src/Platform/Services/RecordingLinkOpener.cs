namespace ShatterRange.Platform.Services;

/// <summary>The link opener of tests and headless runs: opens nothing, keeps every link it was given.</summary>
public sealed class RecordingLinkOpener : ILinkOpener
{
    private readonly List<string> links = [];

    /// <summary>The links asked for, in order, as absolute text.</summary>
    public IReadOnlyList<string> Links => links;

    public void Open(Uri link) => links.Add(link.AbsoluteUri);
}
