using ShatterRange.Platform.Core;

namespace ShatterRange.Testing;

public sealed partial class GameHarness
{
    /// <summary>The object with this name in the active scene, active or not; null when there is none.</summary>
    public static SceneObject? Find(string name) => SceneObject.FindIncludingInactive(name);

    public static SceneObject? FindWithTag(string tag) => SceneObject.FindWithTag(tag);

    public static int CountWithTag(string tag) => SceneObject.FindAllWithTag(tag).Count;

    /// <summary>True when the named object exists and is active in the hierarchy.</summary>
    public static bool IsActive(string name) => Find(name)?.ActiveInHierarchy ?? false;

    public IReadOnlyList<string> LogLines => Engine.Log.Lines;

    public bool LogContains(string text) => Engine.Log.Lines.Any(l => l.Contains(text, StringComparison.Ordinal));

    private static SceneObject Require(string name) =>
        Find(name) ?? throw new InvalidOperationException($"There is no object named '{name}' in the scene.");
}
