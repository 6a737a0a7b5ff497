using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;
using ShatterRange.Platform.UI;

namespace ShatterRange.Frontend;

/// <summary>Lights the quality button of the level in use; the buttons are in level order.</summary>
public sealed class QualityHighlight : Component
{
    public List<Button> buttons = [];

    public Color normal = Color.White;

    public Color chosen = new(255, 214, 120);

    protected override void OnFrame()
    {
        for (int i = 0; i < buttons.Count; i++)
        {
            buttons[i].Color = i == QualitySettings.Level ? chosen : normal;
        }
    }
}
