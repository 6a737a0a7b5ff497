using ShatterRange.Platform.Core;
using ShatterRange.Platform.Services;
using ShatterRange.Platform.Storage;
using ShatterRange.Platform.UI;

namespace ShatterRange.Frontend;

/// <summary>
/// Tells the player, once, what happened to their progress: a prefs file moved aside, values left out, a
/// file that could not be read, a save that failed. The store hands each notice out once; the banner
/// shows one at a time, a sentence a line in the chosen language (choosing another rewords it), until
/// its "OK" closes it.
/// </summary>
public sealed class ProgressNotice : Component
{
    /// <summary>The banner, hidden while there is nothing to tell.</summary>
    public SceneObject banner = null!;

    /// <summary>The banner's lines, top to bottom; a notice longer than they are runs on in the last.</summary>
    public Text[] lines = [];

    private readonly Queue<PrefsNotice> waiting = new();
    private PrefsNotice? shown;
    private Language? shownIn;

    /// <summary>The banner's "OK": the next notice, if any, shows at the next frame.</summary>
    public void Close() => banner.SetActive(false);

    protected override void OnFrame()
    {
        foreach (var notice in PrefsStore.TakeNotices())
        {
            waiting.Enqueue(notice);
        }

        if (!banner.ActiveSelf && waiting.TryDequeue(out var next))
        {
            Show(next);
        }
        else if (banner.ActiveSelf && shown is not null && shownIn != Localisation.Current)
        {
            Show(shown);
        }
    }

    private void Show(PrefsNotice notice)
    {
        (shown, shownIn) = (notice, Localisation.Current);
        var sentences = ProgressNoticeTexts.Sentences(notice, shownIn);
        for (int i = 0; i < lines.Length; i++)
        {
            lines[i].Value = i < lines.Length - 1 ? sentences.ElementAtOrDefault(i) ?? "" : string.Join(" ", sentences.Skip(i));
        }

        banner.SetActive(true);
    }
}
