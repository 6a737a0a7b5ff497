using ShatterRange.Platform.Core;
using ShatterRange.Platform.Storage;
using ShatterRange.State;

namespace ShatterRange.Targets;

/// <summary>
/// Shows the language hint arrow until a language is chosen or 16 s have passed; once it has been hidden
/// ("lanArrow" = 1) it never shows again.
/// </summary>
public sealed class arrowClose : Component
{
    /// <summary>Seconds the hint shows when no language is chosen.</summary>
    public const float ShowSeconds = 16f;

    /// <summary>The player has picked a language, so the language hint arrow is to be hidden now.</summary>
    public static bool arrowOff;

    /// <summary>The hint arrow.</summary>
    public SceneObject? arrow;

    private Sequence? pendingHide;

    protected override void OnStart()
    {
        if (PrefsStore.GetInt(Keys.LanArrow) == 1)
        {
            arrow?.SetActive(false);
        }

        if (!PrefsStore.HasKey(Keys.LanArrorw))
        {
            PrefsStore.SetInt(Keys.LanArrorw, 0);
        }
    }

    protected override void OnFrame()
    {
        if (!arrowOff)
        {
            // One pending hide is enough: a fresh one every frame would end the same way, 16 s after
            // the first frame, at the cost of a thousand waiting sequences.
            if (pendingHide is null || pendingHide.IsFinished)
            {
                pendingHide = StartSequence(HideLater());
            }

            return;
        }

        if (PrefsStore.GetInt(Keys.LanArrow) == 0)
        {
            Hide();
        }

        arrowOff = false;
    }

    private IEnumerator<Wait> HideLater()
    {
        yield return Wait.Seconds(ShowSeconds);
        Hide();
    }

    private void Hide()
    {
        arrow?.SetActive(false);
        PrefsStore.SetInt(Keys.LanArrow, 1);
    }
}
