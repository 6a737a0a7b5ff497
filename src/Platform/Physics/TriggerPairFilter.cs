using Jitter2.Collision;

namespace ShatterRange.Platform.Physics;

/// <summary>
/// Keeps trigger shapes out of the contact solver: Jitter2 has no trigger flag, so a pair with a
/// trigger in it is dropped before the narrow phase. Triggers are detected by their own overlap pass.
/// </summary>
internal sealed class TriggerPairFilter : IBroadPhaseFilter
{
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        proxyA is not ColliderShape { IsTrigger: true } && proxyB is not ColliderShape { IsTrigger: true };
}
