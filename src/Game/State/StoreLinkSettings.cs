using System.Text.Json;
using ShatterRange.Platform.Infrastructure;

namespace ShatterRange.State;

/// <summary>
/// The store pages the game links to, as "Content/store-links.json" beside the game gives them, so a
/// publisher can change them without a build.
/// </summary>
public sealed record StoreLinkSettings(string Game, string RateUs, string MoreGames, IReadOnlyList<string> Promotions)
{
    public const string FileName = "store-links.json";

    /// <summary>No links at all: what the menu has when the file is missing or broken (a link command then logs that it has nothing to open).</summary>
    public static readonly StoreLinkSettings Defaults = new("ShatterRange", "", "", []);

    public static string DefaultPath => Path.Combine(AppContext.BaseDirectory, "Content", FileName);

    /// <summary>
    /// Cross-promotion link <paramref name="number"/> (1 to 4) as the main menu opens it: links 2 to
    /// 4 carry a "referrer" naming the game and the main menu, URL-encoded. Empty for a link the file
    /// does not have.
    /// </summary>
    public string MenuPromotion(int number)
    {
        string link = Promotion(number);
        if (number == 1 || link.Length == 0)
        {
            return link;
        }

        string referrer = Uri.EscapeDataString($"utm_source={Game}&utm_medium=MainMenu");
        return $"{link}{(link.Contains('?', StringComparison.Ordinal) ? '&' : '?')}referrer={referrer}";
    }

    /// <summary>Cross-promotion link <paramref name="number"/> (1 to 4) as the file gives it; empty for a link the file does not have.</summary>
    public string Promotion(int number) => number >= 1 && number <= Promotions.Count ? Promotions[number - 1] : "";

    /// <summary>Reads the links; a missing or broken file logs why and gives <see cref="Defaults"/>; the rest of the menu works as ever.</summary>
    public static StoreLinkSettings Load(string path)
    {
        try
        {
            var file = JsonSerializer.Deserialize(File.ReadAllText(path), StoreLinksJsonContext.Default.StoreLinksFile);
            if (file is { Game: { } game, RateUs: { } rateUs, MoreGames: { } moreGames, CrossPromotion: { } promotions } && !promotions.Contains(null!))
            {
                return new StoreLinkSettings(game, rateUs, moreGames, promotions);
            }

            Log.Warning($"{path} lacks one of \"game\", \"rateUs\", \"moreGames\", \"crossPromotion\", or has a null link; the links stay closed.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"Store links couldn't be read from {path} ({error.Message}); the links stay closed.");
        }

        return Defaults;
    }
}
