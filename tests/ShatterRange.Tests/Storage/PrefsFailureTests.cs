/*
 * Puts the prefs store through writes that fail, leftover temp files and unreadable content, using
 * a real folder on disk. Each test opens an engine on the folder, works through the static
 * PrefsStore, and learns what reached the disk by reading the file or opening a second engine.
 * Because the store is static, the engines of one test run one after another, and the shared
 * collection keeps test classes from running side by side.
 */
using ShatterRange.Platform.Storage;

namespace ShatterRange.Tests.Storage;

[Collection("Engine")]
public sealed class PrefsFailureTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test and theory case, so none sees another's files.
    /// </summary>
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void SaveInterruptedBeforeRename_LeavesTheOldFileIntact()
    {
        using (folder.StartEngine())
        {
            // No Save is called here: the value reaches the file through the save on shutdown, as
            // the block ends.
            PrefsStore.SetInt("Cash", 100);
        }

        using (var engine = folder.StartEngine())
        {
            PrefsStore.SetInt("Cash", 999);
            engine.Store.BeforeReplace = () => throw new IOException("power cut");
            PrefsStore.Save();
            Assert.Contains(engine.Log.Lines, l => l.Contains("Prefs can't be saved", StringComparison.Ordinal));
            // The failed save costs only the file: memory keeps 999 while the disk still holds
            // 100.
            Assert.Equal(999, PrefsStore.GetInt("Cash"));

            // The crash happened: nothing after it runs, not even the save on shutdown.
            engine.Store.BeforeReplace = () => throw new IOException("still off");
        }

        using var next = folder.StartEngine();
        Assert.Equal(100, PrefsStore.GetInt("Cash"));
        Assert.DoesNotContain(next.Log.Lines, l => l.Contains("corrupt", StringComparison.Ordinal));
    }

    [Fact]
    public void StaleTempFile_IsIgnoredOnLoadAndReplacedOnSave()
    {
        using (folder.StartEngine())
        {
            PrefsStore.SetInt("Level", 7);
        }

        File.WriteAllText(folder.PrefsPath + ".tmp", "{\"ints\": {\"Le");
        using var engine = folder.StartEngine();
        Assert.Equal(7, PrefsStore.GetInt("Level"));

        PrefsStore.SetInt("Level", 8);
        PrefsStore.Save();
        Assert.False(File.Exists(folder.PrefsPath + ".tmp"));
        Assert.Contains("\"Level\": 8", File.ReadAllText(folder.PrefsPath), StringComparison.Ordinal);
    }

    /// <summary>
    /// In order: cut-off JSON, no content, a null root, a root that is no object, a value of the
    /// wrong type, and a number above the int maximum of 2147483647.
    /// </summary>
    [Theory]
    [InlineData("{\"ints\": {\"Level\": 3")]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1, 2, 3]")]
    [InlineData("{\"ints\": {\"Level\": \"three\"}}")]
    [InlineData("{\"ints\": {\"Level\": 99999999999}}")]
    public void CorruptFile_IsMovedAside_AndTheGameStartsEmpty(string content)
    {
        Directory.CreateDirectory(folder.Path);
        // A file that doesn't exist is no problem to report; the content written next is.
        Assert.Null(PrefsFile.ProblemReading(folder.PrefsPath));
        File.WriteAllText(folder.PrefsPath, content);

        // The check without a start tells what a start would move aside.
        Assert.NotNull(PrefsFile.ProblemReading(folder.PrefsPath));
        using var engine = folder.StartEngine();

        string aside = Assert.Single(Directory.GetFiles(folder.Path, PrefsFile.FileName + ".corrupt-*"));
        Assert.Equal(content, File.ReadAllText(aside));
        Assert.Single(engine.Log.Lines, l => l.Contains("moved aside", StringComparison.Ordinal));
        Assert.False(PrefsStore.HasKey("Level"));

        PrefsStore.SetInt("Level", 1);
        engine.RunFrame(1f / 60f);
        PrefsStore.Save();
        Assert.Contains("\"Level\": 1", File.ReadAllText(folder.PrefsPath), StringComparison.Ordinal);
        Assert.Null(PrefsFile.ProblemReading(folder.PrefsPath));
    }

    [Fact]
    public void NullEntries_AreDroppedInsteadOfBreakingTheKinds()
    {
        Directory.CreateDirectory(folder.Path);
        File.WriteAllText(folder.PrefsPath, "{\"ints\": null, \"strings\": {\"a\": null, \"b\": \"kept\"}}");

        using var engine = folder.StartEngine();

        Assert.Equal(0, PrefsStore.GetInt("Level"));
        Assert.False(PrefsStore.HasKey("a"));
        Assert.Equal("kept", PrefsStore.GetString("b"));
    }

    [Fact]
    public void UnwritableFolder_LogsOnce_AndPlayGoesOnInMemory()
    {
        Directory.CreateDirectory(folder.Path);
        // A plain file stands where a parent directory is needed, so the data folder can't be
        // created under it, whatever rights the user has.
        string blocker = Path.Combine(folder.Path, "not-a-folder");
        File.WriteAllText(blocker, "");

        using var engine = folder.StartEngine(dataDirectory: Path.Combine(blocker, "data"));
        // Each round sets the value and saves again, so the failure repeats; the log must still
        // get a single line.
        for (int i = 0; i < 3; i++)
        {
            PrefsStore.SetInt("Cash", i);
            PrefsStore.Save();
            engine.RunFrame(1f / 60f);
        }

        engine.Scenes.LoadNow(0);
        Assert.Single(engine.Log.Lines, l => l.Contains("Prefs can't be saved", StringComparison.Ordinal));
        Assert.Equal(2, PrefsStore.GetInt("Cash"));
    }
}
