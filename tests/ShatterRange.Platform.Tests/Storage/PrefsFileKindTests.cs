using System.Diagnostics;
using System.Net.Sockets;
using ShatterRange.Platform.Infrastructure;
using ShatterRange.Platform.Storage;

namespace ShatterRange.Tests.Storage;

/// <summary>What stands in place of the prefs file when it is no plain file of this run's own: links, pipes, devices, files it may not read.</summary>
[Collection("Engine")]
public sealed class PrefsFileKindTests : IDisposable
{
    private readonly TempFolder folder = new();

    public PrefsFileKindTests() => Directory.CreateDirectory(folder.Path);

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("pipe")]
    [InlineData("socket")]
    [InlineData("device")]
    [InlineData("folder")]
    public async Task SpecialFile_IsMovedAside_WithoutEverOpeningIt(string kind)
    {
        using var socket = Make(kind, folder.PrefsPath);

        // Opening a pipe would wait for a writer for ever; the start must not.
        var start = Task.Run(() => folder.StartEngine());
        Assert.True(await Task.WhenAny(start, Task.Delay(TimeSpan.FromSeconds(30))) == start, "The start hangs on a " + kind);
        using var engine = await start;

        Assert.Single(Directory.GetFileSystemEntries(folder.Path, PrefsFile.FileName + ".corrupt-*"));
        Assert.Single(engine.Log.Lines, l => l.Contains("not a file", StringComparison.Ordinal) && l.Contains("moved aside", StringComparison.Ordinal));
        PrefsStore.SetInt("Level", 2);
        Assert.True(PrefsStore.Save());
        Assert.Equal(FileKind.Regular, FileSystemCalls.KindOf(folder.PrefsPath));
    }

    [Fact]
    public void UnreadableFile_IsNeverReplaced_AndNothingIsSavedThisRun()
    {
        MakeUnreadable(folder.PrefsPath);
        string before = Describe(folder.PrefsPath);

        using (var engine = folder.StartEngine())
        {
            Assert.False(PrefsStore.IsSaving);
            PrefsStore.SetInt("Cash", 5);
            Assert.Equal(5, PrefsStore.GetInt("Cash"));
            Assert.False(PrefsStore.Save());
            var notice = Assert.Single(engine.Store.TakeNotices());
            Assert.Equal((PrefsNoticeKind.UnreadableLeftAlone, folder.PrefsPath), (notice.Kind, notice.Path));
            Assert.NotEmpty(notice.Reason);
            Assert.Contains(folder.PrefsPath, notice.English, StringComparison.Ordinal);
            Assert.Single(engine.Log.Lines, l => l.Contains("exists but can't be read", StringComparison.Ordinal));
        }

        Assert.Equal(before, Describe(folder.PrefsPath));
        Assert.Equal([folder.PrefsPath], Directory.GetFileSystemEntries(folder.Path, PrefsFile.FileName + "*"));
    }

    [Fact]
    public void LinkedPrefsFile_IsWrittenThrough_AndStaysALink()
    {
        string elsewhere = Path.Combine(folder.Path, "synced");
        Directory.CreateDirectory(elsewhere);
        string target = Path.Combine(elsewhere, "mine.json");
        File.WriteAllText(target, "{\"ints\": {\"Level\": 3}}");
        File.CreateSymbolicLink(folder.PrefsPath, Path.Combine("synced", "mine.json"));

        using (folder.StartEngine())
        {
            Assert.Equal(3, PrefsStore.GetInt("Level"));
            PrefsStore.SetInt("Level", 4);
            Assert.True(PrefsStore.Save());
        }

        Assert.NotNull(new FileInfo(folder.PrefsPath).LinkTarget);
        Assert.Contains("\"Level\": 4", File.ReadAllText(target), StringComparison.Ordinal);
    }

    [Fact]
    public void UnknownTopLevelKeys_SurviveASave()
    {
        File.WriteAllText(folder.PrefsPath, "{\"format\": 2, \"ints\": {\"Level\": 3}, \"cloud\": {\"id\": \"abc\", \"at\": [1, 2]}}");

        using (folder.StartEngine())
        {
            PrefsStore.SetInt("Level", 4);
            Assert.True(PrefsStore.Save());
        }

        using var saved = System.Text.Json.JsonDocument.Parse(File.ReadAllText(folder.PrefsPath));
        Assert.Equal(2, saved.RootElement.GetProperty("format").GetInt32());
        Assert.Equal("abc", saved.RootElement.GetProperty("cloud").GetProperty("id").GetString());
        Assert.Equal(4, saved.RootElement.GetProperty("ints").GetProperty("Level").GetInt32());
    }

    private static Socket? Make(string kind, string path)
    {
        switch (kind)
        {
            case "pipe":
                using (var mkfifo = Process.Start("mkfifo", [path]))
                {
                    mkfifo.WaitForExit();
                }

                return null;
            case "socket":
                var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                socket.Bind(new UnixDomainSocketEndPoint(path));
                return socket;
            case "device":
                File.CreateSymbolicLink(path, "/dev/zero");
                return null;
            default:
                Directory.CreateDirectory(path);
                return null;
        }
    }

    // Root reads every file whatever its mode, so there the file is one the kernel refuses to read.
    private static void MakeUnreadable(string path)
    {
        if (Environment.UserName == "root" || OperatingSystem.IsWindows())
        {
            File.CreateSymbolicLink(path, "/proc/self/mem");
            return;
        }

        File.WriteAllText(path, "{\"ints\": {\"Cash\": 900}}");
        File.SetUnixFileMode(path, UnixFileMode.None);
    }

    private static string Describe(string path)
    {
        var info = new FileInfo(path);
        return $"{info.LinkTarget} {(info.LinkTarget is null ? info.Length : 0)} {info.LastWriteTimeUtc:O}";
    }
}
