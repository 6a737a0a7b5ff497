/*
 * Guards the build setup that stops game code from using the system clock, system random numbers
 * or the libraries behind the engine. It reads the game project's files as text from the source
 * tree, found by walking up from the test's output folder.
 */
namespace ShatterRange.Tests;

/// <summary>The game project's banned-API list keeps game code on the engine's clock, random source and types.</summary>
public sealed class BannedApiTests
{
    /// <summary>
    /// The prefixes are those of documentation IDs: P for a property, T for a type, N for a whole
    /// namespace.
    /// </summary>
    [Theory]
    [InlineData("P:System.DateTime.Now")]
    [InlineData("P:System.DateTime.UtcNow")]
    [InlineData("P:System.DateTimeOffset.Now")]
    [InlineData("P:System.DateTimeOffset.UtcNow")]
    [InlineData("P:System.Environment.TickCount")]
    [InlineData("P:System.Environment.TickCount64")]
    [InlineData("T:System.Diagnostics.Stopwatch")]
    [InlineData("T:System.Random")]
    [InlineData("N:Raylib_cs")]
    [InlineData("N:Jitter2")]
    public void GameProject_BansIt(string symbol)
    {
        string game = Path.Combine(RepositoryRoot(), "src", "Game");

        // An entry may carry a message after a semicolon; only the symbol before it counts.
        var banned = File.ReadAllLines(Path.Combine(game, "BannedSymbols.txt")).Select(l => l.Split(';')[0].Trim());

        Assert.Contains(symbol, banned);
        // The list has no effect unless the project hands it to the analyzer. This is a literal
        // text match, so even reformatting that element fails the test.
        Assert.Contains("<AdditionalFiles Include=\"BannedSymbols.txt\" />", File.ReadAllText(Path.Combine(game, "ShatterRange.csproj")), StringComparison.Ordinal);
    }

    private static string RepositoryRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "ShatterRange.sln")))
            {
                return folder.FullName;
            }
        }

        throw new InvalidOperationException($"No ShatterRange.sln above {AppContext.BaseDirectory}.");
    }
}
