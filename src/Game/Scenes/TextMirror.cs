using ShatterRange.Platform.Core;
using ShatterRange.Platform.UI;

namespace ShatterRange.Scenes;

/// <summary>Shows what another text shows, so a figure the game writes in one place can also appear on a panel.</summary>
public sealed class TextMirror : Component
{
    private Text? mirror;

    public Text? Source { get; set; }

    protected override void OnStart() => mirror = GetComponent<Text>();

    protected override void OnFrame()
    {
        if (Source is not null && mirror is not null)
        {
            mirror.Value = Source.Value;
        }
    }
}
