/*
 * Tests that StartupProfile.Start returns false rather than throwing when its folder can't be
 * made, and that the cache folder sits directly inside the data folder.
 */
using ShatterRange.Platform.Infrastructure;

namespace ShatterRange.Tests.Infrastructure;

public sealed class StartupProfileTests
{
    [Fact]
    public void ACacheFolderThatCannotBeMade_RecordsNothing_AndStopsNothing()
    {
        // GetTempFileName creates the file, so no folder can be made below its path.
        string file = Path.GetTempFileName();
        try
        {
            Assert.False(StartupProfile.Start(Path.Combine(file, "cache"), "start"));
            Assert.True(File.Exists(file));
        }
        finally
        {
            File.Delete(file);
        }
    }

    [Fact]
    public void TheCacheArea_IsInsideTheDataFolder()
    {
        string data = Path.Combine(Path.GetTempPath(), "data");

        Assert.Equal(data, Path.GetDirectoryName(StartupProfile.CacheFolder(data)));
    }
}
