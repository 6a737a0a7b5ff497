using System.Numerics;

namespace ShatterRange.Platform.Core;

/// <summary>
/// Smooth motion between fixed steps. Physics and fixed-step hooks move things 50 times a second
/// while frames are drawn at 60: drawn where they are, falling bottles and flying shards would
/// judder. Whatever a fixed step moves (a body the simulation moved, a kinematic body, an object a
/// fixed-step hook moved) is instead drawn between its poses before and after the latest step that
/// moved it, as far along as the time since that step says. Everything is drawn one step late,
/// alike, so a bottle riding a cart stays on it. Game code and queries keep seeing the true pose
/// (<see cref="Transform.Position"/>); only the renderer reads <see cref="Transform.DrawnLocalToWorld"/>.
/// </summary>
/// <remarks>
/// A jump is drawn where it lands, never as a slide: a move made with <see cref="Transform.Teleport(Vector3, Quaternion)"/>,
/// a change of parent, the first step of a new object, and any step that moves an object much farther
/// or turns it much more than the step before did. Moves made outside fixed steps (per-frame hooks,
/// the mouse look) are drawn as they stand.
/// </remarks>
internal sealed class MotionSmoothing(Clock clock)
{
    // A move is a jump when it is over four times the previous step's and beyond these: a thrown
    // bottle speeds up far more gently, a bullet already flies in its first step after being made.
    private const float JumpGrowth = 4f;
    private const float MinJumpDistance = 0.5f;
    private const float MinJumpAngle = 0.8f;

    private readonly List<Transform> moved = [];
    private int latestStep = -1;

    /// <summary>Transforms drawn between two poses after the latest step; while none, drawing reads the true poses.</summary>
    public int SmoothedCount { get; private set; }

    /// <summary>How far the frame is between the latest fixed step and the next, 0..1.</summary>
    public float Progress => clock.FixedStepProgress;

    /// <summary>Called just before a transform's local pose changes, with its pose still unchanged.</summary>
    public void WillMove(Transform transform)
    {
        ref var record = ref transform.Motion;
        if (!clock.InFixedStep)
        {
            // Moved by a per-frame hook: from now on it is drawn where it is.
            if (!record.Pinned)
            {
                record.Step = -1;
            }

            return;
        }

        int step = clock.FixedStepCount;
        if (record.CaptureStep != step)
        {
            record.CaptureStep = step;
            (record.FromPosition, record.FromRotation, record.FromScale) = transform.LocalPose;
            moved.Add(transform);
        }
    }

    /// <summary>Draws the transform where it is now, from now on: it jumped.</summary>
    public void Jumped(Transform transform)
    {
        ref var record = ref transform.Motion;
        record.JumpStep = clock.InFixedStep ? clock.FixedStepCount : clock.FixedStepCount + 1;
        record.Step = -1;
    }

    /// <summary>A kinematic body's owner went from one local pose to another in this step (the body's poses, not the transform's).</summary>
    public void Pin(Transform transform, (Vector3, Quaternion, Vector3) from, (Vector3, Quaternion, Vector3) to)
    {
        ref var record = ref transform.Motion;
        record.Pinned = true;
        if (record.CaptureStep != clock.FixedStepCount)
        {
            record.CaptureStep = clock.FixedStepCount;
            moved.Add(transform);
        }

        (record.FromPosition, record.FromRotation, record.FromScale) = from;
        (record.ToPosition, record.ToRotation, record.ToScale) = to;
    }

    /// <summary>A kinematic body stopped or left: its owner is drawn where it is again.</summary>
    public static void Unpin(Transform transform)
    {
        ref var record = ref transform.Motion;
        if (record.Pinned)
        {
            record.Pinned = false;
            record.Step = -1;
        }
    }

    /// <summary>Runs after each fixed step (simulation and contact hooks): the poses of what it moved become the ones drawn.</summary>
    public void EndStep()
    {
        int step = clock.FixedStepCount;
        int smoothed = 0;
        foreach (var transform in moved)
        {
            ref var record = ref transform.Motion;
            if (!record.Pinned)
            {
                (record.ToPosition, record.ToRotation, record.ToScale) = transform.LocalPose;
            }

            if (Settle(ref record, step))
            {
                smoothed++;
            }
        }

        moved.Clear();
        latestStep = step;
        SmoothedCount = smoothed;
    }

    public bool IsSmoothed(Transform transform) => transform.Motion.Step == latestStep && latestStep >= 0;

    /// <summary>Where the renderer draws <paramref name="transform"/> this frame (row-vector matrix, like <see cref="Transform.LocalToWorld"/>).</summary>
    public Matrix4x4 DrawnWorld(Transform transform)
    {
        if (SmoothedCount == 0)
        {
            return transform.LocalToWorld;
        }

        ref var record = ref transform.Motion;
        if (record.DrawnFrame == clock.FrameCount && record.DrawnStep == latestStep && record.DrawnVersion == transform.Version)
        {
            return record.DrawnWorld;
        }

        var parent = transform.Parent;
        var parentWorld = parent is null ? Matrix4x4.Identity : DrawnWorld(parent);
        bool parentDiffers = parent is not null && parent.Motion.DrawnDiffers;
        bool own = IsSmoothed(transform);
        record.DrawnDiffers = own || parentDiffers;
        record.DrawnWorld = !record.DrawnDiffers ? transform.LocalToWorld : LocalMatrix(ref record, transform, own) * parentWorld;
        if (transform.DrawnWith is { SceneObject.IsDestroyed: false } leader && leader != transform)
        {
            var shift = DrawnWorld(leader).Translation - leader.LocalToWorld.Translation;
            record.DrawnWorld *= Matrix4x4.CreateTranslation(shift);
            record.DrawnDiffers |= shift != Vector3.Zero;
        }

        record.DrawnFrame = clock.FrameCount;
        record.DrawnStep = latestStep;
        record.DrawnVersion = transform.Version;
        return record.DrawnWorld;
    }

    private bool Settle(ref MotionRecord record, int step)
    {
        float distance = Vector3.Distance(record.FromPosition, record.ToPosition);
        float angle = AngleBetween(record.FromRotation, record.ToRotation);
        bool continues = record.Step == step - 1;
        float lastDistance = continues ? record.LastDistance : 0f;
        float lastAngle = continues ? record.LastAngle : 0f;
        bool jump = record.BornStep == step || record.JumpStep == step
            || distance > (JumpGrowth * lastDistance) + MinJumpDistance
            || angle > (JumpGrowth * lastAngle) + MinJumpAngle;
        record.LastDistance = distance;
        record.LastAngle = angle;
        record.Step = jump ? -1 : step;
        return !jump;
    }

    private Matrix4x4 LocalMatrix(ref MotionRecord record, Transform transform, bool smoothed)
    {
        if (!smoothed)
        {
            var (position, rotation, scale) = transform.LocalPose;
            return Compose(position, rotation, scale);
        }

        float t = Progress;
        return Compose(
            Vector3.Lerp(record.FromPosition, record.ToPosition, t),
            Quaternion.Slerp(record.FromRotation, record.ToRotation, t),
            Vector3.Lerp(record.FromScale, record.ToScale, t));
    }

    private static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);

    private static float AngleBetween(Quaternion a, Quaternion b)
    {
        float dot = MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1f);
        return 2f * MathF.Acos(dot);
    }
}
