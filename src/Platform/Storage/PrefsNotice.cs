namespace ShatterRange.Platform.Storage;

/// <summary>
/// One thing the player should be told about their progress: what happened and the names it concerns,
/// as data, so a game can say it in its own words and languages. <see cref="English"/> is the store's
/// own plain sentence for it.
/// </summary>
/// <param name="Kind">What happened.</param>
/// <param name="Path">The prefs file; for a failed save, the folder it is saved in.</param>
public sealed record PrefsNotice(PrefsNoticeKind Kind, string Path)
{
    /// <summary>Where the old file was moved or copied to; empty when it stayed where it was.</summary>
    public string KeptAs { get; init; } = "";

    /// <summary>The values left out, each as its key and what it held; empty when none were.</summary>
    public IReadOnlyList<string> LeftOut { get; init; } = [];

    /// <summary>The system's words for what went wrong, in its own language; empty when the kind says it all.</summary>
    public string Reason { get; init; } = "";

    /// <summary>The store's own wording, in sentences that each end with a full stop.</summary>
    public string English => Kind switch
    {
        PrefsNoticeKind.StartedAfresh => $"Your saved progress could not be read, so the game started afresh. The old file is kept as {KeptAs}.",
        PrefsNoticeKind.DamagedLeftAlone => $"Your saved progress could not be read, and the game can't save this time. The file is left as it was: {Path}.",
        PrefsNoticeKind.ValuesLeftOut => $"Some saved values could not be read and were left out ({LeftOutNames}). The original file is kept as {KeptAs}.",
        PrefsNoticeKind.ValuesLeftOutLeftAlone => $"Some saved values could not be read and were left out ({LeftOutNames}). The file is left as it was and nothing is saved this time: {Path}.",
        PrefsNoticeKind.UnreadableLeftAlone => $"Your saved progress can't be read ({Reason}), so this time nothing is saved. The file is left as it was: {Path}.",
        PrefsNoticeKind.SaveFailed => $"Your progress can't be saved in {Path} ({Reason}). Play goes on, but what you do now is lost when the game closes.",
        _ => throw new ArgumentOutOfRangeException(nameof(Kind), Kind, "Unknown notice."),
    };

    /// <summary>The values left out as one list, as a sentence names them.</summary>
    public string LeftOutNames => string.Join(", ", LeftOut);

    public override string ToString() => English;
}
