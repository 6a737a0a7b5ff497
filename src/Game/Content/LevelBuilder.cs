using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;
using ShatterRange.Targets;

namespace ShatterRange.Content;

/// <summary>Turns a <see cref="LevelLayout"/> into an inactive level root: the firing-position marker, supports, props and bottles, each with its contact shadow.</summary>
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

        // By identity: two pieces alike in every field are still two pieces.
        var made = new Dictionary<PlacedPiece, SceneObject>(ReferenceEqualityComparer.Instance);
        foreach (var piece in layout.Supports.Concat(layout.Props))
        {
            made[piece] = Place(root, piece);
            made[piece].AddComponent<ContactShadow>();
            RideOn(made[piece], piece.Carrier, made);
        }

        for (int i = 0; i < layout.Bottles.Count; i++)
        {
            var placement = layout.Bottles[i];

            // A bottle riding a moving piece is held by it: a body of its own would be pushed along by the
            // carrier's body as well as carried by its parent, and slide off.
            var bottle = BottleFactory.Create(root, placement.Carrier is null ? placement : placement with { Physical = false });
            bottle.Name = $"Bottle{i + 1}";
            bottle.AddComponent<ContactShadow>();
            RideOn(bottle, placement.Carrier, made);
        }

        return root;
    }

    private static SceneObject Place(SceneObject root, PlacedPiece piece)
    {
        var obj = piece.Kind.Make(root, piece);
        obj.Transform.LocalPosition = piece.Position;

        // After any turn the kind gave its piece (a carrier that must face its way along the track).
        obj.Transform.LocalRotation = piece.Rotation * obj.Transform.LocalRotation;
        obj.Transform.LocalScale = new(piece.Scale);
        return obj;
    }

    /// <summary>What stands on a moving piece becomes its child, so that it moves with it exactly, without sliding.</summary>
    private static void RideOn(SceneObject obj, PlacedPiece? carrier, Dictionary<PlacedPiece, SceneObject> made)
    {
        if (carrier is not null)
        {
            obj.Transform.SetParent(made[carrier].Transform);
        }
    }
}
