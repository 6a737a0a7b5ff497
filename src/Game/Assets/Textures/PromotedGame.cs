using System.Numerics;
using ShatterRange.Platform.Rendering;

namespace ShatterRange.Assets;

/// <summary>One promoted game: its title, the two colours of its card's gradient and its picture.</summary>
internal sealed record PromotedGame(string Title, Color Top, Color Bottom, Action<IconPainter, Vector2, float> Picture);
