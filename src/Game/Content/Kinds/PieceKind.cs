using ShatterRange.Assets;
using ShatterRange.Platform.Rendering;

namespace ShatterRange.Content.Kinds;

/// <summary>A kind of support or prop: its model from the catalogue, its solid boxes and the faces that hold things.</summary>
/// <param name="Model">The catalogue's model of the given variant (0 to <see cref="Variants"/> − 1).</param>
/// <param name="Solids">Boxes that stop shots and carry what stands on them; none for a prop the shots pass through.</param>
/// <param name="Surfaces">Faces from the lowest up; a thing stands on one of them by its index (its tier).</param>
public sealed record PieceKind(Func<GameAssets, int, Model> Model, SolidBox[] Solids, Surface[] Surfaces, int Variants = 1)
{
    /// <summary>A kind with a single model.</summary>
    public static PieceKind Of(Func<GameAssets, Model> model, SolidBox[] solids, params Surface[] surfaces) =>
        new((assets, _) => model(assets), solids, surfaces);
}
