using ShatterRange.Platform.Input;
using ShatterRange.Platform.UI;

namespace ShatterRange.Testing;

public sealed partial class GameHarness
{
    /// <summary>The control the focus ring is on, null while it is not shown.</summary>
    public UiElement? Focused => Engine.Ui.Focused;

    /// <summary>Tabs through the controls, as a player without a mouse does, until the ring is on <paramref name="objectName"/>.</summary>
    /// <exception cref="InvalidOperationException">No Tab of a whole round reaches it.</exception>
    public void TabTo(string objectName, int maxTabs = 80)
    {
        for (int tab = 0; tab < maxTabs; tab++)
        {
            TapKey(Key.Tab);
            if (Focused?.Name == objectName)
            {
                return;
            }
        }

        throw new InvalidOperationException($"Tab never reached '{objectName}'; the ring stopped on '{Focused?.Name}'.");
    }

    /// <summary>Tabs to the control and presses Enter on it.</summary>
    public void PressWithKeyboard(string objectName)
    {
        TabTo(objectName);
        TapKey(Key.Enter);
    }
}
