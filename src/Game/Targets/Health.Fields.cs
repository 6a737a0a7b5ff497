using ShatterRange.Platform.Core;

namespace ShatterRange.Targets;

// What the scene fills in on a scoring target, and its one bit of run-time state.
public sealed partial class Health
{
    /// <summary>Hit points.</summary>
    public int HP = 100;

    /// <summary>Template of the break effect spawned where the target dies.</summary>
    public SceneObject? destroyEffect;

    /// <summary>The coin label, shown on death.</summary>
    public SceneObject? cashText;

    /// <summary>Whole seconds added to the level timer on death.</summary>
    public int addTime;

    /// <summary>A pendulum target: its death tips the fence; cleared by that death.</summary>
    public bool isPandulam;

    /// <summary>Chooses the fence's tipping direction: 1 when set, else 2.</summary>
    public bool isPandulamBottle;

    /// <summary>The rigid body freezes while the action shot is under way.</summary>
    public bool isFreeze;

    // Several pellets of one shot may reach a target in the same frame, before its object is gone:
    // only the first hit that empties it may pay out.
    private bool dead;
}
