/*
 * Checks that one run at a time can use a data folder and that starting an engine tidies it. Each
 * test gets its own TempFolder, removed by Dispose, and starts engines on it.
 */
using ShatterRange.Platform.Infrastructure;
using ShatterRange.Tests.Storage;

namespace ShatterRange.Tests.Infrastructure;

[Collection("Engine")]
public sealed class DataFolderLockTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void HeldFolder_RefusesASecondRun_UntilLetGo()
    {
        using (var other = DataFolderLock.Acquire(folder.Path))
        {
            Assert.True(other.IsHeld);
            // The lock taken above is still held here; leaving the using block frees the folder
            // for the next start.
            var refused = Assert.Throws<DataFolderInUseException>(() => folder.StartEngine());
            Assert.Contains(folder.Path, refused.Message, StringComparison.Ordinal);
        }

        using var engine = folder.StartEngine();
        Assert.True(engine.FolderLock.IsHeld);
    }

    [Fact]
    public void Start_ClearsTheTempFilesOfKilledSaves()
    {
        Directory.CreateDirectory(folder.Path);
        string[] stale = [folder.PrefsPath + ".4242-7.tmp", folder.PrefsPath + ".tmp"];
        foreach (string path in stale)
        {
            // JSON cut off midway, as a save killed while writing would leave it.
            File.WriteAllText(path, "{\"ints\": {\"Le");
        }

        using var engine = folder.StartEngine();

        Assert.DoesNotContain(stale, File.Exists);
    }
}
