using ShatterRange.Platform.Core;

namespace ShatterRange.Targets;

// What the scene fills in on a scoring target (its hit points and break effect are a shot target's).
public sealed partial class Health
{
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
}
