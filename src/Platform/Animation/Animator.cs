namespace ShatterRange.Platform.Animation;

/// <summary>
/// An animation state machine in miniature: named states played by name, bool parameters, and
/// transitions that a bool fires. See <see cref="AnimationPlayer"/> for timing.
/// </summary>
public sealed class Animator : AnimationPlayer
{
    private Dictionary<string, bool> bools = new(StringComparer.Ordinal);
    private List<AnimatorTransition> transitions = [];

    /// <summary>Multiplies the rate of every state; 0 freezes the pose.</summary>
    public float Speed { get; set; } = 1f;

    public string? CurrentStateName => CurrentState?.Name;

    protected override float PlaybackSpeed => Speed;

    /// <summary>
    /// Sets a bool parameter. When it changes while the animator is enabled, the first transition
    /// on that change from the current state (or from any state) plays its target state at once.
    /// </summary>
    public void SetBool(string name, bool value)
    {
        bool changed = GetBool(name) != value;
        bools[name] = value;
        if (!changed || !IsActiveAndEnabled)
        {
            return;
        }

        foreach (var transition in transitions)
        {
            if (transition.Parameter == name && transition.When == value && (transition.From is null || transition.From == CurrentStateName))
            {
                Play(transition.To);
                return;
            }
        }
    }

    /// <summary>A parameter never set reads false.</summary>
    public bool GetBool(string name) => bools.GetValueOrDefault(name);

    /// <summary>Plays <paramref name="to"/> when bool <paramref name="parameter"/> changes to <paramref name="when"/> in state <paramref name="from"/> (null: any state).</summary>
    /// <exception cref="ArgumentException">A named state has not been added.</exception>
    public void AddTransition(string? from, string to, string parameter, bool when = true)
    {
        if (from is not null)
        {
            RequireState(from, parameter, nameof(from));
        }

        RequireState(to, parameter, nameof(to));
        transitions.Add(new AnimatorTransition(from, to, parameter, when));
    }

    protected override void OnCloned()
    {
        base.OnCloned();
        bools = new Dictionary<string, bool>(bools, StringComparer.Ordinal);
        transitions = [.. transitions];
    }

    private void RequireState(string state, string parameter, string argument)
    {
        if (this[state] is null)
        {
            throw new ArgumentException($"Animator on '{Name}' has no state '{state}' for a transition on '{parameter}'.", argument);
        }
    }
}
