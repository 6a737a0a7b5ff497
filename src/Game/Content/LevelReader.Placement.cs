using System.Numerics;

namespace ShatterRange.Content;

internal sealed partial class LevelReader
{
    /// <summary>
    /// Where a bottle or piece stands in the level. On the ground its position is in the level's space;
    /// on a support ("on") it is an offset on one of the support's faces ("tier", from the lowest),
    /// which it must not overhang or float above. What stands on a moving piece, or on one riding on it,
    /// has that piece as its carrier.
    /// </summary>
    private (Vector3 Position, float Yaw, PlacedPiece? Carrier) Place(string? on, int? tier, float[]? position, float? yaw, string field)
    {
        float turn = Angle(yaw, $"{field}.yaw");
        if (on is null)
        {
            if (tier is not null)
            {
                throw Fail($"{field}.tier", "only for something that stands on a support (\"on\")");
            }

            return (LevelPoint(position, $"{field}.position"), turn, null);
        }

        if (!supportsById.TryGetValue(on, out var support))
        {
            throw Fail($"{field}.on", $"no support with the id \"{on}\" is listed before this");
        }

        var surfaces = support.Kind.Surfaces;
        int index = tier ?? 0;
        if (index < 0 || index >= surfaces.Length)
        {
            throw Fail($"{field}.tier", surfaces.Length == 0 ? $"a {support.KindName} has nothing to stand on" : $"{index} is out of range: a {support.KindName} has tiers 0 to {surfaces.Length - 1}");
        }

        var surface = surfaces[index];
        var offset = position is null ? Vector3.Zero : Vector(position, $"{field}.position");
        if (offset.Y != 0f)
        {
            throw Fail($"{field}.position", "the height must be 0 on a support: things stand on its face");
        }

        if (!surface.Holds(offset.X, offset.Z))
        {
            throw Fail($"{field}.position", $"({offset.X}, {offset.Z}) is off the {support.KindName}'s face, which holds x within ±{surface.HalfWidth} and z within ±{surface.HalfDepth}");
        }

        var carrier = support.Kind.Carries || support.Carrier is not null ? support : null;
        return (support.ToLevel(offset with { Y = surface.Height }), support.Yaw + turn, carrier);
    }
}
