using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;

namespace ShatterRange.Bench;

/// <summary>Stands in front of the window's renderer and calls <paramref name="drawn"/> once each frame is on screen.</summary>
internal sealed class DrawnFrameProbe(IRenderer window, Action<Engine> drawn) : IRenderer
{
    public void DrawFrame(Engine engine)
    {
        window.DrawFrame(engine);
        drawn(engine);
    }
}
