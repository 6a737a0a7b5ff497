/*
 * Exercises the static PrefsStore through real engine runs over one temporary folder. Each test
 * starts an engine before it touches the store, and the engine is disposed before the folder is
 * deleted. Whatever must outlast a run is checked by starting a second engine over the same
 * folder.
 */
using ShatterRange.Platform.Storage;

namespace ShatterRange.Tests.Storage;

/// <summary>
/// PrefsStore is static, so tests that start an engine share one xUnit collection, which keeps them
/// from running in parallel.
/// </summary>
[Collection("Engine")]
public sealed class PrefsStoreTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void MissingKeys_ReadAsEmptyValues()
    {
        using var engine = folder.StartEngine();

        Assert.Equal(0, PrefsStore.GetInt("Level"));
        Assert.Equal(0f, PrefsStore.GetFloat("volume"));
        Assert.Equal("", PrefsStore.GetString("name"));
        Assert.False(PrefsStore.HasKey("Level"));
    }

    [Fact]
    public void Kinds_AreSeparate_AndAWriteOfAnotherKindReplacesTheKey()
    {
        using var engine = folder.StartEngine();

        PrefsStore.SetInt("volume", 3);
        // The stored int 3 is not converted: a read of another kind gives 0, while HasKey answers
        // for the key whatever its kind.
        Assert.Equal(0f, PrefsStore.GetFloat("volume"));
        Assert.True(PrefsStore.HasKey("volume"));

        PrefsStore.SetFloat("volume", 0.45f);
        Assert.Equal(0, PrefsStore.GetInt("volume"));
        Assert.Equal(0.45f, PrefsStore.GetFloat("volume"));

        PrefsStore.DeleteKey("volume");
        Assert.False(PrefsStore.HasKey("volume"));
        Assert.Equal(0f, PrefsStore.GetFloat("volume"));
    }

    [Fact]
    public void Values_SurviveIntoTheNextRun()
    {
        using (folder.StartEngine())
        {
            PrefsStore.SetInt("Cash", 1250);
            PrefsStore.SetInt("lvlClickHand", 0);
            PrefsStore.SetFloat("GamePlaySoundvolume", 0.6f);
            PrefsStore.SetString("lang", "Türkçe");
            PrefsStore.DeleteKey("lvlClickHand");
        }

        // The first run never calls Save, so its values must have reached the folder by the time
        // its engine was disposed.
        using var second = folder.StartEngine();
        Assert.Equal(1250, PrefsStore.GetInt("Cash"));
        Assert.Equal(0.6f, PrefsStore.GetFloat("GamePlaySoundvolume"));
        Assert.Equal("Türkçe", PrefsStore.GetString("lang"));
        Assert.False(PrefsStore.HasKey("lvlClickHand"));
    }

    [Fact]
    public void Save_WritesOnlyWhenSomethingChanged()
    {
        using var engine = folder.StartEngine();
        PrefsStore.SetInt("Level", 4);
        PrefsStore.Save();
        // With the file gone, its reappearance shows that a later Save really wrote.
        File.Delete(folder.PrefsPath);

        PrefsStore.Save();
        // Setting the value already held, 4, does not count as a change.
        PrefsStore.SetInt("Level", 4);
        PrefsStore.Save();
        Assert.False(File.Exists(folder.PrefsPath));

        PrefsStore.SetInt("Level", 5);
        PrefsStore.Save();
        Assert.True(File.Exists(folder.PrefsPath));
    }

    [Fact]
    public void SavedFile_IsReadableByItsOwnerOnly()
    {
        // File.GetUnixFileMode is not supported on Windows, so the test passes there without
        // checking anything.
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        using var engine = folder.StartEngine();
        PrefsStore.SetInt("Level", 2);
        PrefsStore.Save();

        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(folder.PrefsPath));
    }
}
