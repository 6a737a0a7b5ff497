namespace ShatterRange.Platform;

/// <summary>Draws the engine's scene, UI and overlay into a window.</summary>
public interface IRenderer
{
    void DrawFrame(Engine engine);
}
