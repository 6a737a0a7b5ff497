using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;
namespace ShatterRange.Platform.UI;

/// <summary>
/// Immediate drawing in screen pixels, origin top left, y down, drawn over the 3D scene and the UI.
/// Components draw into it from <see cref="Component.OnOverlay"/>; the commands of the frame stay
/// readable until the next frame (headless tests inspect them).
/// </summary>
public sealed class Overlay
{
    private readonly Engine engine;
    private readonly List<OverlayCommand> commands = [];

    internal Overlay(Engine engine) => this.engine = engine;

    public int ScreenWidth => engine.Input.ScreenWidth;

    public int ScreenHeight => engine.Input.ScreenHeight;

    public IReadOnlyList<OverlayCommand> Commands => commands;

    public void DrawTexture(Rect rect, Texture texture) => DrawTexture(rect, texture, Color.White);

    public void DrawTexture(Rect rect, Texture texture, Color tint) =>
        commands.Add(new OverlayCommand(rect, texture, tint, null, 0f));

    public void DrawRectangle(Rect rect, Color color) => commands.Add(new OverlayCommand(rect, null, color, null, 0f));

    public void DrawText(string text, Rect rect, float size, Color color) => commands.Add(new OverlayCommand(rect, null, color, text, size));

    internal void BeginFrame() => commands.Clear();
}
