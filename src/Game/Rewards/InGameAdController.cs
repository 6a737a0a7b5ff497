using ShatterRange.Platform.Core;
using ShatterRange.Platform.Infrastructure;

namespace ShatterRange.Rewards;

/// <summary>
/// A cross-promotion panel: shows one of its cards at random each time it appears and, in its
/// rotating layouts, swaps to another random card every two seconds of game time.
/// </summary>
public sealed class InGameAdController : Component
{
    /// <summary>Seconds a card stays before the rotation swaps it.</summary>
    public const float SwapSeconds = 2f;

    /// <summary>Cards of the banner layout.</summary>
    public List<SceneObject> bannerAd = [];

    /// <summary>Cards of the rectangle layout.</summary>
    public List<SceneObject> rectangleAd = [];

    /// <summary>Rotate the banner cards.</summary>
    public bool isBannerAd;

    /// <summary>Show one rectangle card and keep it; wins over <see cref="isBannerAd"/>.</summary>
    public bool isInsterstitialAd;

    /// <summary>Seconds since the last swap.</summary>
    public float timer;

    /// <summary>The card of the last swap; the card drawn when the panel appeared does not count.</summary>
    public int _tamp;

    private List<SceneObject> Cards => isInsterstitialAd ? rectangleAd : isBannerAd ? bannerAd : rectangleAd;

    protected override void OnEnable()
    {
        if (Cards.Count > 0)
        {
            ShowOnly(Draw());
        }
    }

    protected override void OnFrame()
    {
        if (isInsterstitialAd || Cards.Count == 0)
        {
            return;
        }

        timer += Time.FrameTime;
        if (timer <= SwapSeconds)
        {
            return;
        }

        // One redraw against an immediate repeat, used as it comes: a repeat stays possible, only rarer.
        int card = Draw();
        if (card == _tamp)
        {
            card = Draw();
        }

        ShowOnly(card);
        timer = 0f;
        _tamp = card;
    }

    private int Draw() => Rng.Range(0, Cards.Count);

    private void ShowOnly(int card)
    {
        var cards = Cards;
        for (int i = 0; i < cards.Count; i++)
        {
            cards[i].SetActive(i == card);
        }
    }
}
