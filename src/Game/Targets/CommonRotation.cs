using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Physics;

namespace ShatterRange.Targets;

/// <summary>A spinning prop; anything that hits it ends the action-shot freeze.</summary>
public sealed class CommonRotation : Component
{
    /// <summary>Degrees per fixed step about the prop's own axes.</summary>
    public float x;

    /// <inheritdoc cref="x"/>
    public float y;

    /// <inheritdoc cref="x"/>
    public float z;

    protected override void OnFixedStep() => Transform.Rotate(new Vector3(x, y, z));

    // Props that still have a step move again; those that zeroed theirs stay still.
    protected override void OnCollisionEnter(Collision collision) => JsController.isPlayerOFF = true;
}
