using System.Numerics;

namespace ShatterRange.Content.Kinds;

/// <summary>One box of a piece's collision shape, in the piece's own space before its scale.</summary>
public readonly record struct SolidBox(Vector3 Size, Vector3 Center);
