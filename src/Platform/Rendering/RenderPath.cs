namespace ShatterRange.Platform.Rendering;

/// <summary>How the renderer draws a frame; anything but <see cref="Game"/> is for measuring it.</summary>
public enum RenderPath
{
    /// <summary>Culling, detail levels and baked static scenery: how the game is played.</summary>
    Game,

    /// <summary>One draw call per renderer, nothing culled, baked or simplified: the yardstick for <see cref="Game"/>.</summary>
    Naive,

    /// <summary>Clears the window and draws nothing: the cost of a frame itself.</summary>
    Empty,
}
