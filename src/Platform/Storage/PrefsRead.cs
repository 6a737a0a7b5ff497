namespace ShatterRange.Platform.Storage;

/// <summary>A prefs file as read: the values that read cleanly and the keys left out because theirs did not.</summary>
internal sealed record PrefsRead(PrefsData Data, IReadOnlyList<string> Dropped);
