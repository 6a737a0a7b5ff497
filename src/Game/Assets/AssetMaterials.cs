using ShatterRange.Platform.Rendering;

namespace ShatterRange.Assets;

/// <summary>
/// The materials the models share. Most props carry their colours in their vertices and use
/// <see cref="Painted"/>; glass gets one see-through material per colour.
/// </summary>
public sealed class AssetMaterials
{
    private readonly Dictionary<GlassColor, Material> glass = [];

    /// <summary>Opaque, white, lit: the vertex colours show as they are.</summary>
    public Material Painted { get; } = new("painted", Color.White);

    /// <summary>Opaque and lit like <see cref="Painted"/>, with the brushed finish of the guns over their vertex colours.</summary>
    public Material Gunmetal { get; } = new("gunmetal", Color.White) { Texture = GameTextures.GunFinish() };

    /// <summary>The one material of each glass colour; models built on warm-up threads ask for it too.</summary>
    public Material Glass(GlassColor color)
    {
        lock (glass)
        {
            if (!glass.TryGetValue(color, out var material))
            {
                material = new Material($"glass-{color.ToString().ToLowerInvariant()}", GlassTint(color)) { Transparent = true };
                glass.Add(color, material);
            }

            return material;
        }
    }

    /// <summary>Glass tints; the alpha (110-150) keeps bottles readable against any sky.</summary>
    public static Color GlassTint(GlassColor color) => color switch
    {
        GlassColor.Green => new Color(46, 150, 70, 135),
        GlassColor.Brown => new Color(140, 78, 26, 150),
        GlassColor.Clear => new Color(215, 235, 240, 110),
        GlassColor.Blue => new Color(48, 100, 200, 135),
        _ => throw new ArgumentOutOfRangeException(nameof(color), color, "Unknown glass colour."),
    };
}
