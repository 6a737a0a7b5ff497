using System.Numerics;
using ShatterRange.Platform.Rendering;

namespace ShatterRange.Assets;

/// <summary>
/// One piece a bottle breaks into: its mesh, centred on the piece, where that centre sat in the bottle
/// (its base on y = 0, true size), the box that holds it and its mass in kilograms. A painted piece
/// (a cap, a cork, a piece of the label) is opaque in its mesh's own colours; the rest is see-through
/// glass of the bottle's colour.
/// </summary>
public sealed record GlassPieceShape(GlassPieceKind Kind, Mesh Mesh, Vector3 Centre, Vector3 Size, float Mass, bool Painted = false);
