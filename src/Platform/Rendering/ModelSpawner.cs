using ShatterRange.Platform.Core;
namespace ShatterRange.Platform.Rendering;

/// <summary>Turns a <see cref="Model"/> into scene objects: a root named after the model, one child per part.</summary>
public static class ModelSpawner
{
    /// <summary>
    /// Makes the model's objects under <paramref name="parent"/> (or at the root of the scene), each part
    /// at its local pose under its parent part, with a <see cref="MeshRenderer"/> where the part has a
    /// mesh. <paramref name="isStatic"/> marks the renderers as scenery that never moves.
    /// </summary>
    /// <returns>The root object; its children are found by part name.</returns>
    public static SceneObject Spawn(Model model, Transform? parent = null, bool isStatic = false, string? name = null)
    {
        var root = new SceneObject(name ?? model.Name, parent?.SceneObject);
        var made = new Dictionary<string, SceneObject>(StringComparer.Ordinal);
        foreach (var part in model.Parts)
        {
            var holder = part.Parent is null ? root : made[part.Parent];
            var obj = new SceneObject(part.Name, holder);
            obj.Transform.LocalPosition = part.Position;
            obj.Transform.LocalRotation = part.Rotation;
            obj.Transform.LocalScale = part.Scale;
            if (part.Mesh is not null)
            {
                var renderer = obj.AddComponent<MeshRenderer>();
                renderer.Mesh = part.Mesh;
                renderer.Material = part.Material;
                renderer.IsStatic = isStatic;
            }

            made[part.Name] = obj;
        }

        return root;
    }

    /// <summary>The spawned object of part <paramref name="partName"/> anywhere below <paramref name="root"/>, or null.</summary>
    public static SceneObject? FindPart(SceneObject root, string partName) =>
        root.SelfAndDescendants().FirstOrDefault(o => o.Name == partName && o != root);
}
