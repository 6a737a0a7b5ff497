/*
 * Tests how a player's level files are read and checked, on files written to a temporary folder. A
 * file that can't be played comes back as an entry with a fault line instead of an exception, so
 * one bad file doesn't stop a folder scan. The shipped levels go through the same content check
 * and must pass it. Content checks run with the engine fixture up; the test of pipes, devices and
 * folders turns them off, since such a path is refused before there is content.
 */
using ShatterRange.Content;
using ShatterRange.Content.Custom;
using ShatterRange.Tests.Core;
using ShatterRange.Tests.Storage;

namespace ShatterRange.Tests.Content.Custom;

/// <summary>A player's level files read and checked as the game checks them, each fault named with its file and field.</summary>
[Collection("Engine")]
public sealed class LevelContentCheckTests : IDisposable
{
    /// <summary>
    /// The firing position that the test levels share, as a JSON member in single quotes. Its
    /// braces need no doubling, because it is inserted into interpolated strings as a value.
    /// </summary>
    private const string Eye = "'playerPoz': {'position': [0, 1.6, 0], 'yaw': 0}";

    private readonly EngineFixture fixture = new();
    private readonly string folder = Directory.CreateTempSubdirectory("shatterrange-custom").FullName;

    public void Dispose()
    {
        // The engine is shut down before the folder is deleted.
        fixture.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Each document is meant to break one rule, so the expected fault is the one reported: a
    /// bottle at height 1.2 has nothing under it, one at 0.2 shares its place with a crate, and one
    /// at z -12 has a fence at z -8 between it and the eye at z 0.
    /// </summary>
    public static TheoryData<string, string> FaultyFiles => new()
    {
        { "{ 'playerPoz': ", "not valid JSON" },
        { $"{{ {Eye}, 'bottles': [{{'shape': 'jar', 'color': 'green', 'position': [0, 0, -9]}}] }}", "bottles[0].shape: unknown shape \"jar\"" },
        { $"{{ 'title': ' ', {Eye}, 'bottles': [{{'shape': 'wine', 'color': 'green', 'position': [0, 0, -9]}}] }}", "title: must be 1 to 32 characters" },
        { $"{{ {Eye}, 'bottles': [{Bottles(41)}] }}", "bottles: 41 bottles are too many" },
        { $"{{ {Eye}, 'bottles': [{{'shape': 'wine', 'color': 'green', 'position': [0, 1.2, -9]}}] }}", "bottles[0]: floats" },
        {
            $"{{ {Eye}, 'supports': [{{'id': 'c', 'kind': 'crate', 'position': [0, 0, -9]}}], 'bottles': [{{'shape': 'soda', 'color': 'blue', 'position': [0, 0.2, -9]}}] }}",
            "bottles[0]: stands inside a crate"
        },
        {
            $"{{ {Eye}, 'bottles': [{{'shape': 'soda', 'color': 'blue', 'position': [0, 0, -12]}}], 'props': [{{'kind': 'fence', 'position': [0, 0, -8], 'scale': 2.5}}] }}",
            "bottles[0]: hidden from the firing position behind a fence"
        },
    };

    [Theory]
    [InlineData("pipe", "it is a pipe, socket or device, not a file")]
    [InlineData("device", "it is a pipe, socket or device, not a file")]
    [InlineData("folder", "it is a folder, not a file")]
    public async Task NoPlainFile_ComesBackWithItsFault_WithoutBeingOpened(string kind, string fault)
    {
        string path = Path.Combine(folder, "odd.json");
        NoPlainFile.Make(kind, path);

        var file = await NoPlainFile.WithoutHanging(() => CustomLevelFolder.Read(path, checkContent: false), kind);

        Assert.False(file.IsPlayable);
        Assert.Equal($"odd.json: {fault}", file.FaultLine);
    }

    /// <summary>
    /// Lays bottles out in rows of eight, a metre apart, so that they don't overlap and only their
    /// number is at fault. Bottle 0 is at x -4, z -9; bottle 7 at x 3; bottle 8 starts the next row
    /// at x -4, z -10.
    /// </summary>
    private static string Bottles(int count) =>
        string.Join(", ", Enumerable.Range(0, count).Select(i => $"{{'shape': 'soda', 'color': 'blue', 'position': [{(i % 8) - 4}, 0, {-9 - (i / 8)}]}}"));

    [Fact]
    public void ShippedLevels_PassTheCheck()
    {
        var shipped = LevelLibrary.Content;
        foreach (var layout in shipped.Levels.Concat(shipped.NotMissLevels).Concat(shipped.ArcadeLevels))
        {
            // Problem returns null for a sound layout and otherwise the fault, which a failing
            // assertion then shows.
            Assert.Null(LevelContentCheck.Problem(layout));
            fixture.Frames(1);
        }
    }

    [Theory]
    [MemberData(nameof(FaultyFiles))]
    public void FaultyFile_ComesBackWithItsFileFieldAndFault_InsteadOfStopping(string document, string fault)
    {
        File.WriteAllText(Path.Combine(folder, "mine.json"), document.Replace('\'', '"'));

        // Single also proves that the scan keeps the faulty file in its list and doesn't drop it.
        var file = Assert.Single(CustomLevelFolder.Scan(folder, checkContent: true));

        Assert.False(file.IsPlayable);
        // Only the start is compared, so the message may go on with details after the fault.
        Assert.StartsWith($"mine.json: {fault}", file.FaultLine);
    }

    [Fact]
    public void Folder_IsReadInNameOrder_TitledFromTheFile_AndKeyedByContent()
    {
        string good = $"{{ 'title': 'Two on a crate', {Eye}, 'supports': [{{'id': 'c', 'kind': 'crate', 'position': [0, 0, -9]}}], 'bottles': [{{'shape': 'soda', 'color': 'blue', 'on': 'c'}}] }}";
        // b.json is written before a.json, so the order expected below can't come from the order
        // of creation.
        File.WriteAllText(Path.Combine(folder, "b.json"), good.Replace('\'', '"'));
        File.WriteAllText(Path.Combine(folder, "a.json"), good.Replace('\'', '"').Replace("Two on a crate", "First"));
        File.WriteAllText(Path.Combine(folder, "notes.txt"), "not a level");

        var files = CustomLevelFolder.Scan(folder, checkContent: true);

        Assert.Equal(["a.json", "b.json"], files.Select(f => f.FileName));
        Assert.Equal(["First", "Two on a crate"], files.Select(f => f.Title));
        Assert.All(files, f => Assert.True(f.IsPlayable, f.FaultLine));
        Assert.NotEqual(files[0].Id, files[1].Id);
        // A folder that doesn't exist gives an empty list and no exception.
        Assert.Empty(CustomLevelFolder.Scan(Path.Combine(folder, "missing"), checkContent: true));
    }

    [Fact]
    public void FileSavedWithAByteOrderMark_IsReadAsTheSameLevel()
    {
        string level = $"{{ 'title': 'Marked', {Eye}, 'bottles': [{{'shape': 'wine', 'color': 'green', 'position': [0, 0, -9]}}] }}".Replace('\'', '"');
        string path = Path.Combine(folder, "marked.json");
        // This encoding writes the bytes EF BB BF ahead of the text, which a JSON parser given the
        // raw bytes may reject.
        File.WriteAllText(path, level, new System.Text.UTF8Encoding(encoderShouldEmitUTF8Identifier: true));
        // Makes sure the mark really is in the file; without it the test would pass and prove
        // nothing.
        Assert.Equal(0xEF, File.ReadAllBytes(path)[0]);

        var file = CustomLevelFolder.Read(path, checkContent: true);

        Assert.True(file.IsPlayable, file.FaultLine);
        Assert.Equal("Marked", file.Title);
        Assert.Single(CustomLevelFolder.Scan(folder, checkContent: true), f => f.IsPlayable);
    }
}
