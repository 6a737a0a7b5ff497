using ShatterRange.Platform.Storage;

namespace ShatterRange.Tests.Storage;

[Collection("Engine")]
public sealed class PrefsFailureTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void SaveInterruptedBeforeRename_LeavesTheOldFileIntact()
    {
        using (folder.StartEngine())
        {
            PrefsStore.SetInt("Cash", 100);
        }

        using (var engine = folder.StartEngine())
        {
            PrefsStore.SetInt("Cash", 999);
            engine.Store.BeforeReplace = () => throw new IOException("power cut");
            PrefsStore.Save();
            Assert.Contains(engine.Log.Lines, l => l.Contains("Prefs can't be saved", StringComparison.Ordinal));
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

    [Theory]
    [InlineData("{\"ints\": {\"Level\": 3")]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1, 2, 3]")]
    [InlineData("{\"Ints\": {\"Level\": 3}}")]
    [InlineData("{\"ints\": null}")]
    [InlineData("{\"ints\": [3]}")]
    [InlineData("{\"floats\": 0.5, \"ints\": {\"Level\": 3}}")]
    public void CorruptFile_IsMovedAside_AndTheGameStartsEmpty(string content)
    {
        Directory.CreateDirectory(folder.Path);
        Assert.Null(PrefsFile.ProblemReading(folder.PrefsPath));
        File.WriteAllText(folder.PrefsPath, content);

        // The check without a start tells what a start would move aside.
        Assert.NotNull(PrefsFile.ProblemReading(folder.PrefsPath));
        using var engine = folder.StartEngine();

        string aside = Assert.Single(Directory.GetFiles(folder.Path, PrefsFile.FileName + ".corrupt-*"));
        Assert.Equal(content, File.ReadAllText(aside));
        Assert.Single(engine.Log.Lines, l => l.Contains("moved aside", StringComparison.Ordinal));
        var notice = Assert.Single(engine.Store.TakeNotices());
        Assert.Equal((PrefsNoticeKind.StartedAfresh, folder.PrefsPath, aside), (notice.Kind, notice.Path, notice.KeptAs));
        Assert.False(PrefsStore.HasKey("Level"));

        PrefsStore.SetInt("Level", 1);
        engine.RunFrame(1f / 60f);
        PrefsStore.Save();
        Assert.Contains("\"Level\": 1", File.ReadAllText(folder.PrefsPath), StringComparison.Ordinal);
        Assert.Null(PrefsFile.ProblemReading(folder.PrefsPath));
    }

    [Theory]
    [InlineData("ints", "1e308")]
    [InlineData("ints", "\"12345\"")]
    [InlineData("ints", "true")]
    [InlineData("ints", "9223372036854775807")]
    [InlineData("ints", "99999999999")]
    [InlineData("ints", "2.5")]
    [InlineData("floats", "1e308")]
    [InlineData("floats", "\"half\"")]
    [InlineData("strings", "null")]
    [InlineData("strings", "{}")]
    public void BadValue_IsDroppedAlone_AndTheOriginalIsKeptAsABackup(string kind, string bad)
    {
        Directory.CreateDirectory(folder.Path);
        var sections = new Dictionary<string, string> { ["ints"] = "\"Level\": 7", ["floats"] = "\"volume\": 0.5", ["strings"] = "\"lang\": \"de\"" };
        sections[kind] += ", \"Bad\": " + bad;
        string content = "{" + string.Join(", ", sections.Select(s => $"\"{s.Key}\": {{{s.Value}}}")) + "}";
        File.WriteAllText(folder.PrefsPath, content);
        Assert.NotNull(PrefsFile.ProblemReading(folder.PrefsPath));

        using var engine = folder.StartEngine();

        Assert.False(PrefsStore.HasKey("Bad"));
        Assert.Equal((7, 0.5f, "de"), (PrefsStore.GetInt("Level"), PrefsStore.GetFloat("volume"), PrefsStore.GetString("lang")));
        string warning = Assert.Single(engine.Log.Lines, l => l.StartsWith("Warning: Prefs file", StringComparison.Ordinal));
        Assert.Contains("\"Bad\"", warning, StringComparison.Ordinal);
        string backup = Assert.Single(Directory.GetFiles(folder.Path, PrefsFile.FileName + ".backup-*"));
        Assert.Equal(content, File.ReadAllText(backup));
        var notice = Assert.Single(engine.Store.TakeNotices());
        Assert.Equal((PrefsNoticeKind.ValuesLeftOut, folder.PrefsPath, backup), (notice.Kind, notice.Path, notice.KeptAs));
        Assert.Equal(["\"Bad\" (" + bad + ")"], notice.LeftOut);
        Assert.Contains(Path.GetFileName(backup), notice.English, StringComparison.Ordinal);
    }

    [Fact]
    public void BadValues_CostOnlyTheirOwnKeys()
    {
        Directory.CreateDirectory(folder.Path);
        File.WriteAllText(folder.PrefsPath, "{\"ints\": {\"Cash\": 1e308, \"Level\": 12, \"Once\": true}, \"floats\": {\"volume\": 0.25}, \"strings\": {\"a\": null, \"b\": \"kept\"}}");

        using var engine = folder.StartEngine();

        Assert.Equal((12, 0.25f, "kept"), (PrefsStore.GetInt("Level"), PrefsStore.GetFloat("volume"), PrefsStore.GetString("b")));
        Assert.False(PrefsStore.HasKey("Cash") || PrefsStore.HasKey("Once") || PrefsStore.HasKey("a"));
        Assert.Contains(engine.Log.Lines, l => l.Contains("\"Cash\" (1e308), \"Once\" (true), \"a\" (null)", StringComparison.Ordinal));
    }

    [Fact]
    public void UnwritableFolder_LogsOnce_AndPlayGoesOnInMemory()
    {
        Directory.CreateDirectory(folder.Path);
        string blocker = Path.Combine(folder.Path, "not-a-folder");
        File.WriteAllText(blocker, "");

        using var engine = folder.StartEngine(dataDirectory: Path.Combine(blocker, "data"));
        for (int i = 0; i < 3; i++)
        {
            PrefsStore.SetInt("Cash", i);
            PrefsStore.Save();
            engine.RunFrame(1f / 60f);
        }

        engine.Scenes.LoadNow(0);
        Assert.Single(engine.Log.Lines, l => l.Contains("Prefs can't be saved", StringComparison.Ordinal));
        Assert.Equal(2, PrefsStore.GetInt("Cash"));
        var notice = Assert.Single(engine.Store.TakeNotices());
        Assert.Equal((PrefsNoticeKind.SaveFailed, engine.Store.Folder), (notice.Kind, notice.Path));
        Assert.NotEmpty(notice.Reason);
    }

    public static TheoryData<PrefsNoticeKind, string> EnglishNotices => new()
    {
        { PrefsNoticeKind.StartedAfresh, "Your saved progress could not be read, so the game started afresh. The old file is kept as /d/prefs.json.aside." },
        { PrefsNoticeKind.DamagedLeftAlone, "Your saved progress could not be read, and the game can't save this time. The file is left as it was: /d/prefs.json." },
        { PrefsNoticeKind.ValuesLeftOut, "Some saved values could not be read and were left out (\"Cash\" (1e308), \"a\" (null)). The original file is kept as /d/prefs.json.aside." },
        { PrefsNoticeKind.ValuesLeftOutLeftAlone, "Some saved values could not be read and were left out (\"Cash\" (1e308), \"a\" (null)). The file is left as it was and nothing is saved this time: /d/prefs.json." },
        { PrefsNoticeKind.UnreadableLeftAlone, "Your saved progress can't be read (Permission denied), so this time nothing is saved. The file is left as it was: /d/prefs.json." },
        { PrefsNoticeKind.SaveFailed, "Your progress can't be saved in /d/prefs.json (Permission denied). Play goes on, but what you do now is lost when the game closes." },
    };

    /// <summary>The store's own sentence for each kind, which the log's readers and older callers know.</summary>
    [Theory]
    [MemberData(nameof(EnglishNotices))]
    public void Notice_InTheStoresOwnWords_NamesWhatItsKindConcerns(PrefsNoticeKind kind, string english)
    {
        var notice = new PrefsNotice(kind, "/d/prefs.json") { KeptAs = "/d/prefs.json.aside", LeftOut = ["\"Cash\" (1e308)", "\"a\" (null)"], Reason = "Permission denied" };

        Assert.Equal(english, notice.English);
        Assert.Equal(english, notice.ToString());
    }
}
