using ShatterRange.Platform.Core;
using ShatterRange.Targets;

namespace ShatterRange.Content;

/// <summary>Turns a <see cref="LevelLayout"/> into an inactive level root: the firing-position marker, supports, props and bottles.</summary>
public static class LevelBuilder
{
    public const string FiringPositionTag = "playerPoz";

    public static SceneObject Build(SceneObject parent, string name, LevelLayout layout)
    {
        var root = new SceneObject(name, parent);

        // Inactive before anything is made under it: no collider enters the physics world and no hook
        // runs until the level's set-up activates this one root.
        root.SetActive(false);

        var marker = new SceneObject("PlayerPosition", root) { Tag = FiringPositionTag };
        marker.Transform.LocalPosition = layout.EyePosition;
        marker.Transform.LocalEulerAngles = new(0f, layout.Yaw, 0f);

        foreach (var piece in layout.Supports.Concat(layout.Props))
        {
            Place(root, piece);
        }

        for (int i = 0; i < layout.Bottles.Count; i++)
        {
            BottleFactory.Create(root, layout.Bottles[i]).Name = $"Bottle{i + 1}";
        }

        return root;
    }

    private static void Place(SceneObject root, PlacedPiece piece)
    {
        var obj = piece.Kind.Make(root, piece);
        obj.Transform.LocalPosition = piece.Position;
        obj.Transform.LocalRotation = piece.Rotation;
        obj.Transform.LocalScale = new(piece.Scale);
    }
}
