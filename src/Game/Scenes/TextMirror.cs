using ShatterRange.Platform.Core;
using ShatterRange.Platform.UI;

namespace ShatterRange.Scenes;

/// <summary>Shows what another text shows, so a figure the game writes in one place can also appear on a panel.</summary>
public sealed class TextMirror : Component
{
    public Text? Source { get; set; }

    protected override void OnFrame()
    {
        if (Source is not null && GetComponent<Text>() is { } text)
        {
            text.Value = Source.Value;
        }
    }
}
