/*
 * Makes hook order testable: recorders given the same list through Calls append to it in turn, so
 * an entry's position shows which hook ran first across objects. The overrides go through Note,
 * and OnStarted lets a test run code inside the Start hook, after its entry is added.
 */
using ShatterRange.Platform.Core;
using ShatterRange.Platform.UI;

namespace ShatterRange.Tests.Core;

/// <summary>Writes every hook it receives into a shared list, as "name:Hook".</summary>
public class Recorder : Component
{
    public List<string> Calls { get; set; } = [];

    public Action<Recorder>? OnStarted { get; set; }

    protected override void OnCreate() => Note("Create");

    protected override void OnEnable() => Note("Enable");

    protected override void OnDisable() => Note("Disable");

    protected override void OnStart()
    {
        Note("Start");
        OnStarted?.Invoke(this);
    }

    protected override void OnFixedStep() => Note("FixedStep");

    protected override void OnFrame() => Note("Frame");

    protected override void OnLateFrame() => Note("LateFrame");

    protected override void OnOverlay(Overlay overlay) => Note("Overlay");

    private void Note(string hook) => Calls.Add($"{Name}:{hook}");
}
