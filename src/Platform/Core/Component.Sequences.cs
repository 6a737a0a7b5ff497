using System.Reflection;

namespace ShatterRange.Platform.Core;

public abstract partial class Component
{
    /// <summary>
    /// Starts a timed sequence: its first step runs now, later steps after each <see cref="Wait"/>, in
    /// scaled time. It ends with the routine, or when this object is destroyed or deactivated.
    /// </summary>
    public Sequence StartSequence(IEnumerator<Wait> routine)
    {
        var sequence = new Sequence(this, routine, null);
        if (!SceneObject.ActiveInHierarchy || SceneObject.Scene is null)
        {
            sequence.Stop();
            Engine.CurrentOrNull?.Log.Warning($"'{Name}' is inactive: its sequence did not start.");
            return sequence;
        }

        SceneObject.Scene.Engine.Sequences.Start(SceneObject.Scene.Engine, sequence);
        return sequence;
    }

    public static void StopSequence(Sequence? sequence) => sequence?.Stop();

    /// <summary>Stops this component's timed sequences (not its scheduled calls).</summary>
    public void StopAllSequences() => Engine.CurrentOrNull?.Sequences.StopAllOf(this, scheduledCalls: false);

    /// <summary>Calls this component's own parameterless operation <paramref name="operation"/> after <paramref name="delay"/> seconds of scaled time.</summary>
    public void ScheduleCall(string operation, float delay)
    {
        var method = GetType().GetMethod(operation, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        if (method is null)
        {
            Engine.CurrentOrNull?.Log.Warning($"{GetType().Name} has no operation '{operation}' to schedule.");
            return;
        }

        var call = new Sequence(this, CallAfter(method, delay), operation);
        if (SceneObject.Scene is { } scene && SceneObject.ActiveInHierarchy)
        {
            scene.Engine.Sequences.Start(scene.Engine, call);
        }
    }

    public bool IsCallScheduled(string operation) => Engine.CurrentOrNull?.Sequences.IsScheduled(this, operation) ?? false;

    public void CancelScheduledCall(string operation) => Engine.CurrentOrNull?.Sequences.StopScheduled(this, operation);

    public void CancelScheduledCalls() => Engine.CurrentOrNull?.Sequences.StopAllOf(this, scheduledCalls: true);

    private IEnumerator<Wait> CallAfter(MethodInfo method, float delay)
    {
        yield return Wait.Seconds(delay);
        method.Invoke(this, null);
    }
}
