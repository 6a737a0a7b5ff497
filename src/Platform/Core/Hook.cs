namespace ShatterRange.Platform;

internal enum Hook
{
    Create,
    Enable,
    Disable,
    Frame,
    FixedStep,
    LateFrame,
}
