/*
 * Names one hook at a time; the values are sequential, not flags.
 */
namespace ShatterRange.Platform.Core;

internal enum Hook
{
    Create,
    Enable,
    Disable,
    Frame,
    FixedStep,
    LateFrame,
}
