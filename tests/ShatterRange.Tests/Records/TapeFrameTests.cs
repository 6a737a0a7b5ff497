/*
 * Checks that held keys survive being put on a tape and read back as a replay frame, both for
 * chosen key sets and for the numeric range of the key enum.
 */
using System.Numerics;
using ShatterRange.Platform.Input;
using ShatterRange.Records;

namespace ShatterRange.Tests.Records;

public sealed class TapeFrameTests
{
    public static TheoryData<Key[]> HeldKeys => new()
    {
        { [Key.Escape] },
        { [Key.P, Key.Z] },
        // Keys past the 32nd, which an int's bits would fold onto the first ones (Escape among them).
        { [Key.Backspace] },
        { [Key.Escape, Key.F10, Key.LeftControl] },
    };

    [Theory]
    [MemberData(nameof(HeldKeys))]
    public void HeldKeys_ComeBackAsThemselves_FromTheTape(Key[] held)
    {
        var frame = new InputFrame(Vector2.Zero, Vector2.Zero, 0f, 0, held.ToHashSet(), 1280, 720);

        var kept = TapeFrame.Of(frame, 0.02f).ToReplayFrame();

        // Replay keys are compared as ascending numbers, so the held set is cast and sorted first.
        Assert.Equal(held.Select(k => (int)k).Order(), kept.Keys!);
    }

    [Fact]
    public void EveryKey_HasABitOnTheTape()
    {
        // Values 0 to 63 each fit their own bit of a 64-bit mask.
        Assert.InRange(Enum.GetValues<Key>().Max(k => (int)k), 0, 63);
    }
}
