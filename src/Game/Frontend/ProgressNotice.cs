using ShatterRange.Platform.Core;
using ShatterRange.Platform.Storage;
using ShatterRange.Platform.UI;

namespace ShatterRange.Frontend;

/// <summary>
/// Tells the player, once, what happened to their progress: a prefs file moved aside, values left out, a
/// file that could not be read, a save that failed. The store hands each notice out once; the banner
/// shows one at a time, a sentence a line, until its "OK" closes it.
/// </summary>
public sealed class ProgressNotice : Component
{
    /// <summary>The banner, hidden while there is nothing to tell.</summary>
    public SceneObject banner = null!;

    /// <summary>The banner's lines, top to bottom; a notice longer than they are runs on in the last.</summary>
    public Text[] lines = [];

    private readonly Queue<string> waiting = new();

    /// <summary>The banner's "OK": the next notice, if any, shows at the next frame.</summary>
    public void Close() => banner.SetActive(false);

    protected override void OnFrame()
    {
        foreach (string notice in PrefsStore.TakeNotices())
        {
            waiting.Enqueue(notice);
        }

        if (!banner.ActiveSelf && waiting.TryDequeue(out string? next))
        {
            Show(next);
        }
    }

    private void Show(string notice)
    {
        var sentences = notice.Split(". ", lines.Length, StringSplitOptions.RemoveEmptyEntries);
        for (int i = 0; i < lines.Length; i++)
        {
            lines[i].Value = i >= sentences.Length ? "" : i < sentences.Length - 1 ? sentences[i] + "." : sentences[i];
        }

        banner.SetActive(true);
    }
}
