namespace ShatterRange.Platform.Core;

public sealed partial class SceneObject
{
    private static Scene? ActiveScene => Engine.CurrentOrNull?.ActiveScene;

    /// <summary>The first active object with this name in the active scene, or null.</summary>
    public static SceneObject? Find(string name)
    {
        foreach (var obj in ActiveScene?.Objects ?? [])
        {
            if (obj.Name == name && obj.ActiveInHierarchy)
            {
                return obj;
            }
        }

        return null;
    }

    /// <summary>The first object with this name, active or not, in the active scene, or null.</summary>
    public static SceneObject? FindIncludingInactive(string name)
    {
        foreach (var obj in ActiveScene?.Objects ?? [])
        {
            if (obj.Name == name)
            {
                return obj;
            }
        }

        return null;
    }

    /// <summary>One active object carrying this tag, or null. Objects awaiting end-of-frame destruction still count.</summary>
    public static SceneObject? FindWithTag(string tag)
    {
        if (ActiveScene?.MayCarry(tag) is not { } candidates)
        {
            return null;
        }

        for (int i = 0; i < candidates.Count; i++)
        {
            if (candidates[i].Tag == tag && candidates[i].ActiveInHierarchy)
            {
                return candidates[i];
            }
        }

        return null;
    }

    /// <summary>Every active object carrying this tag, in creation order.</summary>
    public static List<SceneObject> FindAllWithTag(string tag) => FindAllWithTag(tag, []);

    /// <summary>
    /// Fills <paramref name="found"/> (cleared first) with every active object carrying this tag, in
    /// creation order, and returns it: a search made every step can reuse one list instead of a new one each time.
    /// </summary>
    public static List<SceneObject> FindAllWithTag(string tag, List<SceneObject> found)
    {
        found.Clear();
        if (ActiveScene?.MayCarry(tag) is not { } candidates)
        {
            return found;
        }

        // An indexed loop: a foreach over the read-only list would box an enumerator on every call.
        for (int i = 0; i < candidates.Count; i++)
        {
            if (candidates[i].Tag == tag && candidates[i].ActiveInHierarchy)
            {
                found.Add(candidates[i]);
            }
        }

        return found;
    }

    /// <summary>Every live component of type T on active objects of the active scene.</summary>
    public static List<T> FindAll<T>() where T : class
    {
        var found = new List<T>();
        foreach (var obj in ActiveScene?.Objects ?? [])
        {
            if (obj.ActiveInHierarchy)
            {
                found.AddRange(obj.components.OfType<T>());
            }
        }

        return found;
    }

    public static T? FindFirst<T>() where T : class
    {
        foreach (var obj in ActiveScene?.Objects ?? [])
        {
            if (obj.ActiveInHierarchy && obj.GetComponent<T>() is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Removes the object (and its children) at the end of this frame; a lookup until then still sees it.</summary>
    public static void Destroy(SceneObject? obj)
    {
        if (obj is null || obj.IsDestroyed)
        {
            return;
        }

        if (obj.Scene is null)
        {
            obj.MarkTemplateDestroyed();
            return;
        }

        obj.IsDestroyPending = true;
        obj.Scene.Engine.Destruction.Request(obj, 0f);
    }

    /// <summary>Removes the object once <paramref name="delay"/> seconds of scaled game time have passed, at the end of that frame.</summary>
    public static void Destroy(SceneObject? obj, float delay)
    {
        if (obj is null || obj.IsDestroyed)
        {
            return;
        }

        if (delay <= 0f || obj.Scene is null)
        {
            Destroy(obj);
            return;
        }

        obj.Scene.Engine.Destruction.Request(obj, delay);
    }

    private void MarkTemplateDestroyed()
    {
        foreach (var obj in SelfAndDescendants().ToArray())
        {
            obj.IsDestroyed = true;
        }
    }
}
