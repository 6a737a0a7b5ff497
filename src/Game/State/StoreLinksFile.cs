namespace ShatterRange.State;

/// <summary>The shape of "store-links.json"; every member may be missing in a hand-edited file.</summary>
public sealed class StoreLinksFile
{
    public string? Game { get; set; }

    public string? RateUs { get; set; }

    public string? MoreGames { get; set; }

    public List<string>? CrossPromotion { get; set; }
}
