namespace ShatterRange.Platform.Storage;

/// <summary>What happened to the player's progress, as a <see cref="PrefsNotice"/> tells it.</summary>
public enum PrefsNoticeKind
{
    /// <summary>The file did not read and was moved aside to <see cref="PrefsNotice.KeptAs"/>; the store started empty.</summary>
    StartedAfresh,

    /// <summary>The file did not read and could not be moved aside: it is left as it was and nothing is saved this run.</summary>
    DamagedLeftAlone,

    /// <summary>Some values did not read and were left out; the original file is copied to <see cref="PrefsNotice.KeptAs"/>.</summary>
    ValuesLeftOut,

    /// <summary>Some values did not read and were left out; no copy could be made, so nothing is saved this run.</summary>
    ValuesLeftOutLeftAlone,

    /// <summary>The file exists but the system would not let it be read, for <see cref="PrefsNotice.Reason"/>; nothing is saved this run.</summary>
    UnreadableLeftAlone,

    /// <summary>A save into the folder <see cref="PrefsNotice.Path"/> failed, for <see cref="PrefsNotice.Reason"/>; changes stay in memory.</summary>
    SaveFailed,
}
