using System.Collections.Concurrent;
using System.Reflection;

namespace ShatterRange.Platform.Core;

/// <summary>
/// The fields of a component type that a copy may have to point into the copied tree: every instance
/// field declared below <see cref="Component"/>, most derived type first, except those of value types,
/// which can hold no object, transform, component or list the copy remaps. Looked up once per type:
/// reading the fields again on every copy made an array, and boxed every number it read.
/// </summary>
internal static class RemappableFields
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> ByType = new();

    public static FieldInfo[] Of(Type componentType) => ByType.GetOrAdd(componentType, Find);

    private static FieldInfo[] Find(Type componentType)
    {
        var fields = new List<FieldInfo>();
        for (var type = componentType; type is not null && type != typeof(Component); type = type.BaseType)
        {
            fields.AddRange(type.GetFields(Declared).Where(f => !f.FieldType.IsValueType));
        }

        return [.. fields];
    }
}
