using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;
namespace ShatterRange.Platform.UI;

/// <summary>One overlay draw: a texture, a filled rectangle (no texture, no text) or a text.</summary>
public readonly record struct OverlayCommand(Rect Rect, Texture? Texture, Color Color, string? Text, float TextSize);
