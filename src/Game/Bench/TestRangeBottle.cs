using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;

namespace ShatterRange.Bench;

/// <summary>Marks a bottle of the test range with the model it was made from, for the colour of its shards.</summary>
public sealed class TestRangeBottle : Component
{
    public Model Model { get; set; } = null!;
}
