using ShatterRange.Platform.Core;
using ShatterRange.Platform.Storage;
using ShatterRange.Platform.UI;

namespace ShatterRange.Scenes;

/// <summary>
/// A caption that owns up when progress is not being saved: coins shown beside it are in this run only,
/// and the row says so instead of claiming them as banked.
/// </summary>
public sealed class UnsavedCaption : Component
{
    public const string NotSaved = "NOT SAVED";

    private Text? caption;
    private string saved = "";

    protected override void OnStart()
    {
        caption = GetComponent<Text>();
        saved = caption?.Value ?? "";
    }

    protected override void OnFrame()
    {
        if (caption is not null)
        {
            caption.Value = PrefsStore.IsSaving ? saved : NotSaved;
        }
    }
}
