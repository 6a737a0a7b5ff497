/*
 * Draws the 2D overlay by turning each command into one textured, text or plain rectangle draw, so
 * a later command covers an earlier one.
 */
using ShatterRange.Platform.UI;
using static Raylib_cs.Raylib;

namespace ShatterRange.Platform.Desktop;

internal sealed partial class RaylibRenderer
{
    /// <summary>The overlay's commands in the order they came, over everything else, in screen pixels.</summary>
    private void DrawOverlay(Overlay overlay)
    {
        foreach (var command in overlay.Commands)
        {
            // Texture wins over text when a command has both.
            if (command.Texture is { } texture)
            {
                DrawStretched(texture, command.Rect, command.Color);
            }
            else if (command.Text is { } text)
            {
                // Only the rectangle's corner counts here; its width and height are not used.
                font.Draw(text, new System.Numerics.Vector2(command.Rect.X, command.Rect.Y), command.TextSize, command.Color);
            }
            else
            {
                DrawRectangleRec(command.Rect.ToRaylib(), command.Color.ToRaylib());
            }
        }
    }
}
