/*
 * Plays a level to failure or completion and checks the promotion panel's side of it: inactive
 * during play and pause, active with the result, clear of the neighbouring panel's rim, and closed
 * once its card is clicked. Both tests ask which of the four cards is active instead of naming
 * one, so they hold for whichever is shown.
 */
using ShatterRange.Platform.Core;
using ShatterRange.Platform.UI;
using ShatterRange.State;
using ShatterRange.Testing;
using static ShatterRange.Tests.Gameplay.LevelRun;

namespace ShatterRange.Tests.Rewards;

/// <summary>The level's promotion card comes only with the result screens, where the game runs at time scale 1 as its buttons leave it.</summary>
[Collection("Engine")]
public sealed class PromotionPanelTests
{
    private static string[] CardsShown => [.. Enumerable.Range(1, 4).Select(i => $"ad{i}").Where(GameHarness.IsActive)];

    private static bool Overlap(string a, string b)
    {
        var (r, s) = (GameHarness.Find(a).GetComponent<UiElement>()!.Rect, GameHarness.Find(b).GetComponent<UiElement>()!.Rect);
        // The comparisons are strict, so rectangles that only share an edge, one ending at x = 100
        // and the other starting there, don't overlap.
        return r.X < s.Right && s.X < r.Right && r.Y < s.Bottom && s.Y < r.Bottom;
    }

    [Fact]
    public void HiddenThroughPlay_ShownBesideTheFailureScreen_UnderTheSkipPanel()
    {
        using var run = Start(PlayMode.Level, 2);
        Assert.False(GameHarness.IsActive("InGameAd"));
        run.Play();
        run.Click("pause");
        run.Seconds(1f);
        Assert.False(GameHarness.IsActive("InGameAd"));
        run.Click("resume");

        Halt.Fail(run);

        Assert.True(GameHarness.IsActive("InGameAd"));
        Assert.Single(CardsShown);
        Assert.False(Overlap("InGameAd", "LevelFieldPenalRim"));
        run.Game.ClickElement("skipbtn");
        // The click is aimed at the card but must land on skipPenal, which proves that the open
        // skip panel lies over it.
        Assert.Equal("skipPenal", run.Game.ClickElement(CardsShown[0])?.Name);
    }

    [Fact]
    public void ShownBesideTheResult_ItsCardOpensItsLink_AndCloses_LeavingTheTimeScaleAtOne()
    {
        using var run = Start(PlayMode.Level, 3).Play();
        run.HitAllBut(0);
        Assert.True(run.Game.StepUntil(() => Controller.nextButton.ActiveSelf, 600));
        Assert.True(GameHarness.IsActive("InGameAd"));
        Assert.False(Overlap("InGameAd", "nextButtonRim"));
        string card = CardsShown.Single();

        run.Game.ClickElement(card);

        Assert.False(GameHarness.IsActive("InGameAd"));
        Assert.Equal(1f, Time.Scale);
        Assert.Single(run.Game.OpenedLinks);
        Assert.True(Controller.nextButton.ActiveSelf);
    }
}
