using ShatterRange.Platform.Core;

namespace ShatterRange.Scenes;

/// <summary>The first scene of every run.</summary>
public static class BootScene
{
    public static void Build() => _ = new SceneObject("Boot");
}
