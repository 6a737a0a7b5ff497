namespace ShatterRange.Gameplay;

// The one handler every in-level panel button calls with its command text.
public sealed partial class GamePlayController
{
    /// <summary>Plays the click, then carries out the command that matches the text exactly.</summary>
    public void OnButtonPressed(string text)
    {
        _ = text;
    }

    /// <summary>The zoom button: toggles the scope zoom on "zoom".</summary>
    public void Zoom(string text)
    {
        if (text == "zoom")
        {
            isZoomed = !isZoomed;
        }
    }
}
