/*
 * Builds a card from a game's index: Card looks the game up in Games, paints its gradient over the
 * whole image, then calls the game's Picture function to lay its scene on top. Banner and
 * Rectangle differ only in the size and layout they pass to Card. A scene function receives the
 * painter, a centre c and a reach r, and places its shapes at c plus an offset times r, so it
 * needs no knowledge of the card it is on. Within a scene, later layers cover earlier ones.
 */
using System.Numerics;
using ShatterRange.Platform.Rendering;
using static ShatterRange.Assets.IconShapes;

namespace ShatterRange.Assets;

/// <summary>
/// The cross-promotion cards: for each promoted game a little scene of its own — a plane in the
/// clouds, a barn under the sun, a knight's shield and sword, a fish among bubbles — on a gradient of
/// its colours. A banner card puts the picture at its left, leaving the right for the title; a
/// rectangle card puts it high, leaving the bottom for the title.
/// </summary>
internal static class PromotionArt
{
    /// <summary>
    /// Card sizes in pixels. The shorter side becomes one shape unit, so a banner measures about
    /// 2.86 by 1 and a rectangle 1 by 1.25.
    /// </summary>
    public const int BannerWidth = 400;
    public const int BannerHeight = 140;
    public const int RectangleWidth = 240;
    public const int RectangleHeight = 300;

    /// <summary>
    /// The position in this array is the index that callers pass and that ends up in the texture's
    /// name, so reordering entries changes which game an index means.
    /// </summary>
    public static readonly PromotedGame[] Games =
    [
        new("ZEPHYR LOOP", new Color(70, 150, 235), new Color(190, 225, 255), Plane),
        new("HAYWHISTLE", new Color(250, 190, 90), new Color(80, 170, 70), Barn),
        new("SIR QUILLBY", new Color(110, 50, 150), new Color(40, 20, 70), ShieldAndSword),
        new("TUMBLEFIN", new Color(40, 170, 190), new Color(10, 50, 90), FishAndBubbles),
    ];

    public static Texture Banner(int game) => Card(game, BannerWidth, BannerHeight, banner: true);

    public static Texture Rectangle(int game) => Card(game, RectangleWidth, RectangleHeight, banner: false);

    private static Texture Card(int game, int width, int height, bool banner)
    {
        // An index outside the array throws here, before anything is painted.
        var look = Games[game];
        var p = new IconPainter(width, height);
        float bottom = p.Size.Y;
        // Must come before the picture, since Paint sets every pixel and would wipe out layers
        // already laid. Dividing by the height in shape units (1 or 1.25) makes the blend reach
        // the lower colour at the bottom edge of both cards.
        p.Paint(q => Color.Lerp(look.Top, look.Bottom, Math.Clamp(q.Y / bottom, 0f, 1f)));

        // Shape units follow the shorter side, so the picture is as big in both cards.
        var centre = banner ? new Vector2(0.5f, 0.5f) : new Vector2(p.Size.X / 2f, 0.48f);
        // A reach of 0.4 is 56 pixels on a banner and 96 on a rectangle. Scenes extend about one
        // reach from the centre, so on a banner they keep clear of the top and bottom edges.
        look.Picture(p, centre, 0.4f);
        return p.ToTexture($"ui-promotion-{(banner ? "banner" : "rectangle")}-{game}");
    }

    /// <summary>
    /// Seen from above with the nose to the right. The clouds go first, as background.
    /// </summary>
    private static void Plane(IconPainter p, Vector2 c, float r)
    {
        var cloud = new Color(255, 255, 255, 220);
        // The two puffs are joined into one shape because the white is slightly clear: as separate
        // layers their overlap would show as a denser patch.
        p.Layer(cloud, q => MathF.Min(Circle(q, c + new Vector2(-0.55f, 0.55f) * r, 0.3f * r), Circle(q, c + new Vector2(-0.2f, 0.6f) * r, 0.4f * r)))
            .Layer(cloud, q => MathF.Min(Circle(q, c + new Vector2(0.5f, -0.55f) * r, 0.25f * r), Circle(q, c + new Vector2(0.75f, -0.45f) * r, 0.2f * r)));
        Vector2[] wings = [c + new Vector2(-0.1f, -0.75f) * r, c + new Vector2(0.25f, 0f) * r, c + new Vector2(-0.1f, 0.75f) * r, c + new Vector2(-0.3f, 0f) * r];
        Vector2[] tail = [c + new Vector2(-0.85f, -0.4f) * r, c + new Vector2(-0.6f, 0f) * r, c + new Vector2(-0.85f, 0.4f) * r, c + new Vector2(-0.95f, 0f) * r];
        // Wings and tail go under the body, which hides their inner points. The body's corner
        // radius equals its half height, 0.16, so its ends are fully round.
        p.Layer(new Color(200, 40, 40), q => MathF.Min(Polygon(q, wings), Polygon(q, tail)))
            .Layer(new Color(245, 245, 250), q => RoundedBox(q, c, new Vector2(0.9f, 0.16f) * r, 0.16f * r))
            .Layer(new Color(60, 110, 170), q => Circle(q, c + new Vector2(0.55f, -0.03f) * r, 0.1f * r));
    }

    private static void Barn(IconPainter p, Vector2 c, float r)
    {
        p.Layer(new Color(255, 240, 150), q => Circle(q, c + new Vector2(0.7f, -0.7f) * r, 0.28f * r));
        Vector2[] house = [c + new Vector2(-0.7f, -0.2f) * r, c + new Vector2(0f, -0.8f) * r, c + new Vector2(0.7f, -0.2f) * r, c + new Vector2(0.7f, 0.8f) * r, c + new Vector2(-0.7f, 0.8f) * r];
        Func<Vector2, float> door = q => RoundedBox(q, c + new Vector2(0f, 0.45f) * r, new Vector2(0.28f, 0.35f) * r, 0f);
        // The frame is the door minus the same door shrunk by 0.06 * r, which leaves a band of
        // that width along the inside of its edge. The two planks run from corner to corner, and
        // Intersect trims the round ends that would stick out of the door.
        p.Layer(new Color(70, 30, 20), q => Polygon(q, house) - (0.05f * r))
            .Layer(new Color(200, 50, 40), q => Polygon(q, house))
            .Layer(Color.White, q => Subtract(door(q), door(q) + (0.06f * r)))
            .Layer(Color.White, q => Intersect(door(q), MathF.Min(
                Segment(q, c + new Vector2(-0.28f, 0.1f) * r, c + new Vector2(0.28f, 0.8f) * r, 0.06f * r),
                Segment(q, c + new Vector2(0.28f, 0.1f) * r, c + new Vector2(-0.28f, 0.8f) * r, 0.06f * r))))
            .Layer(Color.White, q => Circle(q, c + new Vector2(0f, -0.32f) * r, 0.13f * r));
    }

    private static void ShieldAndSword(IconPainter p, Vector2 c, float r)
    {
        // The sword is laid whole and the shield then covers its middle. The short guard crosses
        // the blade at (-0.425, 0.425), which puts the hilt at the lower left.
        p.Layer(new Color(200, 205, 215), q => Segment(q, c + new Vector2(-0.8f, 0.8f) * r, c + new Vector2(0.8f, -0.8f) * r, 0.08f * r))
            .Layer(new Color(140, 90, 40), q => Segment(q, c + new Vector2(-0.55f, 0.3f) * r, c + new Vector2(-0.3f, 0.55f) * r, 0.07f * r));
        Vector2[] shield = [c + new Vector2(-0.55f, -0.7f) * r, c + new Vector2(0.55f, -0.7f) * r, c + new Vector2(0.5f, 0.1f) * r, c + new Vector2(0f, 0.8f) * r, c + new Vector2(-0.5f, 0.1f) * r];
        // The gold shield, grown by 0.06 * r, shows as a border round the blue one. The cross's
        // horizontal bar is wider than the shield (0.6 against 0.55), so Intersect cuts it to the
        // outline.
        p.Layer(new Color(250, 200, 60), q => Polygon(q, shield) - (0.06f * r))
            .Layer(new Color(40, 80, 170), q => Polygon(q, shield))
            .Layer(new Color(250, 200, 60), q => Intersect(Polygon(q, shield), MathF.Min(
                RoundedBox(q, c + new Vector2(0f, 0f) * r, new Vector2(0.08f, 0.8f) * r, 0f),
                RoundedBox(q, c + new Vector2(0f, -0.2f) * r, new Vector2(0.6f, 0.08f) * r, 0f))));
    }

    private static void FishAndBubbles(IconPainter p, Vector2 c, float r)
    {
        var bubble = new Color(220, 250, 255, 200);
        p.Layer(bubble, q => Ring(q, c + new Vector2(0.6f, -0.6f) * r, 0.12f * r, 0.03f * r))
            .Layer(bubble, q => Ring(q, c + new Vector2(0.8f, -0.9f) * r, 0.08f * r, 0.025f * r))
            .Layer(bubble, q => Ring(q, c + new Vector2(0.45f, -0.95f) * r, 0.06f * r, 0.02f * r));
        Vector2[] tail = [c + new Vector2(-0.45f, 0f) * r, c + new Vector2(-0.9f, -0.4f) * r, c + new Vector2(-0.9f, 0.4f) * r];
        // Two circles of 0.75 shifted 0.45 up and down overlap in a lens with pointed ends: 0.75 -
        // 0.45 = 0.3 high each way and 0.6 long each way. The tail starts at -0.45, inside that
        // lens, so the two join.
        Func<Vector2, float> body = q => Intersect(Circle(q, c + new Vector2(0f, 0.45f) * r, 0.75f * r), Circle(q, c + new Vector2(0f, -0.45f) * r, 0.75f * r));
        // q.Y - c.Y is negative above the centre line, so the lighter orange colours the back. The
        // pupil sits 0.02 ahead of the eye's white, making the fish look forward.
        p.Layer(new Color(240, 120, 40), q => MathF.Min(body(q), Polygon(q, tail)))
            .Layer(new Color(255, 190, 90), q => Intersect(body(q), q.Y - c.Y))
            .Layer(Color.White, q => Circle(q, c + new Vector2(0.3f, -0.08f) * r, 0.1f * r))
            .Layer(new Color(20, 20, 30), q => Circle(q, c + new Vector2(0.32f, -0.08f) * r, 0.05f * r));
    }
}
