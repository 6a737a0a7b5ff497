using ShatterRange.Platform.Core;
using ShatterRange.Platform.Input;

namespace ShatterRange.Platform.UI;

// The back key over a pop-up: a desktop player expects it to close the topmost one, as its own way out
// would, and nothing under it to hear the key as well.
public sealed partial class UiSystem
{
    /// <summary>The back button of the topmost pop-up, clicked when the back key goes down; its press and release are then hidden from the game.</summary>
    private void RunBack(IReadOnlyList<UiElement> elements)
    {
        var input = Engine.Input;
        if (!input.BackPressed || BackButton(elements) is not { } button)
        {
            return;
        }

        input.CaptureKey(Key.Escape);
        RunHandler(button, PointerDownHandler, button.Press);
        RunHandler(button, ClickHandler, button.Click);
    }

    /// <summary>
    /// The topmost pop-up is the last element in draw order that keeps the pointer free (a panel's
    /// backdrop); its back button is the last one drawn inside it. A pop-up with none (a loading
    /// screen) has no way out by the back key.
    /// </summary>
    private static Button? BackButton(IReadOnlyList<UiElement> elements)
    {
        int top = elements.Count - 1;
        while (top >= 0 && !elements[top].WantsPointer)
        {
            top--;
        }

        for (int i = elements.Count - 1; i > top && top >= 0; i--)
        {
            if (elements[i] is Button { IsBack: true, Interactable: true } button && IsInside(button.SceneObject, elements[top].SceneObject))
            {
                return button;
            }
        }

        return null;
    }

    private static bool IsInside(SceneObject obj, SceneObject popup)
    {
        for (var node = obj.Parent; node is not null; node = node.Parent)
        {
            if (node == popup)
            {
                return true;
            }
        }

        return false;
    }
}
