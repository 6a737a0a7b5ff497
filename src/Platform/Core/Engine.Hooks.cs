using ShatterRange.Platform.Physics;
namespace ShatterRange.Platform.Core;

public sealed partial class Engine
{
    private readonly Dictionary<HookSet, HookList> hookLists = new()
    {
        [HookSet.Frame] = new(),
        [HookSet.FixedStep] = new(),
        [HookSet.LateFrame] = new(),
        [HookSet.Overlay] = new(),
    };

    private readonly List<Component> pendingStarts = [];

    // The pass over pendingStarts, refilled each time: components on inactive objects wait there for
    // many frames, and a fresh copy every frame and fixed step would be garbage.
    private readonly List<Component> startBatch = [];

    internal void Register(Component component)
    {
        foreach (var (hook, list) in hookLists)
        {
            if ((component.Hooks & hook) != 0)
            {
                list.Add(component);
            }
        }

        pendingStarts.Add(component);
    }

    internal void Unregister(Component component)
    {
        foreach (var (hook, list) in hookLists)
        {
            if ((component.Hooks & hook) != 0)
            {
                list.Remove(component);
            }
        }
    }

    internal void RunHook(Component component, Hook hook)
    {
        if (hook is not (Hook.Create or Hook.Enable or Hook.Disable) && !EnsureStarted(component))
        {
            return;
        }

        // Inline rather than through Guard: this runs for every component every frame.
        try
        {
            Call(component, hook);
        }
        catch (Exception error) when (!Options.RethrowHookExceptions)
        {
            Fail(component, "On" + hook, error);
        }
    }

    /// <summary>Runs the start hook if it has not run yet; false when the component is no longer live afterwards.</summary>
    internal bool EnsureStarted(Component component)
    {
        if (!component.IsStarted)
        {
            component.IsStarted = true;
            Guard(component, "OnStart", component.RunStart);
        }

        return component.IsLive;
    }

    /// <summary>Runs a collision hook after the physics step: only for a live component, after its start hook.</summary>
    internal void RunCollisionHook(Component component, Collision collision)
    {
        if (component.IsLive && EnsureStarted(component))
        {
            Guard(component, "OnCollisionEnter", static s => s.Component.RunCollisionEnter(s.Collision), (Component: component, Collision: collision));
        }
    }

    /// <summary>Runs a trigger hook after the physics step: only for a live component, after its start hook.</summary>
    internal void RunTriggerHook(Component component, Collider other)
    {
        if (component.IsLive && EnsureStarted(component))
        {
            Guard(component, "OnTriggerEnter", static s => s.Component.RunTriggerEnter(s.Other), (Component: component, Other: other));
        }
    }

    /// <summary>Runs game code on behalf of <paramref name="component"/> (null when no component owns it); a fault in it goes to <see cref="Fail"/>.</summary>
    internal void Guard(Component? component, string hookName, Action action)
    {
        try
        {
            action();
        }
        catch (Exception error) when (!Options.RethrowHookExceptions)
        {
            Fail(component, hookName, error);
        }
    }

    /// <summary><see cref="Guard(Component?, string, Action)"/> for the per-frame callers: a static lambda and its state allocate no closure.</summary>
    internal void Guard<TState>(Component? component, string hookName, Action<TState> action, TState state)
    {
        try
        {
            action(state);
        }
        catch (Exception error) when (!Options.RethrowHookExceptions)
        {
            Fail(component, hookName, error);
        }
    }

    /// <summary>
    /// The one way a fault in game code ends, whether it came from a hook, a timed sequence, a UI
    /// handler or a video result: one log line with the component's type, its object, the hook and
    /// the whole exception (type, message, stack trace), and the component is disabled so the fault
    /// does not repeat every frame while the rest of the game goes on. With
    /// <see cref="EngineOptions.RethrowHookExceptions"/> (tests) the exception propagates instead.
    /// </summary>
    private void Fail(Component? component, string hookName, Exception error)
    {
        string line = component is null
            ? $"{hookName} failed: {error}"
            : $"{component.GetType().Name} on '{component.SceneObject.Name}' failed in {hookName} and was disabled: {error}";
        Log.Error(line);
        if (component is not null)
        {
            component.Enabled = false;
        }

        Faulted?.Invoke(line);
    }

    /// <summary>A component would start if the start hooks ran now.</summary>
    private bool HasStartsDue
    {
        get
        {
            foreach (var component in pendingStarts)
            {
                if (!component.IsStarted && !component.IsDestroyed && component.IsLive)
                {
                    return true;
                }
            }

            return false;
        }
    }

    private void RunPendingStarts()
    {
        // A start hook may create components of its own; they start in the same pass.
        bool started = true;
        while (started && pendingStarts.Count > 0)
        {
            started = false;
            startBatch.Clear();
            startBatch.AddRange(pendingStarts);
            pendingStarts.Clear();
            foreach (var component in startBatch)
            {
                if (component.IsStarted || component.IsDestroyed)
                {
                    continue;
                }

                if (component.IsLive)
                {
                    EnsureStarted(component);
                    started = true;
                }
                else
                {
                    // A disabled component starts once it is enabled and runs.
                    pendingStarts.Add(component);
                }
            }
        }

        startBatch.Clear();
    }

    private void RunEach(HookSet set, Hook hook)
    {
        using var pass = BeginPass(set);
        foreach (var component in pass.Components)
        {
            if (component.IsLive)
            {
                RunHook(component, hook);
            }
        }
    }

    private HookPass BeginPass(HookSet set) => hookLists[set].BeginPass();

    private void ClearHookLists()
    {
        foreach (var list in hookLists.Values)
        {
            list.Clear();
        }

        pendingStarts.Clear();
    }

    private static void Call(Component component, Hook hook)
    {
        switch (hook)
        {
            case Hook.Create: component.RunCreate(); break;
            case Hook.Enable: component.RunEnable(); break;
            case Hook.Disable: component.RunDisable(); break;
            case Hook.Frame: component.RunFrame(); break;
            case Hook.FixedStep: component.RunFixedStep(); break;
            case Hook.LateFrame: component.RunLateFrame(); break;
        }
    }
}
