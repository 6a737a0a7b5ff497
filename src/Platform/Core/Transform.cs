using System.Numerics;

namespace ShatterRange.Platform.Core;

/// <summary>
/// Position, rotation and scale of a scene object, local to its parent. Right-handed, Y up;
/// an object looks along its local -Z (<see cref="Forward"/>), +X is its right.
/// </summary>
public sealed class Transform
{
    private readonly List<Transform> children = [];
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private int cachedWorldVersion = -1;
    private Matrix4x4 cachedWorld;
    private int cachedPoseVersion = -1;
    private (Vector3 Position, Quaternion Rotation, Vector3 Scale) cachedPose;
    private MotionRecord motion;

    internal Transform(SceneObject owner)
    {
        SceneObject = owner;
        motion = MotionRecord.Born(Engine.CurrentOrNull?.Clock.FixedStepCount ?? -1);
    }

    public SceneObject SceneObject { get; }

    public Transform? Parent { get; private set; }

    public int ChildCount => children.Count;

    /// <summary>Bumped by every change of this transform or of an ancestor's, so caches can tell a move.</summary>
    public int Version { get; private set; }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set { WillMove(); localPosition = value; Touch(); }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set { WillMove(); localRotation = Quaternion.Normalize(value); Touch(); }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set { WillMove(); localScale = value; Touch(); }
    }

    /// <summary>Local rotation as angles in degrees (pitch about X, yaw about Y, roll about Z).</summary>
    public Vector3 LocalEulerAngles
    {
        get => GameMath.ToEuler(localRotation);
        set => LocalRotation = GameMath.FromEuler(value);
    }

    public Vector3 Position
    {
        get => Parent is null ? localPosition : WorldPose.Position;
        set => LocalPosition = Parent is null ? value : Parent.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : WorldPose.Rotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => GameMath.ToEuler(Rotation);
        set => Rotation = GameMath.FromEuler(value);
    }

    /// <summary>Scale in world space, ignoring any rotation between the levels.</summary>
    public Vector3 LossyScale => Parent is null ? localScale : WorldPose.Scale;

    public Vector3 Forward => Vector3.Transform(-Vector3.UnitZ, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    // Game code reads world poses many times a frame, each read walking up the parents; the values are
    // kept until this transform or an ancestor changes (every change bumps the version), worked out
    // exactly as a walk would, so a kept value is the very one a walk gives.
    private (Vector3 Position, Quaternion Rotation, Vector3 Scale) WorldPose
    {
        get
        {
            if (cachedPoseVersion != Version && Parent is { } parent)
            {
                cachedPose = (parent.TransformPoint(localPosition), Quaternion.Normalize(parent.Rotation * localRotation), parent.LossyScale * localScale);
                cachedPoseVersion = Version;
            }

            return cachedPose;
        }
    }

    /// <summary>Row-vector matrix (System.Numerics order): scale, then rotate, then translate, then the parent's.</summary>
    public Matrix4x4 LocalToWorld
    {
        get
        {
            // Drawing reads this for every object every frame; most objects do not move.
            if (cachedWorldVersion != Version)
            {
                var local = Matrix4x4.CreateScale(localScale)
                    * Matrix4x4.CreateFromQuaternion(localRotation)
                    * Matrix4x4.CreateTranslation(localPosition);
                cachedWorld = Parent is null ? local : local * Parent.LocalToWorld;
                cachedWorldVersion = Version;
            }

            return cachedWorld;
        }
    }

    /// <summary>
    /// Where the renderer draws the object this frame: its true pose, or, for what fixed steps move,
    /// between its poses before and after the latest step (see the remarks of <see cref="Teleport(Vector3, Quaternion)"/>).
    /// Game logic uses the true pose; a per-frame follower of a body the physics moves (a chase camera
    /// on a flying bullet) is placed from the true pose and drawn with the body (<see cref="DrawnWith"/>).
    /// </summary>
    public Matrix4x4 DrawnLocalToWorld => SceneObject.Scene?.Engine.Motion.DrawnWorld(this) ?? LocalToWorld;

    /// <summary>Where the renderer draws the object's origin this frame; see <see cref="DrawnLocalToWorld"/>.</summary>
    public Vector3 DrawnPosition => DrawnLocalToWorld.Translation;

    /// <summary>
    /// Drawn shifted by as much as this transform is drawn off its true pose. A chase camera placed from
    /// its body's true pose then shows the body exactly where the true view has it, while both are
    /// drawn between the body's physics steps; game code keeps the true poses of both. Null (the
    /// default) draws the transform by its own motion only.
    /// </summary>
    public Transform? DrawnWith { get; set; }

    internal ref MotionRecord Motion => ref motion;

    internal (Vector3 Position, Quaternion Rotation, Vector3 Scale) LocalPose => (localPosition, localRotation, localScale);

    public Transform? FirstChild => children.Count > 0 ? children[0] : null;

    public Transform GetChild(int index) => children[index];

    public IReadOnlyList<Transform> Children => children;

    /// <summary>The direct child with this name, or null.</summary>
    public Transform? Find(string name)
    {
        foreach (var child in children)
        {
            if (child.SceneObject.Name == name)
            {
                return child;
            }
        }

        return null;
    }

    public Vector3 TransformPoint(Vector3 local) =>
        Position + Vector3.Transform(local * LossyScale, Rotation);

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var scale = LossyScale;
        var unrotated = Vector3.Transform(world - Position, Quaternion.Inverse(Rotation));
        return new Vector3(SafeDivide(unrotated.X, scale.X), SafeDivide(unrotated.Y, scale.Y), SafeDivide(unrotated.Z, scale.Z));
    }

    /// <summary>Turns a direction from local into world space (rotation only; length kept).</summary>
    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(Rotation));

    /// <summary>Rotates about the object's own axes by angles in degrees (or the world's with <paramref name="worldSpace"/>).</summary>
    /// <remarks>A turn by zero leaves the transform as it is: props whose step has run down to 0 stay still, bodies and all.</remarks>
    public void Rotate(Vector3 eulerDegrees, bool worldSpace = false)
    {
        if (eulerDegrees == Vector3.Zero)
        {
            return;
        }

        var turn = GameMath.FromEuler(eulerDegrees);
        if (worldSpace)
        {
            Rotation = turn * Rotation;
        }
        else
        {
            LocalRotation = localRotation * turn;
        }
    }

    /// <summary>Rotates about an axis of the object's own frame by an angle in degrees.</summary>
    public void Rotate(Vector3 axis, float degrees, bool worldSpace = false)
    {
        var turn = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), GameMath.ToRadians(degrees));
        if (worldSpace)
        {
            Rotation = turn * Rotation;
        }
        else
        {
            LocalRotation = localRotation * turn;
        }
    }

    /// <remarks>A move by zero leaves the transform as it is, like a turn by zero.</remarks>
    public void Translate(Vector3 offset, bool worldSpace = false)
    {
        if (offset != Vector3.Zero)
        {
            Position += worldSpace ? offset : TransformDirection(offset);
        }
    }

    /// <summary>Turns the object so that its forward axis points at <paramref name="target"/>.</summary>
    public void LookAt(Vector3 target, Vector3? up = null)
    {
        var direction = target - Position;
        if (direction.LengthSquared() > 1e-12f)
        {
            Rotation = GameMath.LookRotation(direction, up ?? Vector3.UnitY);
        }
    }

    /// <summary>Moves the object to a world pose in one jump, drawn there at once rather than sliding there.</summary>
    /// <remarks>
    /// Bodies and objects that fixed steps move are drawn smoothly between their poses before and
    /// after the latest step, so they do not judder at the window's frame rate. Use this for a
    /// move that is not a motion (putting the player at the firing position, resetting a prop, a
    /// respawn); plain setters work too, and a far move or a change of parent is taken as a jump
    /// anyway, but a short hop made with them may show as a slide for one step.
    /// </remarks>
    public void Teleport(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
        Jumped();
    }

    /// <inheritdoc cref="Teleport(Vector3, Quaternion)"/>
    public void Teleport(Vector3 position)
    {
        Position = position;
        Jumped();
    }

    /// <summary>Moves this transform under <paramref name="parent"/> (null: to the root).</summary>
    /// <param name="keepWorldPose">Keep where the object stands in the world rather than its local values.</param>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
        {
            return;
        }

        for (var p = parent; p is not null; p = p.Parent)
        {
            if (p == this)
            {
                throw new InvalidOperationException($"'{SceneObject.Name}' cannot become a child of its own descendant.");
            }
        }

        var position = Position;
        var rotation = Rotation;
        var scale = LossyScale;
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        if (keepWorldPose)
        {
            var parentScale = parent?.LossyScale ?? Vector3.One;
            localScale = new Vector3(SafeDivide(scale.X, parentScale.X), SafeDivide(scale.Y, parentScale.Y), SafeDivide(scale.Z, parentScale.Z));
            Rotation = rotation;
            Position = position;
        }

        Touch();
        Jumped();
        SceneObject.OnParentChanged();
    }

    internal void DetachWithoutHooks()
    {
        Parent?.children.Remove(this);
        Parent = null;
        Touch();
        Jumped();
    }

    /// <summary>Links under a parent of the same (detached) tree without running any hook.</summary>
    internal void AttachWithoutHooks(Transform parent)
    {
        Parent = parent;
        parent.children.Add(this);
        Touch();
        Jumped();
    }

    // Local values under another parent mean another place: nothing to slide between.
    private void Jumped() => SceneObject.Scene?.Engine.Motion.Jumped(this);

    private void WillMove() => SceneObject.Scene?.Engine.Motion.WillMove(this);

    private void Touch()
    {
        Version++;
        foreach (var child in children)
        {
            child.Touch();
        }
    }

    private static float SafeDivide(float value, float by) => by == 0f ? 0f : value / by;
}
