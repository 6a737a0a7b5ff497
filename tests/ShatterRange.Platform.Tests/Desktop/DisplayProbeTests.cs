/*
 * Checks how DisplayProbe.TryParse splits a display name into host and number: the part after the
 * dot is dropped, so ":0.1" gives 0, and colons within brackets belong to the host.
 */
using ShatterRange.Platform.Desktop;

namespace ShatterRange.Tests.Desktop;

public sealed class DisplayProbeTests
{
    [Theory]
    [InlineData(":99", true, "", 99)]
    [InlineData(":0.1", true, "", 0)]
    [InlineData("unix:2", true, "unix", 2)]
    [InlineData("localhost:10.0", true, "localhost", 10)]
    [InlineData("[::1]:3", true, "[::1]", 3)]
    [InlineData("", false, "", 0)]
    [InlineData(null, false, "", 0)]
    [InlineData("garbage", false, "", 0)]
    [InlineData(":x", false, "", 0)]
    public void DisplayName_IsReadAsHostAndNumber(string? display, bool valid, string host, int number)
    {
        Assert.Equal(valid, DisplayProbe.TryParse(display, out string readHost, out int readNumber));
        // For refused names only the result counts; their host and number are not compared.
        if (valid)
        {
            Assert.Equal((host, number), (readHost, readNumber));
        }
    }
}
