namespace ShatterRange.Platform.Services;

/// <summary>Hands a web link to something that shows it. Only links <see cref="LinkFilter"/> accepted get here.</summary>
public interface ILinkOpener
{
    /// <summary>Starts showing the link and returns at once; throws when the opener cannot start.</summary>
    void Open(Uri link);
}
