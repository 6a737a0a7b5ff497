using System.Numerics;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Input;
using ShatterRange.Platform.Services;
using ShatterRange.Platform.UI;
using ShatterRange.Tests.Core;
using ShatterRange.Tests.UI;

namespace ShatterRange.Tests.Services;

[Collection("Engine")]
public sealed class RewardedVideoTests
{
    private const string Placement = RewardedVideoService.Placement;

    private readonly List<ShowResult> results = [];

    [Theory]
    [InlineData(RewardedVideoMode.NotReady, false)]
    [InlineData(RewardedVideoMode.Failing, true)]
    [InlineData(RewardedVideoMode.Skipped, true)]
    [InlineData(RewardedVideoMode.Finished, true)]
    [InlineData(RewardedVideoMode.Interactive, true)]
    public void Readiness_FollowsTheMode_ForTheGamesPlacementOnly(RewardedVideoMode mode, bool ready)
    {
        using var fixture = new EngineFixture();
        fixture.Engine.Services.RewardedVideo.Mode = mode;

        Assert.Equal(ready, RewardedVideo.IsReady(Placement));
        Assert.False(RewardedVideo.IsReady("video"));
    }

    [Theory]
    [InlineData(RewardedVideoMode.NotReady, ShowResult.Failed)]
    [InlineData(RewardedVideoMode.Failing, ShowResult.Failed)]
    [InlineData(RewardedVideoMode.Skipped, ShowResult.Skipped)]
    [InlineData(RewardedVideoMode.Finished, ShowResult.Finished)]
    public void Result_ArrivesOnce_AtTheNextFrame(RewardedVideoMode mode, ShowResult expected)
    {
        using var fixture = new EngineFixture();
        fixture.Engine.Services.RewardedVideo.Mode = mode;

        RewardedVideo.Show(Placement, results.Add);
        Assert.Empty(results);

        fixture.Frames(1);
        Assert.Equal([expected], results);

        fixture.Frames(10);
        Assert.Equal([expected], results);
        Assert.False(fixture.Engine.IsGameHeld);
    }

    [Fact]
    public void ShowFromAHook_DeliversInTheFollowingFrame()
    {
        var calls = new List<string>();
        using var fixture = new EngineFixture(() => new SceneObject("offer").AddComponent<Recorder>().Calls = calls);
        fixture.Engine.Services.RewardedVideo.Mode = RewardedVideoMode.Finished;
        var recorder = SceneObject.FindFirst<Recorder>()!;
        recorder.OnStarted = _ => RewardedVideo.Show(Placement, r => calls.Add($"result:{r}"));
        calls.Clear();

        fixture.Frames(2);

        Assert.Equal(["offer:Start", "offer:Frame", "offer:LateFrame", "offer:Overlay", "result:Finished"], calls.Take(5));
        Assert.Single(calls, "result:Finished");
    }

    [Fact]
    public void InteractiveVideo_HoldsTheGame_UntilWatchedToTheEnd()
    {
        var calls = new List<string>();
        using var fixture = new EngineFixture(() => new SceneObject("game").AddComponent<Recorder>().Calls = calls);
        var service = fixture.Engine.Services.RewardedVideo;
        service.VideoLength = 2f;
        fixture.Frames(3);
        float gameTime = Time.GameTime;
        int fixedSteps = Time.FixedStepCount;

        RewardedVideo.Show(Placement, results.Add);
        calls.Clear();
        fixture.Frames(70);

        Assert.True(fixture.Engine.IsGameHeld);
        Assert.True(service.IsShowing);
        Assert.False(RewardedVideo.IsReady(Placement));
        Assert.Equal(gameTime, Time.GameTime);
        Assert.Equal(fixedSteps, Time.FixedStepCount);
        Assert.Equal(1f, Time.Scale);
        Assert.DoesNotContain(calls, c => c.EndsWith(":Frame", StringComparison.Ordinal) || c.EndsWith(":FixedStep", StringComparison.Ordinal));
        Assert.Equal("Reward in 1", ((Text)VideoText("RewardedVideo.Countdown")).Value);
        Assert.Empty(results);

        fixture.Frames(51);
        Assert.False(fixture.Engine.IsGameHeld);
        Assert.Empty(results);

        fixture.Frames(5);
        Assert.Equal([ShowResult.Finished], results);
        Assert.True(Time.GameTime > gameTime);
        Assert.Null(SceneObject.FindIncludingInactive(VideoPanel.RootName));
    }

    [Fact]
    public void Picture_IsBuiltUnderThePanelAndPlaysTheVideosSeconds()
    {
        using var fixture = new EngineFixture();
        var picture = new PictureProbe();
        fixture.Engine.Services.RewardedVideo.Picture = picture;

        RewardedVideo.Show(Placement, results.Add);
        fixture.Frames(30);

        Assert.Equal(VideoPanel.RootName, picture.Panel?.Name);
        Assert.InRange(picture.Watched, 0.45f, 0.55f);
        Assert.Equal(fixture.Engine.Services.RewardedVideo.VideoLength, picture.Length);
    }

    [Fact]
    public void ClosingTheVideoEarly_EndsItAsSkipped()
    {
        using var fixture = new EngineFixture();
        RewardedVideo.Show(Placement, results.Add);
        fixture.Frames(30);

        var took = fixture.Engine.Ui.Click(VideoPanel.CloseButtonName);
        Assert.IsType<Button>(took);
        Assert.False(fixture.Engine.IsGameHeld);
        fixture.Frames(1);

        Assert.Equal([ShowResult.Skipped], results);
        fixture.Frames(400);
        Assert.Equal([ShowResult.Skipped], results);
    }

    [Fact]
    public void VideoOnScreen_HoldsTheGamesUi_KeysWheelClicksAndPressesReachOnlyItsPanel()
    {
        var acted = new List<string>();
        Slider? zoom = null;
        using var ui = new UiFixture(canvas =>
        {
            var pause = UiFixture.Add<Button>(canvas, "pause", new(100, 100), new(100, 50));
            pause.Shortcut = Key.P;
            pause.Command = "pause";
            pause.CommandHandler = acted.Add;
            zoom = UiFixture.Add<Slider>(canvas, "zoom", new(100, 300), new(200, 30));
            zoom.WheelStep = 0.1f;
            zoom.ValueChanged = v => acted.Add($"zoom {v:0.0}");
        });
        ui.Frames();

        RewardedVideo.Show(Placement, results.Add);
        ui.Frames();
        ui.Input.PressKey(Key.P);
        ui.Input.ScrollWheel(2f);
        ui.Frames();
        ui.Input.ReleaseKey(Key.P);
        ui.ClickAt(new Vector2(150, 125));

        Assert.Empty(acted);
        Assert.Throws<InvalidOperationException>(() => ui.Ui.PressButton("pause"));
        Assert.IsNotType<Button>(ui.Ui.Click("pause"));
        Assert.Throws<InvalidOperationException>(() => ui.Ui.SetSlider("zoom", 1f));

        Assert.IsType<Button>(ui.Ui.Click(VideoPanel.CloseButtonName));
        ui.Frames();
        ui.Input.PressKey(Key.P);
        ui.Input.ScrollWheel(1f);
        ui.Frames();

        Assert.Equal([ShowResult.Skipped], results);
        Assert.Equal(["pause", "zoom 0.1"], acted);
    }

    [Fact]
    public void ShowWhileAVideoIsOnScreen_Fails_AndLeavesTheFirstRunning()
    {
        using var fixture = new EngineFixture();
        var second = new List<ShowResult>();
        RewardedVideo.Show(Placement, results.Add);

        RewardedVideo.Show(Placement, second.Add);
        fixture.Frames(1);

        Assert.Equal([ShowResult.Failed], second);
        Assert.Empty(results);
        Assert.True(fixture.Engine.Services.RewardedVideo.IsShowing);
    }

    private static UiElement VideoText(string name) =>
        SceneObject.FindIncludingInactive(name)!.GetComponent<UiElement>()!;

    private sealed class PictureProbe : IVideoPicture
    {
        public SceneObject? Panel { get; private set; }

        public float Watched { get; private set; }

        public float Length { get; private set; }

        public void Build(SceneObject panel) => Panel = panel;

        public void Animate(float watched, float length) => (Watched, Length) = (watched, length);
    }
}
