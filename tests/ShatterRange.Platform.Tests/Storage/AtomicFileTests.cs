using ShatterRange.Platform.Storage;

namespace ShatterRange.Tests.Storage;

/// <summary>A file replaced whole: the new content or the old, never half, and no temporary file left behind.</summary>
public sealed class AtomicFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("shatterrange-atomic").FullName;

    private string Target => Path.Combine(folder, "records.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private static Action<Stream> Writes(string text) => stream => stream.Write(System.Text.Encoding.UTF8.GetBytes(text));

    [Fact]
    public void Replace_WritesTheNewContent_AndAFailureBeforeTheRenameKeepsTheOld()
    {
        AtomicFile.Replace(Target, Writes("old"));

        Assert.Throws<IOException>(() => AtomicFile.Replace(Target, Writes("new"), () => throw new IOException("power cut")));

        Assert.Equal("old", File.ReadAllText(Target));
        Assert.Equal([Target], Directory.GetFiles(folder));
    }

    /// <summary>The system's words for a failed write (a folder that may not be written) name the file being written, here the temporary one.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void FailedWrite_NamesTheFileItself_NotTheTemporaryOne(bool forWantOfRights)
    {
        void Fail(Stream stream)
        {
            string temp = ((FileStream)stream).Name;
            throw forWantOfRights ? new UnauthorizedAccessException($"Access to the path '{temp}' is denied.") : new IOException($"Disk quota exceeded : '{temp}'");
        }

        var error = Assert.ThrowsAny<Exception>(() => AtomicFile.Replace(Target, Fail));

        Assert.Equal(forWantOfRights, error is UnauthorizedAccessException);
        Assert.Contains($"'{Target}'", error.Message, StringComparison.Ordinal);
        Assert.DoesNotContain(AtomicFile.TempSuffix, error.Message, StringComparison.Ordinal);
        Assert.Empty(Directory.GetFiles(folder));
    }

    [Fact]
    public void StaleTemps_OfThatFileGo_OthersStay_AndAMovedAsideFileKeepsItsContent()
    {
        File.WriteAllText(Target, "unreadable");
        File.WriteAllText(Target + ".123-4" + AtomicFile.TempSuffix, "killed write");
        File.WriteAllText(Path.Combine(folder, "prefs.json.9-1" + AtomicFile.TempSuffix), "another file's");

        AtomicFile.RemoveStaleTemps(Target);
        string aside = AtomicFile.MoveAside(Target, "corrupt");

        Assert.StartsWith(Target + ".corrupt-", aside, StringComparison.Ordinal);
        Assert.Equal("unreadable", File.ReadAllText(aside));
        Assert.Equal(2, Directory.GetFiles(folder).Length);
        Assert.False(File.Exists(Target));
    }
}
