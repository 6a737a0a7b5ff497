using ShatterRange.Platform.Core;
namespace ShatterRange.Platform.Rendering;

/// <summary>Draws the engine's scene, UI and overlay into a window.</summary>
public interface IRenderer
{
    void DrawFrame(Engine engine);
}
