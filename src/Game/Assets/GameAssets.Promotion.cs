using ShatterRange.Platform.Rendering;

namespace ShatterRange.Assets;

/// <summary>The cross-promotion cards: the same games in the menu's banner and the level's rectangle.</summary>
public sealed partial class GameAssets
{
    public static int PromotedGameCount => PromotionArt.Games.Length;

    /// <summary>The title of promoted game <paramref name="game"/>, from 0; card <paramref name="game"/> opens store link "ad" + (game + 1).</summary>
    public static string PromotedGameTitle(int game) => PromotionArt.Games[CheckVariant(game, PromotedGameCount, "promoted game")].Title;

    /// <summary>A wide card, 20:7, with the picture in its left square.</summary>
    public Texture PromotionBanner(int game) =>
        Get($"ui-promotion-banner-{CheckVariant(game, PromotedGameCount, "promoted game")}", () => PromotionArt.Banner(game));

    /// <summary>A tall card, 4:5, with the picture above the bottom third.</summary>
    public Texture PromotionRectangle(int game) =>
        Get($"ui-promotion-rectangle-{CheckVariant(game, PromotedGameCount, "promoted game")}", () => PromotionArt.Rectangle(game));

    /// <summary>The menu's banners first: the menu shows them as it opens, a level's rectangles only later.</summary>
    private IEnumerable<Texture> AllPromotionCards() =>
        [.. Enumerable.Range(0, PromotedGameCount).Select(PromotionBanner), .. Enumerable.Range(0, PromotedGameCount).Select(PromotionRectangle)];
}
