using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using ShatterRange.Platform.Core;

namespace ShatterRange.State;

/// <summary>
/// The game-wide fields (class-level fields of the game's components) keep their values across scene
/// loads for the whole run. A test that starts a fresh run in the same process needs them back at
/// their initial values: their values are captured before any game code runs and restored by
/// <see cref="Reset"/>.
/// </summary>
public static class GameWideState
{
    private static List<(FieldInfo Field, object? Initial)>? initial;

    /// <summary>Captures the initial values; runs when the game assembly loads, before any of its code.</summary>
    [ModuleInitializer]
    internal static void EnsureCaptured() => initial ??= Capture();

    /// <summary>Puts every game-wide field back to the value it had when the application started.</summary>
    public static void Reset()
    {
        EnsureCaptured();
        foreach (var (field, value) in initial!)
        {
            field.SetValue(null, CopyOf(value));
        }
    }

    private static List<(FieldInfo, object?)> Capture()
    {
        var captured = new List<(FieldInfo, object?)>();
        foreach (var type in typeof(GameWideState).Assembly.GetTypes())
        {
            if (!typeof(Component).IsAssignableFrom(type) || type.ContainsGenericParameters)
            {
                continue;
            }

            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
            foreach (var field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (!field.IsLiteral && !field.IsInitOnly && !field.Name.Contains('<', StringComparison.Ordinal))
                {
                    captured.Add((field, CopyOf(field.GetValue(null))));
                }
            }
        }

        return captured;
    }

    // A list or array held in a game-wide field is copied both ways, so that a run's changes never leak
    // into the captured initial value.
    private static object? CopyOf(object? value) => value switch
    {
        Array array => array.Clone(),
        IList list when value.GetType().IsGenericType => Activator.CreateInstance(value.GetType(), list),
        _ => value,
    };
}
