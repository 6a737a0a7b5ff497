using System.Numerics;
using ShatterRange.Assets;

namespace ShatterRange.Content;

/// <summary>One bottle of a level, as the level files describe it.</summary>
/// <param name="Position">Where its base stands, in the space of the object it is made under.</param>
/// <param name="Yaw">Turn about the vertical, in degrees; it shows the label at another angle.</param>
/// <param name="Health">Hit points; a shot takes the weapon's damage off them. See <see cref="DefaultHealth"/>.</param>
/// <param name="TimeBonus">Whole seconds added to the level timer when the bottle breaks.</param>
/// <param name="Physical">Moves under physics (falls, is pushed by blasts); false keeps it fixed in place.</param>
/// <param name="Scale">Size against the true-to-life model of GameAssets; see <see cref="DefaultScale"/>.</param>
/// <param name="Pendulum">Its death tips the level's fence.</param>
/// <param name="PendulumBottle">Chooses the direction in which the fence tips.</param>
public sealed record BottlePlacement(
    BottleShape Shape,
    GlassColor Color,
    Vector3 Position,
    float Yaw = 0f,
    int Health = BottlePlacement.DefaultHealth,
    int TimeBonus = 0,
    bool Physical = true,
    float Scale = BottlePlacement.DefaultScale,
    bool Pendulum = false,
    bool PendulumBottle = false)
{
    /// <summary>
    /// One pellet at a gun's default damage (50) breaks a glass bottle, so the one bullet per bottle
    /// that don't-miss mode and the hard difficulty count on is always enough.
    /// </summary>
    public const int DefaultHealth = 50;

    /// <summary>
    /// Range bottles are a little larger than life, so that one at a level's far end still reads at a
    /// glance; the tallest (wine) still fits between a shelf's boards.
    /// </summary>
    public const float DefaultScale = 1.35f;

    /// <summary>The moving piece (or a piece riding on one) the bottle stands on and rides along with; null on still ground.</summary>
    public PlacedPiece? Carrier { get; init; }
}
