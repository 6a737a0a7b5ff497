using System.Globalization;
using System.Reflection;
using ShatterRange.Gameplay;
using ShatterRange.Platform.Core;

namespace ShatterRange.Testing;

// Look-ups by name fail loudly on a name the scene does not have: answering false for it would let a
// misspelt name pass every "is hidden" check. Exists is the one question a missing object answers.
public sealed partial class GameHarness
{
    /// <summary>
    /// The object with this name in the active scene, active or not. In "GamePlay" an object the level
    /// controller refers to is also found by the controller's field name, and an array element by the
    /// field name and index ("levels2", "desertEnviroment0", "gamePlayText1"), whatever the scene named it.
    /// </summary>
    /// <exception cref="InvalidOperationException">The scene has no object of that name; the message names it.</exception>
    public static SceneObject Find(string name) =>
        Resolve(name) ?? throw new InvalidOperationException($"There is no object named '{name}' in the scene.");

    /// <summary>True when an object of this name is in the active scene, active or not: to check that one is gone.</summary>
    public static bool Exists(string name) => Resolve(name) is not null;

    /// <summary>The first active object with this tag; null when no active object has it (a level with no bottle left).</summary>
    public static SceneObject? FindWithTag(string tag) => SceneObject.FindWithTag(tag);

    public static int CountWithTag(string tag) => SceneObject.FindAllWithTag(tag).Count;

    /// <summary>True when the named object is active in the hierarchy.</summary>
    /// <exception cref="InvalidOperationException">The scene has no object of that name.</exception>
    public static bool IsActive(string name) => Find(name).ActiveInHierarchy;

    public IReadOnlyList<string> LogLines => Engine.Log.Lines;

    public bool LogContains(string text) => Engine.Log.Lines.Any(l => l.Contains(text, StringComparison.Ordinal));

    private static SceneObject? Resolve(string name) => SceneObject.FindIncludingInactive(name) ?? ControllerReference(name);

    // The live controller only: after "GamePlay" is left, the static still points at the destroyed one.
    private static SceneObject? ControllerReference(string name)
    {
        if (GamePlayController.instance is not { SceneObject.IsDestroyed: false } controller)
        {
            return null;
        }

        var found = (FieldValue(controller, name) ?? ArrayElement(controller, name)) switch
        {
            SceneObject obj => obj,
            Component component => component.SceneObject,
            _ => null,
        };
        return found is { IsDestroyed: false } ? found : null;
    }

    private static object? FieldValue(GamePlayController controller, string field) =>
        typeof(GamePlayController).GetField(field, BindingFlags.Instance | BindingFlags.Public)?.GetValue(controller);

    // "results4" is element 4 of the field "results"; the digits at the end are the index.
    private static object? ArrayElement(GamePlayController controller, string name)
    {
        string field = name.TrimEnd("0123456789".ToCharArray());
        if (field.Length == name.Length || field.Length == 0
            || !int.TryParse(name.AsSpan(field.Length), NumberStyles.None, CultureInfo.InvariantCulture, out int index))
        {
            return null;
        }

        return FieldValue(controller, field) is Array array && index < array.Length ? array.GetValue(index) : null;
    }
}
