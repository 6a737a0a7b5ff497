using ShatterRange.Platform.Physics;
using ShatterRange.Platform.UI;
namespace ShatterRange.Platform.Core;

/// <summary>
/// Base of every behaviour attached to a scene object. All hooks are optional; the engine looks up
/// once per type which ones a component overrides and calls only those.
/// </summary>
/// <remarks>
/// Frame order: input with button and slider handlers → <see cref="OnStart"/> of components not yet
/// started (in a frame that has such, before the handlers) → fixed steps (each runs
/// <see cref="OnFixedStep"/>, the physics step, then <see cref="OnCollisionEnter"/> and
/// <see cref="OnTriggerEnter"/>) → <see cref="OnFrame"/> → due timed sequences and scheduled calls →
/// <see cref="OnLateFrame"/> → end-of-frame destruction → a requested scene load → drawing, with
/// <see cref="OnOverlay"/> last. <see cref="OnStart"/> always runs before any other hook of the same
/// component except <see cref="OnCreate"/> and <see cref="OnEnable"/>.
/// </remarks>
public abstract partial class Component
{
    private bool enabled = true;

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    public string Name => SceneObject.Name;

    /// <summary>A disabled component runs no frame, fixed-step, late or overlay hooks.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
            {
                return;
            }

            enabled = value;
            SceneObject?.RefreshComponent(this);
        }
    }

    /// <summary>True while the component is enabled on an object that is active in the hierarchy of a live scene.</summary>
    public bool IsActiveAndEnabled => IsLive;

    internal bool IsCreated { get; set; }

    internal bool IsStarted { get; set; }

    internal bool IsLive { get; set; }

    internal bool IsDestroyed { get; set; }

    internal HookSet Hooks { get; set; }

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    public T AddComponent<T>() where T : Component, new() => SceneObject.AddComponent<T>();

    /// <summary>Runs once, when the component first exists on an active object of a live scene.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Runs each time the component becomes enabled on an active object.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Runs each time the component stops being enabled on an active object, and before destruction.</summary>
    protected virtual void OnDisable() { }

    /// <summary>Runs once, before the first of any other hook of this component but creation and enable.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFrame() { }

    /// <summary>Runs at the physics rate, every <see cref="Time.FixedStepTime"/> of scaled time, before the physics step.</summary>
    protected virtual void OnFixedStep() { }

    protected virtual void OnLateFrame() { }

    /// <summary>Draws into screen pixels (origin top left) after the 3D scene and the UI.</summary>
    protected virtual void OnOverlay(Overlay overlay) { }

    /// <summary>Runs after the physics step in which this object's collider began touching another.</summary>
    protected virtual void OnCollisionEnter(Collision collision) { }

    /// <summary>Runs after the physics step in which another collider entered this object's trigger, or this object entered one.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>
    /// Called on a fresh copy made by <see cref="SceneObject.Instantiate(SceneObject)"/>, before any hook,
    /// so that an engine component can drop handles that belong to the original.
    /// </summary>
    protected virtual void OnCloned() { }

    internal Component CloneShallow() => (Component)MemberwiseClone();

    // The engine calls the hooks through these, so game components override plain protected members.
    internal void RunCreate() => OnCreate();

    internal void RunEnable() => OnEnable();

    internal void RunDisable() => OnDisable();

    internal void RunStart() => OnStart();

    internal void RunFrame() => OnFrame();

    internal void RunFixedStep() => OnFixedStep();

    internal void RunLateFrame() => OnLateFrame();

    internal void RunOverlay(Overlay overlay) => OnOverlay(overlay);

    internal void RunCollisionEnter(Collision collision) => OnCollisionEnter(collision);

    internal void RunTriggerEnter(Collider other) => OnTriggerEnter(other);

    internal void RunCloned() => OnCloned();
}
