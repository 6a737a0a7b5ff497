using System.Diagnostics.CodeAnalysis;

namespace ShatterRange.Platform.Services;

/// <summary>Decides which texts may be opened as web links: absolute http and https links to a host, nothing else.</summary>
public static class LinkFilter
{
    /// <summary>Parses <paramref name="text"/> as a link to open; on refusal <paramref name="reason"/> says why.</summary>
    public static bool TryAccept(string? text, [NotNullWhen(true)] out Uri? link, out string reason)
    {
        link = null;
        reason = Refusal(text) ?? "";
        if (reason.Length > 0)
        {
            return false;
        }

        if (!Uri.TryCreate(text, UriKind.Absolute, out var parsed) || parsed.Scheme is not ("http" or "https"))
        {
            reason = "it is not a well-formed http or https link";
            return false;
        }

        if (parsed.Host.Length == 0 || parsed.UserInfo.Length > 0)
        {
            reason = "a link must name a host and carry no user name";
            return false;
        }

        link = parsed;
        return true;
    }

    private static string? Refusal(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return "it is empty";
        }

        if (text.Any(c => char.IsWhiteSpace(c) || char.IsControl(c) || c is '"' or '\'' or '`' or '<' or '>' or '\\'))
        {
            return "it holds spaces, quotes or control characters";
        }

        // Uri would take "/a/b" for a file path on Unix: only an explicit web scheme gets further.
        bool web = text.StartsWith("http://", StringComparison.OrdinalIgnoreCase) || text.StartsWith("https://", StringComparison.OrdinalIgnoreCase);
        return web ? null : "only http and https links are opened";
    }
}
