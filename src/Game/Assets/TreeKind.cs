/*
 * Names three kinds of tree; Pine, as zero, is the default.
 */
namespace ShatterRange.Assets;

public enum TreeKind
{
    Pine,
    Oak,
    Palm,
}
