using System.Collections;
using System.Numerics;

namespace ShatterRange.Platform.Core;

public sealed partial class SceneObject
{
    // The copy's map of original to copied objects, kept between copies: a new one every copy was garbage.
    [ThreadStatic]
    private static Dictionary<object, object>? spareMap;

    /// <summary>A deep copy of <paramref name="original"/> in the active scene, at the original's pose.</summary>
    public static SceneObject Instantiate(SceneObject original) =>
        Instantiate(original, original.Transform.Position, original.Transform.Rotation, null);

    public static SceneObject Instantiate(SceneObject original, Vector3 position, Quaternion rotation) =>
        Instantiate(original, position, rotation, null);

    /// <summary>
    /// A deep copy of <paramref name="original"/> and everything below it. References that the copied
    /// components hold to objects, transforms or components inside the original point into the copy;
    /// references outside it are kept. The copy's creation and enable hooks run once it is fully built.
    /// </summary>
    public static SceneObject Instantiate(SceneObject original, Vector3 position, Quaternion rotation, Transform? parent)
    {
        var copy = CopyAndRemap(original);

        var scene = parent?.SceneObject.Scene ?? (parent is null ? Engine.CurrentOrNull?.SceneForNewObjects : null);
        if (parent is null)
        {
            copy.Transform.Position = position;
            copy.Transform.Rotation = rotation;
        }
        else
        {
            // Placed and linked without hooks: the copy's creation hooks must see its final pose.
            copy.Transform.LocalPosition = parent.InverseTransformPoint(position);
            copy.Transform.LocalRotation = Quaternion.Inverse(parent.Rotation) * rotation;
            copy.Transform.AttachWithoutHooks(parent);
        }

        copy.MoveToScene(scene);
        copy.RefreshHierarchy();
        return copy;
    }

    /// <summary>
    /// The copy takes the parent's position and rotation, not those of the source object.
    /// </summary>
    public static SceneObject Instantiate(SceneObject original, Transform parent) =>
        Instantiate(original, parent.Position, parent.Rotation, parent);

    private static SceneObject CopyTree(SceneObject source, SceneObject? parent, Dictionary<object, object> map)
    {
        var copy = new SceneObject(source.Name, (Scene?)null) { Tag = source.Tag, activeSelf = source.activeSelf };
        map[source] = copy;
        map[source.Transform] = copy.Transform;
        if (parent is not null)
        {
            copy.Transform.AttachWithoutHooks(parent.Transform);
        }

        copy.Transform.LocalPosition = source.Transform.LocalPosition;
        copy.Transform.LocalRotation = source.Transform.LocalRotation;
        copy.Transform.LocalScale = source.Transform.LocalScale;
        foreach (var component in source.components)
        {
            var clone = component.CloneShallow();
            clone.SceneObject = copy;
            // The source may already be created and running; clearing its copied state makes the
            // clone count as new.
            clone.IsCreated = false;
            clone.IsStarted = false;
            clone.IsLive = false;
            clone.IsDestroyed = false;
            // Runs before RemapFields, so references seen here still point into the source tree,
            // and lists are still the source's own.
            clone.RunCloned();
            copy.components.Add(clone);
            map[component] = clone;
        }

        foreach (var child in source.Transform.Children)
        {
            CopyTree(child.SceneObject, copy, map);
        }

        return copy;
    }

    /// <summary>The copy with its references into the original pointed into the copy; the map is lent for the copy and handed back empty.</summary>
    private static SceneObject CopyAndRemap(SceneObject original)
    {
        // A hook run while copying (RunCloned) may instantiate too: it then finds no spare map and makes its own.
        var map = spareMap ?? new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        spareMap = null;
        var copy = CopyTree(original, null, map);
        RemapTree(copy, map);
        map.Clear();
        spareMap = map;
        return copy;
    }

    private static void RemapTree(SceneObject obj, Dictionary<object, object> map)
    {
        foreach (var component in obj.components)
        {
            RemapFields(component, map);
        }

        foreach (var child in obj.Transform.Children)
        {
            RemapTree(child.SceneObject, map);
        }
    }

    private static void RemapFields(Component component, Dictionary<object, object> map)
    {
        foreach (var field in RemappableFields.Of(component.GetType()))
        {
            var value = field.GetValue(component);
            var remapped = Remap(value, map);
            if (!ReferenceEquals(value, remapped))
            {
                field.SetValue(component, remapped);
            }
        }
    }

    // Lists and arrays are copied so that two instances never share one list; their elements are
    // remapped the same way as plain fields.
    private static object? Remap(object? value, Dictionary<object, object> map)
    {
        switch (value)
        {
            case null:
                return null;
            case SceneObject or Core.Transform or Component:
                // A miss means the target lies outside the copied tree, so the reference is kept.
                return map.TryGetValue(value, out var mapped) ? mapped : value;
            case Array array when !array.GetType().GetElementType()!.IsValueType:
                var arrayCopy = (Array)array.Clone();
                for (int i = 0; i < arrayCopy.Length; i++)
                {
                    arrayCopy.SetValue(Remap(arrayCopy.GetValue(i), map), i);
                }

                return arrayCopy;
            // Value elements are not remapped, so cloning the array is enough to separate the two
            // instances.
            case Array valueArray:
                return valueArray.Clone();
            // Matches List<T> itself only; a dictionary, a set or a class derived from List<T>
            // reaches the default case and stays shared with the source.
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
                var listCopy = (IList)Activator.CreateInstance(value.GetType(), list.Count)!;
                foreach (var item in list)
                {
                    listCopy.Add(Remap(item, map));
                }

                return listCopy;
            default:
                return value;
        }
    }
}
