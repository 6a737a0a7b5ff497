using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Physics;

namespace ShatterRange.Targets;

/// <summary>
/// A cart that shuttles between the "left1" and "right1" markers; all carts share one direction. It moves
/// in fixed steps so that its kinematic body carries what stands on it and meets the markers' triggers.
/// </summary>
public sealed class MoveCartsBox : Component
{
    /// <summary>All carts move towards their local minus x.</summary>
    public static bool left;

    /// <summary>All carts move towards their local plus x.</summary>
    public static bool right;

    /// <summary>Distance per second.</summary>
    public float speed;

    // Every cart that starts sends all carts back towards minus x.
    protected override void OnStart()
    {
        left = true;
        right = false;
    }

    protected override void OnFixedStep()
    {
        // During the action shot the cart waits, keeping its speed for afterwards.
        if (!JsController.isPlayerOFF)
        {
            return;
        }

        float step = speed * Time.FrameTime;
        if (right)
        {
            Transform.Translate(new Vector3(step, 0f, 0f));
        }

        if (left)
        {
            Transform.Translate(new Vector3(-step, 0f, 0f));
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.CompareTag(MarkerTags.Left1))
        {
            right = true;
            left = false;
        }
        else if (other.SceneObject.CompareTag(MarkerTags.Right1))
        {
            right = false;
            left = true;
        }
    }
}
