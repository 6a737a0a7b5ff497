namespace ShatterRange.Platform.Core;

/// <summary>Which optional hooks a component type overrides.</summary>
[Flags]
internal enum HookSet
{
    None = 0,
    Frame = 1,
    FixedStep = 2,
    LateFrame = 4,
    Overlay = 8,
    Collision = 16,
    Trigger = 32,
}
