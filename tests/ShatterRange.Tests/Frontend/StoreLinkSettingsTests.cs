/*
 * Checks how the store links are loaded from their JSON file and how a menu promotion link gets
 * its referrer. Load answers a missing or unusable file with the shared Defaults instance and a
 * log line, so the tests tell success from failure by reference.
 */
using ShatterRange.State;
using ShatterRange.Testing;

namespace ShatterRange.Tests.Frontend;

[Collection("Engine")]
public sealed class StoreLinkSettingsTests
{
    [Fact]
    public void ShippedFile_GivesEveryLink()
    {
        using var game = GameHarness.Start();

        var links = StoreLinkSettings.Load(StoreLinkSettings.DefaultPath);

        Assert.NotSame(StoreLinkSettings.Defaults, links);
        Assert.Equal(4, links.Promotions.Count);
        Assert.All([links.RateUs, links.MoreGames, .. links.Promotions], link => Assert.StartsWith("https://", link, StringComparison.Ordinal));
    }

    /// <summary>
    /// The cases are no file at all, text that is not JSON, an object lacking some links, and a
    /// promotion list that is short and holds null. One bad part rejects the whole file, even where
    /// another link is good.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{ not json")]
    [InlineData("""{ "game": "ShatterRange", "rateUs": "https://a.example/" }""")]
    [InlineData("""{ "game": "G", "rateUs": "", "moreGames": "", "crossPromotion": ["https://a.example/", null] }""")]
    public void MissingOrBrokenFile_LeavesTheLinksClosed_WithALogLine(string? content)
    {
        using var game = GameHarness.Start();
        string path = Path.Combine(game.DataDirectory, StoreLinkSettings.FileName);
        if (content is not null)
        {
            File.WriteAllText(path, content);
        }

        var links = StoreLinkSettings.Load(path);

        Assert.Same(StoreLinkSettings.Defaults, links);
        Assert.Single(game.Engine.Log.Lines, l => l.Contains(path, StringComparison.Ordinal));
        Assert.All(Enumerable.Range(1, 4), n => Assert.Equal(("", ""), (links.Promotion(n), links.MenuPromotion(n))));
    }

    /// <summary>
    /// Link 1 is returned untouched. The others append the referrer with "?", or with "&amp;" when
    /// the link already has a query, as with "?id=7". The referrer's own "=", "&amp;" and space
    /// become %3D, %26 and %20, so it stays one parameter.
    /// </summary>
    [Theory]
    [InlineData("https://a.example/game", 1, "https://a.example/game")]
    [InlineData("https://a.example/game", 3, "https://a.example/game?referrer=utm_source%3DMy%20Game%26utm_medium%3DMainMenu")]
    [InlineData("https://a.example/game?id=7", 4, "https://a.example/game?id=7&referrer=utm_source%3DMy%20Game%26utm_medium%3DMainMenu")]
    public void MenuPromotion_CarriesTheEncodedReferrer_OnLinks2To4(string link, int number, string expected)
    {
        var links = new StoreLinkSettings("My Game", "", "", [link, link, link, link]);

        Assert.Equal(expected, links.MenuPromotion(number));
    }
}
