/*
 * Glass colours for bottles and shards; AssetMaterials.GlassTint needs a case for each, or it
 * throws.
 */
namespace ShatterRange.Assets;

public enum GlassColor
{
    Green,
    Brown,
    Clear,
    Blue,
}
