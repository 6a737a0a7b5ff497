using Jitter2.Collision;

namespace ShatterRange.Platform.Physics;

/// <summary>
/// Drops pairs before the narrow phase that must make no contact: Jitter2 has no trigger flag, so a
/// pair with a trigger in it is dropped (triggers are detected by their own overlap pass), and so is
/// a pair of two pieces of debris (<see cref="Collider.IsDebris"/>).
/// </summary>
internal sealed class ContactPairFilter : IBroadPhaseFilter
{
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        proxyA is not ColliderShape { IsTrigger: true } && proxyB is not ColliderShape { IsTrigger: true }
        && !(proxyA is ColliderShape { IsDebris: true } && proxyB is ColliderShape { IsDebris: true });
}
