using ShatterRange.Platform.UI;
namespace ShatterRange.Platform.Core;

public sealed partial class Engine
{
    private Scene? buildingScene;

    /// <summary>Runs one whole frame of <paramref name="unscaledFrameTime"/> seconds, in the engine's fixed order.</summary>
    public void RunFrame(float unscaledFrameTime)
    {
        Clock.BeginFrame(unscaledFrameTime, IsGameHeld);
        FrameTimings.Record(Clock.UnscaledFrameTime, StepTimings);
        Input.BeginFrame();

        // Presses go to components that are set up: while some still have to start (a scene loaded at
        // the end of the last frame), the interface takes this frame's input after their start hooks,
        // or a shortcut key in a level's first frame would act before the level's set-up undid it.
        bool interfaceAfterStarts = !IsGameHeld && HasStartsDue;
        if (!interfaceAfterStarts)
        {
            ProcessInterface();
        }

        Services.Update(Clock.UnscaledFrameTime);
        if (!IsGameHeld)
        {
            RunGameFrame(interfaceAfterStarts);
        }

        Scenes.ApplyPending();
        Audio.Update(Clock.UnscaledTime);
        DrawFrame();
    }

    /// <summary>Runs the start hooks still due, as a frame does before its presses; for presses made between frames (tests, bots).</summary>
    internal void StartBeforePresses()
    {
        if (!IsGameHeld)
        {
            RunPendingStarts();
        }
    }

    private void ProcessInterface()
    {
        Ui.ProcessPointer();
        Input.ApplyPointerLock(Ui.WantsPointer || !Options.PointerLock);
    }

    private void RunGameFrame(bool interfaceAfterStarts)
    {
        RunPendingStarts();
        if (interfaceAfterStarts)
        {
            ProcessInterface();
        }

        RunFixedSteps();
        RunEach(HookSet.Frame, Hook.Frame);
        Sequences.RunDue(this);
        RunEach(HookSet.LateFrame, Hook.LateFrame);
        Destruction.RunDue(Clock.FrameTime);
    }

    private void RunFixedSteps()
    {
        Physics.BeginFrame();
        int steps = Clock.TakeFixedSteps();
        for (int i = 0; i < steps; i++)
        {
            long started = StepTimings.Now();
            long physicsTaken = 0;
            Clock.InFixedStep = true;
            Input.BeginFixedStep();
            try
            {
                Clock.AdvanceFixedTime();
                RunPendingStarts();
                RunEach(HookSet.FixedStep, Hook.FixedStep);
                long physicsStarted = StepTimings.Now();
                Physics.Step(Clock.FixedStep);
                physicsTaken = StepTimings.Now() - physicsStarted;
                Physics.DispatchContacts();
                Motion.EndStep();
            }
            finally
            {
                Clock.InFixedStep = false;
                Input.EndFixedStep();
                StepTimings.AddStep(started, physicsTaken);
            }
        }
    }

    private void DrawFrame()
    {
        Overlay.BeginFrame();
        using (var pass = BeginPass(HookSet.Overlay))
        {
            foreach (var component in pass.Components)
            {
                // A scene loaded at the end of this frame draws from its first played frame on.
                if (component.IsLive && component.IsStarted)
                {
                    Guard(component, "OnOverlay", static s => s.Component.RunOverlay(s.Overlay), (Component: component, Overlay));
                }
            }
        }

        Renderer?.DrawFrame(this);
    }

    /// <summary>Builds a scene with <paramref name="build"/>, then runs its creation and enable hooks.</summary>
    internal Scene BuildScene(string name, int index, Action build)
    {
        UnloadActiveScene();

        // Every scene starts on a whole fixed step, however the last one left off: a scene played again
        // from a recording then steps at the very same frames.
        Clock.ClearOwedTime();
        var scene = new Scene(this, name, index) { IsBuilding = true };
        buildingScene = scene;
        try
        {
            build();
        }
        finally
        {
            buildingScene = null;
            scene.IsBuilding = false;
            ActiveScene = scene;
        }

        foreach (var root in scene.RootObjects.ToArray())
        {
            root.RefreshHierarchy();
        }

        return scene;
    }

    private void UnloadActiveScene()
    {
        if (ActiveScene is null)
        {
            return;
        }

        var leaving = ActiveScene;
        ActiveScene = null;
        leaving.IsUnloading = true;
        foreach (var obj in leaving.Objects.ToArray())
        {
            obj.MarkDestroyed();
        }

        leaving.Empty();

        Destruction.Clear();
        Sequences.Clear();
        ClearHookLists();
        Physics.Clear();
        Ui.Clear();
    }
}
