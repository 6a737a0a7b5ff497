using ShatterRange.Platform.Desktop;

namespace ShatterRange.Tests.Desktop;

/// <summary>Which raw clicks raylib's per-frame button state missed, frame by frame.</summary>
public sealed class QuickClickFilterTests
{
    /// <summary>
    /// Each frame is written as its raw events ("p" press, "r" release) and what raylib showed: "D"
    /// down, "R" released this frame, "-" neither. The result is the frames in which a missed click counts.
    /// </summary>
    [Theory]
    [InlineData("pr-", "0")]            // a whole click between two frames
    [InlineData("p-|r-", "1")]          // its press came before raylib polled, its release after
    [InlineData("pD|D|rR", "")]         // a held click raylib saw
    [InlineData("p-|D|rR", "")]         // a press raylib showed a frame late
    [InlineData("prD", "")]             // a double click's second press still held
    [InlineData("rpR", "")]             // the release of a press raylib saw, then one still held
    [InlineData("r-", "")]              // a release without its press (begun before the window opened)
    [InlineData("pr-|pr-|-", "0,1")]    // two quick clicks count twice
    public void MissedClicks_CountOnce_InTheFrameTheyEnd(string frames, string expected)
    {
        var filter = new QuickClickFilter();
        var missed = new List<int>();
        var script = frames.Split('|');
        for (int frame = 0; frame < script.Length; frame++)
        {
            foreach (char raw in script[frame][..^1])
            {
                if (raw == 'p')
                {
                    filter.Press(0);
                }
                else
                {
                    filter.Release(0);
                }
            }

            char seen = script[frame][^1];
            if (filter.TakeMissedClick(0, seenDown: seen == 'D', seenReleased: seen == 'R'))
            {
                missed.Add(frame);
            }
        }

        Assert.Equal(expected, string.Join(',', missed));
    }

    [Fact]
    public void Discard_ForgetsAClickMadeOutsideTheWindow()
    {
        var filter = new QuickClickFilter();
        filter.Press(1);
        filter.Release(1);

        filter.Discard();

        Assert.False(filter.TakeMissedClick(1, seenDown: false, seenReleased: false));
    }
}
