using ShatterRange.Autoplay;
using ShatterRange.Frontend;
using ShatterRange.Gameplay;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Services;
using ShatterRange.Weapons;

namespace ShatterRange.Records;

/// <summary>
/// Adds a record for every level played to its end, as the watch the bot uses decides it: won, failed
/// (the failure panel shown, a continue declined), or an arcade run's end on its timer.
/// </summary>
public sealed class RunRecorder : Component
{
    /// <summary>The records of this run's data folder, opened at the first use.</summary>
    public static RecordsFile? records;

    private readonly LevelWatch watch = new();

    /// <summary>The level's tape, kept as the level's best when the records say so.</summary>
    public RunTape tape = null!;

    public static RecordsFile Records => records ??= RecordsFile.Open(Application.DataFolder);

    protected override void OnLateFrame()
    {
        if (LevelWatch.LiveController is not { } controller)
        {
            return;
        }

        watch.Look(controller);
        if (watch.Reported || LevelWatch.Outcome(controller, MenuController.CurrentMode) is not { } result)
        {
            return;
        }

        var report = watch.Report(LevelWatch.OnScreen, result);
        float timeUsed = report.FixedSteps * Time.FixedStepTime;
        var run = RunRecord.From(report, CustomLevelRun.IsPlaying ? CustomLevelRun.playing!.Id : null, timeUsed, Math.Max(0, Weapon.bulletCounter), Engine.Current.Services.WallClock.Now);
        if (Records.Add(run))
        {
            tape.KeepAsBest(run.LevelKey);
        }
    }
}
