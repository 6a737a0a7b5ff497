/*
 * Checks the notice that tells a player when saved progress was damaged, partly dropped or could
 * not be written. Some tests boot a real game on a prepared prefs file, or block its saves, and
 * read the notice's lines from the menu. Others pass hand-made PrefsNotice values to
 * ProgressNoticeTexts.Sentences, in each language and without a game. BootedOnPrefsFile and
 * BlockSaves set up the two kinds of trouble on disk.
 */
using ShatterRange.Frontend;
using ShatterRange.Platform.Services;
using ShatterRange.State;
using ShatterRange.Platform.Storage;
using ShatterRange.Scenes;
using ShatterRange.Testing;
using ShatterRange.Tests.Gameplay;

namespace ShatterRange.Tests.Frontend;

/// <summary>The player learns, in the window and once, what happened to their progress.</summary>
[Collection("Engine")]
public sealed class ProgressNoticeTests
{
    /// <summary>
    /// The first content breaks off in the middle of a key, so nothing in it can be parsed and the
    /// store starts empty, keeping the old file as ".corrupt-". The second is valid JSON, but 1e308
    /// fits no int, so only Cash is dropped and the old file is kept as ".backup-".
    /// </summary>
    [Theory]
    [InlineData("{\"ints\": {\"Level\": 5, \"Ca", "started afresh", ".corrupt-")]
    [InlineData("{\"ints\": {\"Level\": 5, \"Cash\": 1e308}}", "left out (\"Cash\" (1e308))", ".backup-")]
    public void DamagedPrefsFile_IsToldOnTheMenuOnce_WithWhereTheOldFileIs(string content, string what, string where) =>
        BootedOnPrefsFile(content, (game, prefsPath) =>
        {
            Assert.True(GameHarness.IsActive("ProgressNotice"));
            // The message is spread over three rows; joining them lets the checks ignore which row
            // holds which part.
            string told = string.Join(" ", Enumerable.Range(0, 3).Select(row => GameHarness.Text("ProgressNotice.Line" + row)));
            Assert.Contains(what, told, StringComparison.Ordinal);
            Assert.Contains(prefsPath + where, told, StringComparison.Ordinal);

            game.ClickElement("ProgressNotice.Ok");
            // Several steps pass, so a notice that came back after being dismissed would be
            // caught.
            game.Step(5);
            Assert.False(GameHarness.IsActive("ProgressNotice"));
        });

    private const string SavedIn = "/home/ana/Mes Jeux/ShatterRange";
    /// <summary>
    /// The full path of the file; a failed save names the folder instead, as the last entry below
    /// shows.
    /// </summary>
    private const string PrefsPath = SavedIn + "/prefs.json";

    /// <summary>Every kind with the names it carries, as the store hands them out.</summary>
    private static readonly PrefsNotice[] Notices =
    [
        new(PrefsNoticeKind.StartedAfresh, PrefsPath) { KeptAs = PrefsPath + ".corrupt-20270103-142657" },
        new(PrefsNoticeKind.DamagedLeftAlone, PrefsPath),
        new(PrefsNoticeKind.ValuesLeftOut, PrefsPath) { KeptAs = PrefsPath + ".backup-20270103-142657", LeftOut = ["\"Cash\" (1e308)", "\"Once\" (true)"] },
        new(PrefsNoticeKind.ValuesLeftOutLeftAlone, PrefsPath) { LeftOut = ["\"Cash\" (1e308)"] },
        new(PrefsNoticeKind.UnreadableLeftAlone, PrefsPath) { Reason = "Permission denied" },
        new(PrefsNoticeKind.SaveFailed, SavedIn) { Reason = "No space left on device" },
    ];

    /// <summary>
    /// Pairs each index into Notices with each language code, so a new notice or language adds its
    /// cases by itself.
    /// </summary>
    public static TheoryData<int, string> KindsInEveryLanguage()
    {
        var cases = new TheoryData<int, string>();
        foreach (int kind in Enumerable.Range(0, Notices.Length))
        {
            foreach (var language in Language.All)
            {
                cases.Add(kind, language.Code);
            }
        }

        return cases;
    }

    [Fact]
    public void EveryKind_HasItsSentences()
    {
        // Compares in order, so a new kind fails here until Notices has an entry at the same
        // position, which also brings it into the language cases.
        Assert.Equal(Enum.GetValues<PrefsNoticeKind>(), Notices.Select(n => n.Kind));
    }

    [Theory]
    [MemberData(nameof(KindsInEveryLanguage))]
    public void Notice_ReadsInTheLanguage_WithItsNamesAsTheStoreGaveThem(int kind, string code)
    {
        var notice = Notices[kind];
        var language = Language.Find(code)!;

        string[] sentences = ProgressNoticeTexts.Sentences(notice, language);

        Assert.InRange(sentences.Length, 1, 3);
        Assert.All(sentences, s => Assert.EndsWith(".", s, StringComparison.Ordinal));
        string told = string.Join(" ", sentences);
        // Names that a kind does not carry are empty and are filtered out, since any text contains
        // the empty string. Those left must appear unchanged in each language.
        Assert.All(new[] { notice.Path, notice.KeptAs, notice.LeftOutNames, notice.Reason }.Where(n => n.Length > 0), name => Assert.Contains(name, told, StringComparison.Ordinal));
        if (language == Language.English)
        {
            Assert.Equal(notice.English, told);
        }
        else
        {
            // Compares sentence by sentence with the English, so a single untranslated one fails
            // even when the rest are done.
            Assert.All(sentences.Zip(ProgressNoticeTexts.Sentences(notice, Language.English)), pair => Assert.NotEqual(pair.Second, pair.First));
        }
    }

    /// <summary>
    /// The doubled braces are literal ones in an interpolated string. The file stores German next
    /// to the bad Cash value, so this also shows that the language survives when another value is
    /// dropped.
    /// </summary>
    [Fact]
    public void PartlyDroppedPrefsFile_IsToldInTheChosenLanguage_AndRewordedWhenAnotherIsChosen() =>
        BootedOnPrefsFile($"{{\"ints\": {{\"Cash\": 1e308}}, \"strings\": {{\"{LocalisationService.StoreKey}\": \"de\"}}}}", (game, prefsPath) =>
        {
            Assert.Contains("weggelassen (\"Cash\" (1e308))", GameHarness.Text("ProgressNotice.Line0"), StringComparison.Ordinal);
            Assert.Contains(prefsPath + ".backup-", GameHarness.Text("ProgressNotice.Line1"), StringComparison.Ordinal);

            // Changed while the notice is open: one step must reword its lines and the button,
            // while the value and the path stay as they were.
            Localisation.Select(Language.Turkish.Code);
            game.Step();

            Assert.Contains("dışarıda bırakıldı (\"Cash\" (1e308))", GameHarness.Text("ProgressNotice.Line0"), StringComparison.Ordinal);
            Assert.Contains(prefsPath + ".backup-", GameHarness.Text("ProgressNotice.Line1"), StringComparison.Ordinal);
            Assert.Equal("TAMAM", GameHarness.Text(HudKit.CaptionName("ProgressNotice.Ok")));
        });

    [Fact]
    public void HealthyStore_ShowsNoNotice()
    {
        using var game = MenuRun.Start();

        Assert.False(GameHarness.IsActive("ProgressNotice"));
    }

    [Fact]
    public void FailedSave_OnTheMenu_IsTold()
    {
        using var game = MenuRun.Start();
        // Blocked only after the menu is up, so the boot itself runs on a healthy store.
        BlockSaves(game);

        PrefsStore.SetInt("Cash", 3);
        Assert.False(PrefsStore.Save());
        game.Step();

        Assert.True(GameHarness.IsActive("ProgressNotice"));
        Assert.Contains("can't be saved", GameHarness.Text("ProgressNotice.Line0"), StringComparison.Ordinal);
    }

    /// <summary>
    /// A save fails before the level is won, and the panel's caption must then say that nothing was
    /// saved.
    /// </summary>
    [Fact]
    public void ResultPanel_WhileNothingSaves_ClaimsNoBankedCoins()
    {
        using var run = LevelRun.Start(PlayMode.Level, 3).Play();
        BlockSaves(run.Game);
        PrefsStore.SetInt("Score", 1);
        Assert.False(PrefsStore.Save());
        // Leaves zero targets standing, which completes the level.
        run.HitAllBut(0);

        Assert.True(run.Game.StepUntil(() => LevelRun.Controller.levelCompeleted, 5));
        Assert.True(run.Game.StepUntil(() => LevelRun.Controller.results[1].ActiveSelf, 600));
        run.Game.Step();
        Assert.Equal(UnsavedCaption.NotSaved, GameHarness.Text("results1Caption"));
    }

    // A folder where the prefs file belongs: every save from now on fails at its rename.
    private static void BlockSaves(GameHarness game)
    {
        string path = Path.Combine(game.DataDirectory, PrefsFile.FileName);
        // The file has to go first, since a directory cannot be created under the name of an
        // existing file; File.Delete does not mind if it is missing.
        File.Delete(path);
        Directory.CreateDirectory(path);
    }

    // The game booted to its menu on a data folder of its own whose prefs file holds content; the folder goes afterwards.
    private static void BootedOnPrefsFile(string content, Action<GameHarness, string> play)
    {
        // A new Guid for each call keeps runs from finding each other's files.
        string folder = Path.Combine(Path.GetTempPath(), "shatterrange-notice", Guid.NewGuid().ToString("N"));
        string prefsPath = Path.Combine(folder, PrefsFile.FileName);
        Directory.CreateDirectory(folder);
        // Written before the game starts, so that its store finds this content when it loads.
        File.WriteAllText(prefsPath, content);
        try
        {
            using var game = GameHarness.Start(1, folder);
            game.Boot();
            Assert.True(game.StepUntil(() => game.ActiveScene?.Name == "Menu"));
            game.Step();
            play(game, prefsPath);
        }
        finally
        {
            // The game is disposed when the try block ends, and so before its folder is removed,
            // even if a check in play throws.
            Directory.Delete(folder, recursive: true);
        }
    }
}
