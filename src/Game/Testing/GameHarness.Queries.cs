using ShatterRange.Platform.Core;

namespace ShatterRange.Testing;

// Look-ups by name fail loudly on a name the scene does not have: answering false for it would let a
// misspelt name pass every "is hidden" check. Exists is the one question a missing object answers.
public sealed partial class GameHarness
{
    /// <summary>The object with this name in the active scene, active or not.</summary>
    /// <exception cref="InvalidOperationException">The scene has no object of that name; the message names it.</exception>
    public static SceneObject Find(string name) =>
        SceneObject.FindIncludingInactive(name) ?? throw new InvalidOperationException($"There is no object named '{name}' in the scene.");

    /// <summary>True when an object of this name is in the active scene, active or not: to check that one is gone.</summary>
    public static bool Exists(string name) => SceneObject.FindIncludingInactive(name) is not null;

    /// <summary>The first active object with this tag; null when no active object has it (a level with no bottle left).</summary>
    public static SceneObject? FindWithTag(string tag) => SceneObject.FindWithTag(tag);

    public static int CountWithTag(string tag) => SceneObject.FindAllWithTag(tag).Count;

    /// <summary>True when the named object is active in the hierarchy.</summary>
    /// <exception cref="InvalidOperationException">The scene has no object of that name.</exception>
    public static bool IsActive(string name) => Find(name).ActiveInHierarchy;

    public IReadOnlyList<string> LogLines => Engine.Log.Lines;

    public bool LogContains(string text) => Engine.Log.Lines.Any(l => l.Contains(text, StringComparison.Ordinal));
}
