using System.Numerics;
using ShatterRange.Platform.Core;

namespace ShatterRange.Platform.UI;

/// <summary>Where an element sits on screen, and how many screen pixels one of its reference pixels spans.</summary>
internal readonly record struct UiLayout(Rect Rect, Vector2 Scale);
