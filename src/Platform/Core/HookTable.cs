/*
 * Maps a component type to the flags of the optional hooks it overrides. For answers from a cache
 * shared by all callers; on a miss Inspect looks up each name in Optional by reflection.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace ShatterRange.Platform.Core;

/// <summary>Finds, once per component type, which hooks it overrides.</summary>
internal static class HookTable
{
    private static readonly ConcurrentDictionary<Type, HookSet> Cache = new();

    private static readonly (string Method, HookSet Hook)[] Optional =
    [
        ("OnFrame", HookSet.Frame),
        ("OnFixedStep", HookSet.FixedStep),
        ("OnLateFrame", HookSet.LateFrame),
        ("OnOverlay", HookSet.Overlay),
        ("OnCollisionEnter", HookSet.Collision),
        ("OnTriggerEnter", HookSet.Trigger),
    ];

    public static HookSet For(Type type) => Cache.GetOrAdd(type, Inspect);

    private static HookSet Inspect(Type type)
    {
        var hooks = HookSet.None;
        foreach (var (name, hook) in Optional)
        {
            var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
            // The first test rejects a method that merely reuses a hook's name, the second an
            // inherited default; an override in an intermediate base class counts.
            if (method is not null && method.GetBaseDefinition().DeclaringType == typeof(Component) && method.DeclaringType != typeof(Component))
            {
                hooks |= hook;
            }
        }

        return hooks;
    }
}
