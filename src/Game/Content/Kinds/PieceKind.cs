using ShatterRange.Assets;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Physics;
using ShatterRange.Platform.Rendering;

namespace ShatterRange.Content.Kinds;

/// <summary>A kind of support or prop: how one is made, the faces that hold what stands on it, its variants.</summary>
/// <param name="Make">Makes one piece under the level's root; the builder then moves, turns and scales it into place.</param>
/// <param name="Surfaces">Faces from the lowest up; a thing stands on one of them by its index (its tier).</param>
/// <param name="Variants">How many looks the kind has, numbered from 0.</param>
public sealed record PieceKind(Func<SceneObject, PlacedPiece, SceneObject> Make, Surface[] Surfaces, int Variants = 1)
{
    /// <summary>The numbers a level file may set on one piece ("settings"); any other name is an error.</summary>
    public Setting[] Settings { get; init; } = [];

    /// <summary>The piece moves, and what stands on it rides along: it is made a child of the piece.</summary>
    public bool Carries { get; init; }

    /// <summary>Scenery from GameAssets: the model of the piece's variant, drawn as never moving, with boxes that stop shots.</summary>
    /// <param name="solids">Boxes that stop shots and carry what stands on the piece; none for a prop that shots pass through.</param>
    public static PieceKind Modelled(Func<GameAssets, int, Model> model, SolidBox[] solids, Surface[] surfaces, int variants = 1) =>
        new((root, piece) => Spawn(root, piece, model(GameAssets.Shared, piece.Variant), solids), surfaces, variants);

    /// <summary>A prop from GameAssets whose one solid is fitted round its whole model (a rock, a boat): nothing stands on it.</summary>
    public static PieceKind Fitted(Func<GameAssets, int, Model> model, ColliderKind shape, int variants = 1) =>
        new((root, piece) => Fit(Spawn(root, piece, model(GameAssets.Shared, piece.Variant), []), shape), [], variants);

    /// <summary>A modelled kind with a single look.</summary>
    public static PieceKind Of(Func<GameAssets, Model> model, SolidBox[] solids, params Surface[] surfaces) =>
        Modelled((assets, _) => model(assets), solids, surfaces);

    private static SceneObject Fit(SceneObject obj, ColliderKind shape)
    {
        obj.AddFittedCollider(shape);
        return obj;
    }

    private static SceneObject Spawn(SceneObject root, PlacedPiece piece, Model model, SolidBox[] solids)
    {
        // A piece that rides on a moving one is not drawn as never moving.
        var obj = ModelSpawner.Spawn(model, root.Transform, isStatic: piece.Carrier is null, name: piece.KindName);
        foreach (var solid in solids)
        {
            var box = obj.AddComponent<BoxCollider>();
            box.Size = solid.Size;
            box.Center = solid.Center;
        }

        return obj;
    }
}
