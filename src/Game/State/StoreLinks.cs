namespace ShatterRange.State;

/// <summary>Web pages the game opens: its own store page and the cross-promotion cards.</summary>
public static class StoreLinks
{
    public const string GamePage = "https://shatterrange.example.org/";

    public const string DeveloperPage = "https://shatterrange.example.org/studio/";

    /// <summary>The pages of cross-promotion cards "ad1" to "ad4", in that order.</summary>
    public static readonly IReadOnlyList<string> Promotions =
    [
        "https://shatterrange.example.org/more/1",
        "https://shatterrange.example.org/more/2",
        "https://shatterrange.example.org/more/3",
        "https://shatterrange.example.org/more/4",
    ];
}
