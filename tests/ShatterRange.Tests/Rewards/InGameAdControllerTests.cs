/*
 * Drives InGameAdController in a bare engine without loading a game scene, to pin down which
 * promotion cards it shows and when it changes them. Panel builds a hidden root with the
 * controller and its card lists; a test then activates the root to open the panel and steps frames
 * to let it rotate. Results are read from the cards' own active flags through Shown, and from the
 * controller's timer and _tamp. Tests that depend on exact draws reseed the engine's random source
 * before opening the panel, because opening already takes a draw.
 */
using ShatterRange.Platform.Core;
using ShatterRange.Rewards;
using ShatterRange.Tests.Core;

namespace ShatterRange.Tests.Rewards;

[Collection("Engine")]
public sealed class InGameAdControllerTests
{
    /// <summary>
    /// Passed explicitly where a bound on the swap time is worked out from the length of one step.
    /// </summary>
    private const float Frame = 1f / 60f;

    /// <summary>A hidden panel with <paramref name="banners"/> banner and <paramref name="rectangles"/> rectangle cards, all shown as a scene author leaves them.</summary>
    private static (EngineFixture Engine, InGameAdController Panel) Panel(int banners, int rectangles, bool isBanner = false, bool isInterstitial = false)
    {
        // Assigned inside the callback, so the tuple returned below relies on EngineFixture having
        // run that callback by then.
        InGameAdController panel = null!;
        var engine = new EngineFixture(() =>
        {
            var root = new SceneObject("InGameAd");
            // Hidden before the component is added, so that nothing meant for opening runs until
            // the layout flags and both lists are set and a test activates the root.
            root.SetActive(false);
            panel = root.AddComponent<InGameAdController>();
            (panel.isBannerAd, panel.isInsterstitialAd) = (isBanner, isInterstitial);
            panel.bannerAd = [.. Enumerable.Range(0, banners).Select(i => new SceneObject($"banner{i}", root))];
            panel.rectangleAd = [.. Enumerable.Range(0, rectangles).Select(i => new SceneObject($"rectangle{i}", root))];
        });
        return (engine, panel);
    }

    /// <summary>
    /// Reads each card's own flag and not its state in the hierarchy, so the answer stays
    /// meaningful while the panel itself is hidden. Cards off, on, off give [1].
    /// </summary>
    private static int[] Shown(List<SceneObject> cards) => [.. cards.Select((card, i) => (card, i)).Where(c => c.card.ActiveSelf).Select(c => c.i)];

    /// <summary>A seed whose first draws from [0, n) are <paramref name="draws"/>, as the engine's random source deals them.</summary>
    private static int SeedDrawing(int n, params int[] draws) =>
        Enumerable.Range(0, 10_000).First(seed =>
        {
            // Each candidate seed gets a fresh generator, and All takes one draw per expected
            // value in order, stopping at the first mismatch. First throws if none of the 10,000
            // seeds fits.
            var random = new Random(seed);
            return draws.All(d => random.Next(0, n) == d);
        });

    /// <summary>
    /// The interstitial flag wins over the banner flag: with both set, the rectangles are used and
    /// the card stays put. Without it, the banner flag alone chooses the list and the cards rotate.
    /// </summary>
    [Theory]
    [InlineData(false, false, "rectangle", true)]
    [InlineData(true, false, "banner", true)]
    [InlineData(false, true, "rectangle", false)]
    [InlineData(true, true, "rectangle", false)]
    public void Layouts_PickTheirCards_AndOnlyTheRotatingOnesSwap(bool isBanner, bool isInterstitial, string layout, bool rotates)
    {
        var (engine, panel) = Panel(4, 4, isBanner, isInterstitial);
        using var _ = engine;
        var cards = layout == "banner" ? panel.bannerAd : panel.rectangleAd;
        var other = layout == "banner" ? panel.rectangleAd : panel.bannerAd;

        panel.SceneObject.SetActive(true);
        var seen = new List<int[]>();
        // Long enough for about nine swaps at a little over two seconds each, so a rotating panel
        // is very unlikely to show the same one of four cards throughout.
        for (int frame = 0; frame < 20 * 60; frame++)
        {
            engine.Frames(1);
            seen.Add(Shown(cards));
        }

        // Checked on every frame, so a swap may not leave two cards or none showing even briefly.
        // It also makes s[0] in the next check valid.
        Assert.All(seen, shown => Assert.Single(shown));
        Assert.Equal(rotates, seen.Select(s => s[0]).Distinct().Count() > 1);
        Assert.All(other, card => Assert.True(card.ActiveSelf, "The list not in use is left as it was."));
    }

    [Fact]
    public void Rotation_SwapsOnceMoreThanTwoSecondsHavePassed_AndStandsStillAtTimeScaleZero()
    {
        var (engine, panel) = Panel(0, 3);
        using var _ = engine;
        panel.SceneObject.SetActive(true);

        float before = 0f;
        // Runs until the timer falls back to 0, which marks a swap. Frame 0 is let through because
        // the timer may still read 0 before anything has run, and the cap of 200 frames ends the
        // loop if no swap comes.
        for (int frame = 0; frame < 200 && (frame == 0 || panel.timer > 0f); frame++)
        {
            before = panel.timer;
            engine.Frames(1, Frame);
        }

        Assert.Equal(0f, panel.timer);
        // The timer's last value plus one step is the moment of the swap. At a sixtieth of a
        // second, 120 steps reach 2 and the 121st passes it, so the swap must fall within one step
        // after 2.
        Assert.InRange(before + Frame, 2f, 2f + Frame);

        // The timer stands at exactly 0 after the swap, so any scaled time that leaked in during
        // these frames would show.
        Time.Scale = 0f;
        engine.Frames(300);
        Assert.Equal(0f, panel.timer);
    }

    /// <summary>With two cards the redraw halves the repeats: both draws land on the last card a quarter of the time.</summary>
    [Fact]
    public void TwoCards_RepeatTheLastCardOnAQuarterOfTheSwaps()
    {
        var (engine, panel) = Panel(0, 2);
        using var _ = engine;
        panel.SceneObject.SetActive(true);
        engine.Frames(1);

        int swaps = 0, repeats = 0;
        int last = panel._tamp;
        // A swap takes about 121 frames, so this makes room for some 400 of them, enough samples
        // for the share measured below.
        for (int frame = 0; frame < 400 * 121; frame++)
        {
            engine.Frames(1);
            // The timer reads 0 only on the frame of a swap, which makes it usable as the swap
            // signal even when the card does not change.
            if (panel.timer == 0f)
            {
                swaps++;
                repeats += panel._tamp == last ? 1 : 0;
                last = panel._tamp;
            }
        }

        Assert.InRange(swaps, 390, 401);
        // The expected share is 1/2 × 1/2 = 0.25. Over 400 swaps one standard deviation is about
        // 0.022, so the range leaves nearly three on each side.
        Assert.InRange(repeats / (double)swaps, 0.19, 0.31);
    }

    /// <summary>
    /// The first swap compares its draw with the card of the last swap (0 at first), not with the card
    /// the panel opened on: both draws from [0, 2) come out 1, so it keeps card 1 with one draw.
    /// </summary>
    [Fact]
    public void FirstSwap_ComparesWithTheLastSwap_NotWithTheCardShownOnOpening()
    {
        var (engine, panel) = Panel(0, 2);
        using var _ = engine;
        // The draws are used in order: 1 opens the panel, 1 is the first swap's draw, and 0 is
        // what a redraw would get. If the swap compared with the opening card, it would redraw and
        // show card 0, and the checks below would fail.
        engine.Engine.Random.Reseed(SeedDrawing(2, 1, 1, 0));

        panel.SceneObject.SetActive(true);
        Assert.Equal([1], Shown(panel.rectangleAd));
        engine.Frames(121);

        Assert.Equal((1, 0f), (panel._tamp, panel.timer));
        Assert.Equal([1], Shown(panel.rectangleAd));
    }

    [Fact]
    public void Hiding_KeepsTheRotationsState_AndShowingAgainDrawsAFreshCardAtOnce()
    {
        var (engine, panel) = Panel(0, 4);
        using var _ = engine;
        panel.SceneObject.SetActive(true);
        // Runs past the first swap and partway to the second, so the timer holds a value above 0
        // that a reset would visibly change.
        engine.Frames(150);
        (float timer, int last) = (panel.timer, panel._tamp);

        panel.SceneObject.SetActive(false);
        engine.Frames(300);
        Assert.Equal((timer, last), (panel.timer, panel._tamp));

        int[] before = Shown(panel.rectangleAd);
        var shownOnOpening = new HashSet<int>();
        for (int i = 0; i < 20; i++)
        {
            // No frame is stepped between hiding and showing, so a change of card can only come
            // from the opening itself and not from the rotation.
            panel.SceneObject.SetActive(false);
            panel.SceneObject.SetActive(true);
            shownOnOpening.Add(Assert.Single(Shown(panel.rectangleAd)));
        }

        Assert.Single(before);
        Assert.True(shownOnOpening.Count > 1, "Each opening draws its own card.");
        Assert.Equal((timer, last), (panel.timer, panel._tamp));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void NoChoice_EmptyListShowsAndDrawsNothing_OneCardStaysShown(int cards)
    {
        var (engine, panel) = Panel(0, cards);
        using var _ = engine;
        engine.Engine.Random.Reseed(3);

        panel.SceneObject.SetActive(true);
        engine.Frames(5 * 60);

        Assert.Equal(cards == 0 ? [] : [0], Shown(panel.rectangleAd));
        if (cards == 0)
        {
            // The engine's next number equals the first one from a new generator with the same
            // seed, which proves that the empty panel took no draw at all.
            Assert.Equal(new Random(3).Next(0, 1000), engine.Engine.Random.Int(0, 1000));
        }
    }
}
