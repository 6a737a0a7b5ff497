using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Rendering;

namespace ShatterRange.Targets;

/// <summary>What a collected bonus leaves: a quick shower of sparkles in its colour.</summary>
public sealed class BonusBurst : Component
{
    public Color color = new(255, 220, 90, 230);

    /// <summary>Height of the bonus's middle above where it stood.</summary>
    public float lift = 0.2f;

    protected override void OnStart()
    {
        var centre = Transform.Position + new Vector3(0f, lift, 0f);
        Effects.Burst(centre, color, count: 28, speed: 2.4f, lifetime: 0.6f, size: 0.05f);
        Effects.Burst(centre, color with { A = 90 }, count: 6, speed: 0.6f, lifetime: 0.4f, size: 0.3f);
        SceneObject.Destroy(SceneObject);
    }
}
