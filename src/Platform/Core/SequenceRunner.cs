namespace ShatterRange.Platform.Core;

/// <summary>Steps every due sequence and scheduled call once per frame, after the frame hooks.</summary>
internal sealed class SequenceRunner
{
    private static readonly Action<(Sequence Sequence, Clock Clock)> StepOnce = static s => s.Sequence.Step(s.Clock);

    private readonly List<Sequence> running = [];

    // The sequences of this frame's pass, filled again each frame: a step may start new sequences.
    private readonly List<Sequence> pass = [];

    public void Start(Engine engine, Sequence sequence)
    {
        // A static lambda and its state: sequences that start themselves again every few frames would
        // otherwise make a closure each time.
        engine.Guard(sequence.Owner, "a timed sequence", StepOnce, (Sequence: sequence, engine.Clock));
        if (!sequence.IsFinished)
        {
            running.Add(sequence);
        }
    }

    public void RunDue(Engine engine)
    {
        pass.Clear();
        pass.AddRange(running);
        foreach (var sequence in pass)
        {
            var owner = sequence.Owner.SceneObject;
            if (owner.IsDestroyed || !owner.ActiveInHierarchy)
            {
                sequence.Stop();
            }
            else if (sequence.IsDue(engine.Clock))
            {
                engine.Guard(sequence.Owner, sequence.Operation ?? "a timed sequence", StepOnce, (Sequence: sequence, engine.Clock));
            }
        }

        pass.Clear();

        running.RemoveAll(s => s.IsFinished);
    }

    public void StopAllOf(SceneObject obj)
    {
        foreach (var sequence in running)
        {
            if (sequence.Owner.SceneObject == obj)
            {
                sequence.Stop();
            }
        }
    }

    public void StopAllOf(Component component, bool scheduledCalls)
    {
        foreach (var sequence in running)
        {
            // A non-null Operation marks a scheduled call, so true stops only those and false only
            // plain sequences.
            if (sequence.Owner == component && (sequence.Operation is not null) == scheduledCalls)
            {
                sequence.Stop();
            }
        }
    }

    public void StopScheduled(Component component, string operation)
    {
        foreach (var sequence in running)
        {
            if (sequence.Owner == component && sequence.Operation == operation)
            {
                sequence.Stop();
            }
        }
    }

    /// <summary>
    /// A stopped call can stay listed until RunDue ends, hence the IsFinished test.
    /// </summary>
    public bool IsScheduled(Component component, string operation) =>
        running.Exists(s => s.Owner == component && s.Operation == operation && !s.IsFinished);

    public void Clear() => running.Clear();
}
