using System.Numerics;
using ShatterRange.Assets;
using ShatterRange.Platform.Audio;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Physics;
using ShatterRange.Platform.Rendering;
using ShatterRange.State;
using ShatterRange.Targets.Breaking;
using PhysicsQueries = ShatterRange.Platform.Physics.Physics;

namespace ShatterRange.Targets;

/// <summary>
/// The look of a bottle breaking, on its break effect: the bottle's own glass in pieces that physics
/// throws from where the blow struck, along its path (the base and the neck whole and heavy, curved
/// wall pieces, the cap or cork flying off), fine glitter, and a splash of what the bottle held that
/// wets what it falls on. A hit square on bursts the bottle; one that only grazes it cracks it apart.
/// </summary>
public sealed class GlassBreak : Component
{
    /// <summary>How far below the break the ground is looked for.</summary>
    private const float GroundSearch = 30f;

    /// <summary>Boards thinner than this (table tops, shelves) are what a fast piece of glass could pass through.</summary>
    private const float ThinBoard = 0.12f;

    // A mass break throws its glass over a few frames, this many bottles a frame: a frame or two later
    // for the last of them is not to be seen, a frame that builds all of them at once is.
    private const int BreaksPerFrame = 4;

    // A wine bottle's height times its width, in square metres; smaller than most of that is a small bottle.
    private const float WineBottleSpan = 0.024f;
    private const float SmallBelow = 0.9f;

    // As slow as the action shot's crash is drawn out.
    private const float ActionShotPace = 1f / GlassSounds.SlowMotion;

    private static int turnFrame = -1;
    private static int turnsTaken;
    private static int burstFrame = -1;
    private static int burstsTaken;
    private static int landingsPlayed;

    private int createdFrame;
    private bool sprayed;

    /// <summary>The glass the pieces are made of.</summary>
    public GlassColor glass = GlassColor.Green;

    /// <summary>The shape of the bottle that broke.</summary>
    public BottleShape shape = BottleShape.Wine;

    /// <summary>Height of the bottle that broke, in metres; its middle is where the glass flies from.</summary>
    public float height = 0.3f;

    /// <summary>Speed of the spray in m/s.</summary>
    public float spread = 1.8f;

    /// <summary>Speed the blow carries the glass on along its path, in m/s.</summary>
    public float carry = 2.2f;

    /// <summary>The blow that broke the bottle; none: a square hit from the player's side.</summary>
    public BreakImpact? impact;

    /// <summary>How much glass and drink the bottle held, against a wine bottle's (1).</summary>
    internal float Bigness
    {
        get
        {
            var size = GameAssets.Shared.Bottle(shape, glass).Bounds.Size;
            float scale = height / size.Y;
            return height * size.X * scale / WineBottleSpan;
        }
    }

    /// <summary>
    /// Share of game time the glass flies by: the action shot's bottle breaks in slow motion under the
    /// camera that watched the bullet in, with its crash drawn out to match; every other break at 1.
    /// </summary>
    internal float Pace => impact is { ActionShot: true } ? ActionShotPace : 1f;

    /// <summary>A small bottle breaks with a higher, shorter sound.</summary>
    internal bool IsSmall => Bigness < SmallBelow;

    protected override void OnCreate() => createdFrame = Time.FrameCount;

    /// <summary>
    /// The glitter and the splash, at once, in the frame the bottle dies: it leaves the picture at the
    /// end of that frame, before its pieces can fly, and the burst fills the gap. The glitter settles
    /// where the bottle stood (or on the water); the pieces follow in the next frame.
    /// </summary>
    internal void BurstNow()
    {
        // In a mass break, the bottles beyond the first few burst with their pieces a frame or two on.
        if (!TakeTurn(ref burstFrame, ref burstsTaken))
        {
            return;
        }

        var centre = Transform.Position + (Transform.Up * (height * 0.5f));
        var water = WaterSurface.Under(Transform.Position);
        float floor = water is null ? Transform.Position.Y : MathF.Max(Transform.Position.Y, water.HeightAt(centre.X, centre.Z));
        Spray(centre, impact ?? FromThePlayer(centre), floor, Bigness);
        sprayed = true;
    }

    protected override void OnStart() => StartSequence(Shatter());

    // The bottle leaves the scene at the end of the frame it died in, and until then its collider would
    // catch the pieces and the ground probe: an effect that starts in that frame waits for the next.
    // One that starts in the next frame throws its glass at once.
    private IEnumerator<Wait> Shatter()
    {
        if (Time.FrameCount == createdFrame)
        {
            yield return Wait.Frame;
        }

        while (!TakeTurn(ref turnFrame, ref turnsTaken))
        {
            yield return Wait.Frame;
        }

        float scale = height / GameAssets.Shared.Bottle(shape, glass).Bounds.Size.Y;
        var centre = Transform.Position + (Transform.Up * (height * 0.5f));
        var blow = impact ?? FromThePlayer(centre);
        var water = WaterSurface.Under(centre);
        bool grounded = PhysicsQueries.Raycast(centre, -Vector3.UnitY, out var ground, GroundSearch);
        float floor = grounded ? ground.Point.Y : centre.Y - GroundSearch;
        floor = water is null ? floor : MathF.Max(floor, water.HeightAt(centre.X, centre.Z));
        GlassThrow.Pieces(this, blow, scale, water, sweep: grounded && IsThinBoard(ground.Collider));
        float size = Bigness;
        if (!sprayed)
        {
            Spray(centre, blow, floor, size);
        }

        SoundLanding(Surface(water, grounded, ground, floor), size);
        if (water is null && grounded)
        {
            // The drops land a moment after the glass flies.
            yield return Wait.Seconds(0.3f);
            WetMark.Spawn(ground.Point, ground.Normal, BreakLooks.Liquid(glass), size);
        }
    }

    private void Spray(Vector3 centre, BreakImpact blow, float floor, float size)
    {
        var tint = AssetMaterials.GlassTint(glass) with { A = 180 };
        var liquid = BreakLooks.Liquid(glass);
        var along = blow.Direction * carry;
        int glitter = (int)(14 + (18 * size)), drops = (int)(10 + (14 * size));
        ParticleBurst splash;
        if (blow.IsGraze)
        {
            // Caught on the edge: a spray of glitter and a thin jet of drink shoot on from the hit, and
            // the rest of the glass sags apart.
            InPace(Effects.Shatter(blow.Point, tint, along * 0.8f, count: glitter / 2, speed: spread * 0.4f, floorHeight: floor + 0.004f, size: 0.032f));
            splash = Effects.Burst(blow.Point, liquid, count: drops / 2, speed: spread * 0.3f, lifetime: 0.8f, size: 0.03f, push: (along * 0.9f) + new Vector3(0f, 0.6f, 0f));
        }
        else
        {
            // Struck square on, the bottle bursts: glitter all round and a cone of it and of the drink
            // blown out of the far side.
            InPace(Effects.Shatter(centre, tint, along * 0.3f, count: glitter, speed: spread, floorHeight: floor + 0.004f, size: 0.036f));
            InPace(Effects.Shatter(centre, tint, along * 0.9f, count: glitter / 2, speed: spread * 0.5f, floorHeight: floor + 0.004f, size: 0.028f));
            splash = Effects.Burst(centre, liquid, count: drops, speed: spread * 1.2f, lifetime: 0.9f, size: 0.035f, push: (along * 0.6f) + new Vector3(0f, 1.2f, 0f));
        }

        splash.Gravity = 7f;
        splash.Drag = 1.2f;
        splash.FloorHeight = floor + 0.01f;
        InPace(splash);
        InPace(Effects.Burst(centre, BreakLooks.Dust, count: 5, speed: 0.6f, lifetime: 0.8f, size: 0.1f));
    }

    private void InPace(ParticleBurst burst) => burst.Pace = Pace;

    /// <summary>1 for a square hit, less for a graze, which cracks the bottle rather than bursting it.</summary>
    internal static float Energy(BreakImpact blow) => float.Lerp(0.45f, 1f, GameMath.Clamp01(blow.Squareness / BreakImpact.GrazeBelow));

    private static bool TakeTurn(ref int frame, ref int taken)
    {
        if (frame != Time.FrameCount)
        {
            (frame, taken) = (Time.FrameCount, 0);
        }

        return ++taken <= BreaksPerFrame;
    }

    private static GlassSurface Surface(WaterSurface? water, bool grounded, RaycastHit ground, float floor) =>
        water is not null && (!grounded || ground.Point.Y < floor) ? GlassSurface.Water
        : grounded && ground.SceneObject!.CompareTag(TargetTags.Terrain) ? GlassSurface.Sand
        : GlassSurface.Wood;

    // The pieces coming down, a moment after the crash that the break's sound plays; the two takes of
    // each surface alternate.
    private void SoundLanding(GlassSurface surface, float size)
    {
        if (Progress.IsOn(Keys.GamePlaySound) && GetComponent<BottleSound>()?.Sound?.GetComponent<AudioSource>() is { } source)
        {
            var clip = GameAssets.Shared.GlassLanding(surface, landingsPlayed++ % GlassSounds.LandingVariants);
            source.PlayOneShot(clip, GameMath.Clamp(0.45f + (0.4f * size), 0.45f, 1f));
        }
    }

    // Glass over the ground, a crate or a post cannot fall through what it lands on; over a table top or
    // a shelf's board, fast pieces must be swept.
    private static bool IsThinBoard(Collider? under) =>
        under is BoxCollider board && board.Size.Y * board.Transform.LossyScale.Y < ThinBoard;

    private static BreakImpact FromThePlayer(Vector3 point)
    {
        var away = Camera.Main is { } camera ? point - camera.Transform.Position : -Vector3.UnitZ;
        away.Y = 0f;
        return BreakImpact.From(point - away, point);
    }
}
