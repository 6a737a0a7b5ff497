using ShatterRange.Platform.Core;
namespace ShatterRange.Platform.Animation;

/// <summary>
/// What <see cref="Animator"/> and <see cref="LegacyAnimation"/> share: named states made from
/// <see cref="AnimationTrack"/>s, one playing at a time on the owning object.
/// </summary>
/// <remarks>
/// The playing state advances in the frame hook by scaled frame time (standing still at time scale
/// 0), or by unscaled time with <see cref="UseUnscaledTime"/>, so menus can animate in a paused game.
/// A disabled player holds its pose. Enabling the player starts <see cref="DefaultState"/> from
/// the beginning when one is set.
/// </remarks>
public abstract class AnimationPlayer : Component
{
    private Dictionary<string, AnimationState> states = new(StringComparer.Ordinal);
    private List<AnimationState> stateOrder = [];
    private List<string> played = [];

    public bool UseUnscaledTime { get; set; }

    /// <summary>The state started whenever the player is enabled; null starts nothing.</summary>
    public string? DefaultState { get; set; }

    public IReadOnlyList<AnimationState> States => stateOrder;

    /// <summary>The names of the states started so far, in order, for tests.</summary>
    public IReadOnlyList<string> PlayedStates => played;

    /// <summary>The state playing or holding its last pose; null before the first play.</summary>
    public AnimationState? CurrentState { get; private set; }

    /// <summary>The state of that name, or null.</summary>
    public AnimationState? this[string name] => states.GetValueOrDefault(name);

    /// <summary>Rate at which the whole player runs, beside each state's own speed.</summary>
    protected virtual float PlaybackSpeed => 1f;

    /// <exception cref="ArgumentException">A state of the same name exists.</exception>
    public AnimationState AddState(AnimationTrack track)
    {
        if (states.ContainsKey(track.Name))
        {
            throw new ArgumentException($"'{Name}' already has an animation state '{track.Name}'.", nameof(track));
        }

        var state = new AnimationState(track);
        states.Add(track.Name, state);
        stateOrder.Add(state);
        return state;
    }

    /// <summary>
    /// Starts the named state from its beginning and puts the object in its first pose. A state that
    /// is already playing and not finished goes on without starting over. An unknown name logs one
    /// line and changes nothing.
    /// </summary>
    /// <returns>False for an unknown name.</returns>
    public bool Play(string stateName)
    {
        if (!states.TryGetValue(stateName, out var state))
        {
            SceneObject.Scene?.Engine.Log.Warning($"{GetType().Name} on '{Name}' has no state '{stateName}'.");
            return false;
        }

        if (state != CurrentState || state.IsFinished)
        {
            Begin(state);
        }

        return true;
    }

    protected override void OnEnable()
    {
        if (DefaultState is { } name && states.TryGetValue(name, out var state))
        {
            Begin(state);
        }
    }

    protected override void OnFrame()
    {
        if (CurrentState is not { IsFinished: false } state)
        {
            return;
        }

        float elapsed = UseUnscaledTime ? Time.UnscaledFrameTime : Time.FrameTime;
        state.Advance(elapsed * PlaybackSpeed);
        state.Track.Apply(SceneObject, state.Time);
    }

    // A copy made from a template must play on its own, not share the template's progress.
    protected override void OnCloned()
    {
        stateOrder = [.. stateOrder.Select(s => s.Copy())];
        states = stateOrder.ToDictionary(s => s.Name, StringComparer.Ordinal);
        CurrentState = CurrentState is { } current ? states[current.Name] : null;
        played = [.. played];
    }

    private void Begin(AnimationState state)
    {
        state.Rewind();
        CurrentState = state;
        played.Add(state.Name);
        state.Track.Apply(SceneObject, 0f);
    }
}
