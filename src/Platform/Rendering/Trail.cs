using System.Numerics;
using ShatterRange.Platform.Core;

namespace ShatterRange.Platform.Rendering;

/// <summary>
/// A streak that follows its moving object: a tracer behind a bullet, a smoke line behind a missile.
/// Each frame it notes where its object is drawn; the ribbon through those points faces the camera,
/// is <see cref="Width"/> wide at the object and narrows and fades to nothing over the last
/// <see cref="Duration"/> seconds of game time, so it stands still while the game is paused.
/// </summary>
/// <remarks>Drawn with the effects, blended by its alpha, without writing depth.</remarks>
public sealed class Trail : Component
{
    // A point every 2 cm at the most: enough for a curve, few enough for a fast bullet's long streak.
    private const float MinSpacing = 0.02f;

    private List<(Vector3 Position, float Time)> points = [];
    private float clock;

    /// <summary>Seconds a point of the streak lasts.</summary>
    public float Duration { get; set; } = 0.25f;

    /// <summary>Width in metres at the object's end.</summary>
    public float Width { get; set; } = 0.03f;

    /// <summary>Colour at the object's end; the tail fades to clear.</summary>
    public Color Color { get; set; } = new(255, 230, 160, 220);

    /// <summary>While false no new points are laid; the streak left behind still fades.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>The points of the streak, oldest first, ending where the object is drawn now; each with its age, 0 (new) to 1 (gone).</summary>
    public IEnumerable<(Vector3 Position, float Age)> Points
    {
        get
        {
            foreach (var (position, time) in points)
            {
                yield return (position, Duration > 0f ? GameMath.Clamp01((clock - time) / Duration) : 1f);
            }

            if (Emitting && points.Count > 0)
            {
                yield return (Transform.DrawnPosition, 0f);
            }
        }
    }

    /// <summary>Drops the streak: call after the object jumps, so that no line is drawn across the jump.</summary>
    public void Clear() => points.Clear();

    protected override void OnEnable()
    {
        points.Clear();
        SceneObject.Scene?.Engine.Rendering.Trails.Add(this);
    }

    protected override void OnDisable() => SceneObject.Scene?.Engine.Rendering.Trails.Remove(this);

    // Late, so the point is where every hook of the frame has left the object.
    protected override void OnLateFrame()
    {
        clock += Time.FrameTime;
        points.RemoveAll(p => clock - p.Time >= Duration);
        if (!Emitting)
        {
            return;
        }

        var head = Transform.DrawnPosition;
        if (points.Count == 0 || Vector3.DistanceSquared(points[^1].Position, head) >= MinSpacing * MinSpacing)
        {
            points.Add((head, clock));
        }
    }

    // A copy must not share the template's points.
    protected override void OnCloned() => points = [];
}
