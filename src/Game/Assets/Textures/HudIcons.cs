/*
 * Each public method builds one texture from scratch: it makes an IconPainter, stacks coloured
 * shapes with Layer and closes with ToTexture under a name of its own; the two crosshairs do this
 * through Reticle. Shapes are functions from a point to a signed distance, in units of the image's
 * shorter side, with y growing downwards. They are joined with MathF.Min, overlapped with
 * Intersect, cut with Subtract and widened by subtracting a constant. Layers go from back to
 * front, so the order of the calls decides what covers what. The class holds only fixed values, so
 * a second call paints the picture again.
 */
using System.Numerics;
using ShatterRange.Platform.Rendering;
using static ShatterRange.Assets.IconShapes;

namespace ShatterRange.Assets;

/// <summary>
/// The head-up display's pictures: counters' icons, the magazine's bullets, the buttons' symbols and
/// the three crosshairs. Drawn white or in their own colours on a clear ground; a dark rim keeps the
/// light ones readable against a bright sky.
/// </summary>
internal static class HudIcons
{
    /// <summary>
    /// Side in pixels of the square icons. Shapes scale with it, so a rim of 0.04 comes out about 5
    /// pixels wide (0.04 * 128), and a change here alters the sharpness but not the layout.
    /// </summary>
    private const int Size = 128;
    /// <summary>
    /// Holds for square images only: the pistol's is 1.6 units wide, so its middle lies at x 0.8.
    /// </summary>
    private static readonly Vector2 Centre = new(0.5f);
    /// <summary>
    /// Goes down first, as a backing slightly larger than the drawing; laid later it would cover
    /// the colours.
    /// </summary>
    private static readonly Color Rim = new(20, 24, 32, 200);

    public static Texture Bullet()
    {
        // A cartridge standing upright: brass case, a rim at the base, a copper tip.
        var p = new IconPainter(48, 128);
        // The width is the shorter side, so w is 48 / 48 = 1 and the height is 128 / 48, about
        // 2.67 units; hence the y values beyond 1.
        float w = p.Size.X;
        Func<Vector2, float> caseShape = q => RoundedBox(q, new Vector2(w / 2f, 1.75f), new Vector2(w * 0.36f, 0.78f), 0.05f);
        // The circle gives the rounded nose, starting at y 0.72, and the box trims its lower end
        // at 1.35.
        Func<Vector2, float> tip = q => Intersect(Circle(q, new Vector2(w / 2f, 1.05f), w * 0.33f), RoundedBox(q, new Vector2(w / 2f, 0.95f), new Vector2(w * 0.33f, 0.4f), 0.02f));
        // Straight sides from y 0.94 to 1.30, as wide as the circle at its widest, so the tip does
        // not narrow again before it meets the case.
        Func<Vector2, float> tipBody = q => RoundedBox(q, new Vector2(w / 2f, 1.12f), new Vector2(w * 0.33f, 0.18f), 0f);
        // Copper follows brass because the tip reaches down to y 1.35 while the case starts at
        // 0.97, and the overlap must show copper. The shades use (w * 0.64) - q.X, which is
        // negative right of x 0.64, so Intersect keeps just the right-hand strip.
        p.Layer(Rim, q => MathF.Min(MathF.Min(caseShape(q), tip(q)), tipBody(q)) - 0.05f)
            .Layer(new Color(236, 192, 96), caseShape)
            .Layer(new Color(184, 136, 56), q => Intersect(caseShape(q), (w * 0.64f) - q.X))
            .Layer(new Color(150, 108, 40), q => RoundedBox(q, new Vector2(w / 2f, 2.45f), new Vector2(w * 0.42f, 0.06f), 0.02f))
            .Layer(new Color(226, 132, 84), q => MathF.Min(tip(q), tipBody(q)))
            .Layer(new Color(168, 86, 48), q => Intersect(MathF.Min(tip(q), tipBody(q)), (w * 0.64f) - q.X));
        return p.ToTexture("ui-bullet");
    }

    public static Texture Bottle()
    {
        var p = new IconPainter(Size, Size);
        // Body, neck and a shoulder circle joined into one distance. The circle at y 0.42 bridges
        // the narrow neck, which ends there, and the wide body, which starts at 0.40.
        Func<Vector2, float> glass = q => MathF.Min(
            RoundedBox(q, new Vector2(0.5f, 0.66f), new Vector2(0.17f, 0.26f), 0.07f),
            MathF.Min(RoundedBox(q, new Vector2(0.5f, 0.26f), new Vector2(0.06f, 0.16f), 0.02f), Circle(q, new Vector2(0.5f, 0.42f), 0.12f)));
        // The cork comes last because it spans y 0.07 to 0.15 and has to hide the top of the neck,
        // which starts at 0.10.
        p.Layer(Rim, q => glass(q) - 0.04f)
            .Layer(new Color(96, 200, 126), glass)
            .Layer(new Color(46, 140, 84), q => Intersect(glass(q), 0.56f - q.X))
            .Layer(new Color(255, 255, 255, 150), q => RoundedBox(q, new Vector2(0.41f, 0.64f), new Vector2(0.03f, 0.17f), 0.03f))
            .Layer(new Color(176, 132, 84), q => RoundedBox(q, new Vector2(0.5f, 0.11f), new Vector2(0.07f, 0.04f), 0.015f));
        return p.ToTexture("ui-bottle");
    }

    public static Texture Clock()
    {
        var p = new IconPainter(Size, Size);
        // The ring covers radii 0.32 to 0.40, so the faint face disc of 0.32 meets its inner edge
        // without running under it. The last box is a button that ends at y 0.10, just where the
        // ring's top begins.
        p.Layer(Rim, q => Circle(q, Centre, 0.46f))
            .Layer(Color.White, q => Ring(q, Centre, 0.36f, 0.08f))
            .Layer(new Color(255, 255, 255, 60), q => Circle(q, Centre, 0.32f))
            .Layer(Color.White, q => Segment(q, Centre, new Vector2(0.5f, 0.26f), 0.07f))
            .Layer(Color.White, q => Segment(q, Centre, new Vector2(0.67f, 0.58f), 0.07f))
            .Layer(Color.White, q => RoundedBox(q, new Vector2(0.5f, 0.06f), new Vector2(0.08f, 0.04f), 0.02f));
        return p.ToTexture("ui-clock");
    }

    public static Texture Coin()
    {
        var p = new IconPainter(Size, Size);
        // The gold disc is 0.05 smaller than the brown one, which leaves a brown edge. The shade
        // keeps y above 0.6, the lower part. The last layer is a crescent: two circles whose
        // centres are 0.1 apart leave a gleam at the upper left, at most 0.36 + 0.1 - 0.34 = 0.12
        // thick.
        p.Layer(new Color(120, 76, 10), q => Circle(q, Centre, 0.45f))
            .Layer(new Color(250, 206, 80), q => Circle(q, Centre, 0.4f))
            .Layer(new Color(222, 160, 36), q => Intersect(Circle(q, Centre, 0.4f), 0.6f - q.Y))
            .Layer(new Color(180, 120, 20), q => Ring(q, Centre, 0.3f, 0.04f))
            .Layer(new Color(255, 244, 190), q => Star(q, 0.2f))
            .Layer(new Color(255, 255, 255, 120), q => Subtract(Circle(q, new Vector2(0.44f, 0.42f), 0.36f), Circle(q, new Vector2(0.5f, 0.5f), 0.34f)));
        return p.ToTexture("ui-coin");
    }

    public static Texture Trophy()
    {
        var p = new IconPainter(Size, Size);
        // The box cuts the bowl's circle flat at y 0.10 for the lip and at 0.54 below, where the
        // stem starts; the stem then runs into the foot.
        Func<Vector2, float> cup = q => MathF.Min(
            Intersect(Circle(q, new Vector2(0.5f, 0.3f), 0.28f), RoundedBox(q, new Vector2(0.5f, 0.32f), new Vector2(0.3f, 0.22f), 0f)),
            MathF.Min(RoundedBox(q, new Vector2(0.5f, 0.66f), new Vector2(0.05f, 0.12f), 0f), RoundedBox(q, new Vector2(0.5f, 0.82f), new Vector2(0.2f, 0.06f), 0.02f)));
        Func<Vector2, float> handles = q => MathF.Min(Ring(q, new Vector2(0.24f, 0.3f), 0.1f, 0.05f), Ring(q, new Vector2(0.76f, 0.3f), 0.1f, 0.05f));
        // Handles go under the cup: they are full rings, and the cup hides their inner halves so
        // that they look like loops joined to its sides.
        p.Layer(Rim, q => MathF.Min(cup(q), handles(q)) - 0.04f)
            .Layer(new Color(232, 176, 40), handles)
            .Layer(new Color(250, 206, 80), cup)
            .Layer(new Color(222, 160, 36), q => Intersect(cup(q), 0.56f - q.X));
        return p.ToTexture("ui-trophy");
    }

    public static Texture Target()
    {
        var p = new IconPainter(Size, Size);
        p.Layer(Rim, q => Circle(q, Centre, 0.47f))
            .Layer(Color.White, q => Ring(q, Centre, 0.36f, 0.07f))
            .Layer(Color.White, q => Ring(q, Centre, 0.2f, 0.07f))
            .Layer(Color.White, q => Circle(q, Centre, 0.06f));
        return p.ToTexture("ui-target");
    }

    public static Texture Pause()
    {
        var p = new IconPainter(Size, Size);
        // Bars from x 0.29 to 0.45 and from 0.55 to 0.71, leaving a gap of 0.1 centred on 0.5.
        p.Layer(Color.White, q => MathF.Min(
            RoundedBox(q, new Vector2(0.37f, 0.5f), new Vector2(0.08f, 0.26f), 0.04f),
            RoundedBox(q, new Vector2(0.63f, 0.5f), new Vector2(0.08f, 0.26f), 0.04f)));
        return p.ToTexture("ui-pause");
    }

    public static Texture Magnifier()
    {
        var p = new IconPainter(Size, Size);
        var lens = new Vector2(0.43f, 0.43f);
        // The handle starts about 0.24 from the lens centre, within the ring's band of 0.18 to
        // 0.26, so the two join without a gap and nothing pokes into the glass beyond the band.
        // The last two strokes form a plus.
        p.Layer(Color.White, q => Ring(q, lens, 0.22f, 0.08f))
            .Layer(Color.White, q => Segment(q, new Vector2(0.6f, 0.6f), new Vector2(0.8f, 0.8f), 0.12f))
            .Layer(Color.White, q => Segment(q, new Vector2(0.33f, 0.43f), new Vector2(0.53f, 0.43f), 0.06f))
            .Layer(Color.White, q => Segment(q, new Vector2(0.43f, 0.33f), new Vector2(0.43f, 0.53f), 0.06f));
        return p.ToTexture("ui-magnifier");
    }

    public static Texture Home()
    {
        var p = new IconPainter(Size, Size);
        Vector2[] roof = [new(0.5f, 0.16f), new(0.86f, 0.5f), new(0.14f, 0.5f)];
        Func<Vector2, float> door = q => RoundedBox(q, new Vector2(0.5f, 0.71f), new Vector2(0.07f, 0.12f), 0.02f);
        // The door is cut out and not painted, so the background shows through it. Door and walls
        // both end at y 0.83, which leaves the doorway open at the bottom; move one and the other
        // must follow.
        p.Layer(Color.White, q => Subtract(MathF.Min(Polygon(q, roof) - 0.02f, RoundedBox(q, new Vector2(0.5f, 0.63f), new Vector2(0.25f, 0.2f), 0.02f)), door(q)));
        return p.ToTexture("ui-home");
    }

    public static Texture Replay()
    {
        var p = new IconPainter(Size, Size);
        // The cut polygon is a wedge from the centre, between straight up and the upper right, so
        // the arc that is left runs clockwise from the right, round the bottom and up to the top.
        Func<Vector2, float> arc = q => Subtract(Ring(q, Centre, 0.28f, 0.09f), Polygon(q, [new(0.5f, 0.5f), new(0.5f, 0f), new(0.95f, 0f), new(0.95f, 0.3f)]));
        // The head's flat side is centred on (0.5, 0.22), the top of the ring's centre line (0.5 -
        // 0.28), so it caps the arc's end and points clockwise.
        Vector2[] head = [new(0.5f, 0.08f), new(0.72f, 0.22f), new(0.5f, 0.36f)];
        p.Layer(Color.White, arc).Layer(Color.White, q => Polygon(q, head));
        return p.ToTexture("ui-replay");
    }

    public static Texture Gear()
    {
        var p = new IconPainter(Size, Size);
        // Radius as a function of angle: cos(8 * angle) peaks eight times in a turn, giving eight
        // teeth, each about 20 of its 45 degrees wide. The factor must stay whole, or the teeth
        // would break where Atan2 jumps from pi to -pi. The result steps by 0.09 at a tooth's
        // flank, so it is not a true distance there.
        Func<Vector2, float> teeth = q =>
        {
            var d = q - Centre;
            float angle = MathF.Atan2(d.Y, d.X);
            float tooth = MathF.Cos(angle * 8f) > 0.2f ? 0.42f : 0.33f;
            return d.Length() - tooth;
        };
        // The disc of 0.34 lies just outside the 0.33 used between teeth, so it sets the visible
        // depth of the gaps.
        p.Layer(Color.White, q => Subtract(MathF.Min(teeth(q), Circle(q, Centre, 0.34f)), Circle(q, Centre, 0.13f)));
        return p.ToTexture("ui-gear");
    }

    public static Texture Skip()
    {
        var p = new IconPainter(Size, Size);
        // This triangle's point at x 0.52 overlaps the next one's flat side at 0.48, so the pair
        // reads as one joined mark.
        Vector2[] first = [new(0.18f, 0.22f), new(0.52f, 0.5f), new(0.18f, 0.78f)];
        Vector2[] second = [new(0.48f, 0.22f), new(0.82f, 0.5f), new(0.48f, 0.78f)];
        p.Layer(Color.White, q => MathF.Min(Polygon(q, first), Polygon(q, second)) - 0.02f);
        return p.ToTexture("ui-skip");
    }

    public static Texture Video()
    {
        var p = new IconPainter(Size, Size);
        // The corners' x values average 0.5, so the mark looks centred although its box is not.
        // Subtracting 0.02 in the layer rounds the corners.
        Vector2[] play = [new(0.4f, 0.32f), new(0.7f, 0.5f), new(0.4f, 0.68f)];
        p.Layer(Color.White, q => RoundedBox(q, Centre, new Vector2(0.4f, 0.3f), 0.1f))
            .Layer(new Color(220, 60, 60), q => Polygon(q, play) - 0.02f);
        return p.ToTexture("ui-video");
    }

    /// <summary>
    /// A play mark in a ring, all white: watching a run of one's own again, kept apart from the
    /// video's red mark so it never reads as an offer.
    /// </summary>
    public static Texture Playback()
    {
        var p = new IconPainter(Size, Size);
        Vector2[] play = [new(0.42f, 0.32f), new(0.7f, 0.5f), new(0.42f, 0.68f)];
        // One layer for ring and mark. The mark reaches about 0.22 from the centre and the ring
        // starts at 0.325, so they stay apart.
        p.Layer(Color.White, q => MathF.Min(Ring(q, Centre, 0.36f, 0.07f), Polygon(q, play) - 0.02f));
        return p.ToTexture("ui-playback");
    }

    /// <summary>
    /// A round key in greys, for a button to tint: a shadow under it, a lighter upper half and a dark
    /// rim, so any colour it is tinted with still reads as a raised button.
    /// </summary>
    public static Texture RoundKey()
    {
        var p = new IconPainter(Size, Size);
        // The shadow's disc sits 0.03 lower and is 0.01 larger, so it shows chiefly below the key,
        // by 0.04. Intersect with q.Y - 0.5 keeps the half above the middle for the lighter face.
        p.Layer(new Color(0, 0, 0, 90), q => Circle(q, new Vector2(0.5f, 0.53f), 0.46f))
            .Layer(new Color(120, 120, 120), q => Circle(q, Centre, 0.45f))
            .Layer(new Color(205, 205, 205), q => Circle(q, Centre, 0.42f))
            .Layer(Color.White, q => Intersect(Circle(q, Centre, 0.42f), q.Y - 0.5f))
            .Layer(new Color(255, 255, 255, 90), q => Circle(q, new Vector2(0.4f, 0.3f), 0.1f));
        return p.ToTexture("ui-round-key");
    }

    /// <summary>A fat arrow pointing down, for the hints that show the player which button to press.</summary>
    public static Texture Arrow()
    {
        var p = new IconPainter(Size, Size);
        Vector2[] arrow = [new(0.38f, 0.08f), new(0.62f, 0.08f), new(0.62f, 0.5f), new(0.84f, 0.5f), new(0.5f, 0.9f), new(0.16f, 0.5f), new(0.38f, 0.5f)];
        // The darker orange fills y beyond 0.56, which is most of the head, since the head starts
        // at 0.5 and ends in the point at 0.9.
        p.Layer(Rim, q => Polygon(q, arrow) - 0.04f)
            .Layer(new Color(255, 226, 96), q => Polygon(q, arrow))
            .Layer(new Color(255, 172, 40), q => Intersect(Polygon(q, arrow), 0.56f - q.Y));
        return p.ToTexture("ui-arrow");
    }

    /// <summary>A pistol in profile, muzzle to the right, for the gun-upgrade offer.</summary>
    public static Texture Pistol()
    {
        // The shorter side is 160, so the picture is 1.6 units wide and 1 high, and the muzzle's x
        // of 1.5 lies inside it.
        var p = new IconPainter(256, 160);
        Vector2[] gun =
        [
            new(0.12f, 0.12f), new(1.5f, 0.12f), new(1.5f, 0.36f), new(0.62f, 0.36f), new(0.56f, 0.44f), new(0.46f, 0.44f),
            new(0.42f, 0.36f), new(0.36f, 0.36f), new(0.32f, 0.9f), new(0.08f, 0.9f), new(0.16f, 0.36f), new(0.12f, 0.36f),
        ];
        // The darker layer takes what lies below y 0.3, grip included, so the brown grip panel has
        // to come after it.
        p.Layer(Rim, q => Polygon(q, gun) - 0.04f)
            .Layer(new Color(104, 112, 124), q => Polygon(q, gun))
            .Layer(new Color(54, 58, 66), q => Intersect(Polygon(q, gun), 0.3f - q.Y))
            .Layer(new Color(255, 255, 255, 70), q => RoundedBox(q, new Vector2(0.85f, 0.18f), new Vector2(0.6f, 0.025f), 0.02f))
            .Layer(new Color(110, 66, 34), q => Polygon(q, [new(0.18f, 0.42f), new(0.3f, 0.42f), new(0.27f, 0.84f), new(0.12f, 0.84f)]));
        return p.ToTexture("ui-pistol");
    }

    public static Texture Crosshair() => Reticle("ui-crosshair", Color.White, ring: false);

    /// <summary>
    /// The crosshair while the aim rests on a bottle: red, closed into a ring with nothing inside it, so
    /// the bottle it rests on stays in sight however small it is on screen.
    /// </summary>
    public static Texture CrosshairOnTarget() => Reticle("ui-crosshair-target", new Color(255, 64, 48), ring: true);

    /// <summary>
    /// The scope view: a black mask with a round window, fine cross-lines and range marks. Drawn over a
    /// square at the centre of the screen; black bars fill the sides.
    /// </summary>
    public static Texture Scope()
    {
        var p = new IconPainter(512, 512);
        const float Window = 0.47f;
        var ink = new Color(10, 10, 12);
        // A negated circle is inside wherever the point is outside the window, so this fills the
        // corners and leaves the round hole clear.
        p.Layer(ink, q => -Circle(q, Centre, Window));

        // The lens darkens towards its rim, as a real scope's does: thin rings, each a little darker than the one inside it.
        const int Rings = 16;
        for (int ring = 1; ring <= Rings; ring++)
        {
            // Rings overlap: each runs from its own inner radius out to the window's edge, so the
            // faint ink adds up. The inner radii go from 0.464 down to 0.374; at radius 0.40 five
            // rings lie on top of each other, at the edge all sixteen. Declaring the radius inside
            // the loop gives each lambda its own value.
            float inner = Window - (ring * 0.006f);
            p.Layer(ink.WithAlpha(16), q => Intersect(-Circle(q, Centre, inner), Circle(q, Centre, Window)));
        }

        // Hairlines 0.005 thick (about 2.6 pixels) cross the whole window. Posts 0.016 thick
        // follow the same lines, but the circle of 0.28 is cut from them, so they show only from
        // there to the edge and the middle stays open. The red dot comes last, to lie on the
        // crossing.
        p.Layer(ink, q => Intersect(Circle(q, Centre, Window), MathF.Min(RoundedBox(q, Centre, new Vector2(0.5f, 0.0025f), 0f), RoundedBox(q, Centre, new Vector2(0.0025f, 0.5f), 0f))))
            .Layer(ink, q => Intersect(Circle(q, Centre, Window), Subtract(
                MathF.Min(RoundedBox(q, Centre, new Vector2(0.5f, 0.008f), 0f), RoundedBox(q, Centre, new Vector2(0.008f, 0.5f), 0f)),
                Circle(q, Centre, 0.28f))))
            .Layer(new Color(230, 40, 30), q => Circle(q, Centre, 0.006f));
        for (int mark = 1; mark <= 4; mark++)
        {
            // Marks sit at y 0.545, 0.59, 0.635 and 0.68, below the centre and within the thin
            // part of the cross; their half widths shrink from 0.018 to 0.012.
            float y = 0.5f + (mark * 0.045f);
            p.Layer(ink, q => RoundedBox(q, new Vector2(0.5f, y), new Vector2(0.02f - (mark * 0.002f), 0.002f), 0f));
        }

        return p.ToTexture("ui-scope");
    }

    /// <summary>
    /// Draws both crosshairs, so their ticks start at the same outer points and the aim mark does
    /// not jump in size when one replaces the other.
    /// </summary>
    private static Texture Reticle(string name, Color color, bool ring)
    {
        var p = new IconPainter(Size, Size);
        // The ring's ticks end at the ring, the open crosshair's reach nearer the centre.
        float near = ring ? 0.25f : 0.34f;
        // Mirrors the inner end about 0.5, so opposite ticks have equal length: 0.25 gives 0.75,
        // 0.34 gives 0.66.
        float far = 1f - near;
        Func<Vector2, float> ticks = q => MathF.Min(
            MathF.Min(Segment(q, new Vector2(0.5f, 0.1f), new Vector2(0.5f, near), 0.05f), Segment(q, new Vector2(0.5f, far), new Vector2(0.5f, 0.9f), 0.05f)),
            MathF.Min(Segment(q, new Vector2(0.1f, 0.5f), new Vector2(near, 0.5f), 0.05f), Segment(q, new Vector2(far, 0.5f), new Vector2(0.9f, 0.5f), 0.05f)));
        Func<Vector2, float> shape = ring
            ? q => MathF.Min(ticks(q), Ring(q, Centre, 0.25f, 0.045f))
            : q => MathF.Min(ticks(q), Circle(q, Centre, 0.03f));
        // The same shape grown by 0.025 goes underneath as a half-clear black edge, which keeps
        // the mark visible on light and dark scenes.
        p.Layer(new Color(0, 0, 0, 150), q => shape(q) - 0.025f).Layer(color, shape);
        return p.ToTexture(name);
    }

    /// <summary>
    /// Passes an outer radius and an inner one of 0.45 times that, 0.2 and 0.09 for the coin. The
    /// star is fixed at Centre, so it suits square icons only.
    /// </summary>
    private static float Star(Vector2 q, float radius) => Polygon(q, TextureBuilder.StarPoints(Centre, radius, radius * 0.45f));
}
