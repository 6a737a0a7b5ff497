/*
 * Times the renderer by switching how frames are drawn while a scene runs. Run opens one window
 * for the test range and, if that returns 0, another for the level; each builds its scene and
 * calls Attach, which adds this component. From then on the engine's frame loop drives the work:
 * OnFrame counts frames and passes from warm-up to Record, which gathers samples block by block,
 * and then to Finish, which captures two pictures, prints the report and quits. The way of drawing
 * is global state set through DrawnWay.Use, and the frame time read in a frame belongs to the one
 * before.
 */
using System.Text;
using System.Text.Json;
using ShatterRange.Gameplay;
using ShatterRange.Platform.Core;
using ShatterRange.Platform.Desktop;
using ShatterRange.Platform.Infrastructure;
using ShatterRange.Platform.Rendering;
using ShatterRange.Platform.Services;
using ShatterRange.Scenes;
using ShatterRange.State;

namespace ShatterRange.Bench;

/// <summary>
/// Measures the renderer in the window: a busy test range, then the busiest real level (as its
/// objective panel opens, the panel put aside), at 1280x720, no frame cap, drawn four ways — at
/// quality "medium" an empty frame, the game's own way and naively (one draw call per renderer,
/// nothing culled, baked or simplified), and the game's own way at "high" — in interleaved blocks
/// so a change in the machine's load hits all four alike. Prints one JSON line of medians and
/// ratios for each scene.
/// </summary>
internal sealed class RenderBenchmark : Component
{
    public const int FramesPerPath = 300;

    private const int BlockFrames = 50;
    private const int SettleFrames = 3;
    private const int WarmUpFrames = 60;

    /// <summary>
    /// Static fields are initialised in the order written, so this has to stand above SceneAtHigh,
    /// and the four ways above Ways; otherwise they would be read while still zero.
    /// </summary>
    private static readonly int High = QualitySettings.IndexOf("high")!.Value;

    private static readonly DrawnWay Empty = new(RenderPath.Empty, QualitySettings.DefaultLevel);
    private static readonly DrawnWay Scene = new(RenderPath.Game, QualitySettings.DefaultLevel);
    private static readonly DrawnWay Naive = new(RenderPath.Naive, QualitySettings.DefaultLevel);
    private static readonly DrawnWay SceneAtHigh = new(RenderPath.Game, High);
    private static readonly DrawnWay[] Ways = [Empty, Scene, Naive, SceneAtHigh];

    /// <summary>
    /// Keyed by the value of the way, its path and quality, so the four must differ: if the default
    /// level were also "high", Scene and SceneAtHigh would be equal keys and ToDictionary would
    /// throw.
    /// </summary>
    private readonly Dictionary<DrawnWay, List<float>> samples = Ways.ToDictionary(w => w, _ => new List<float>());
    private readonly Dictionary<DrawnWay, double> cpuMs = Ways.ToDictionary(w => w, _ => 0.0);
    private readonly Dictionary<DrawnWay, (int DrawCalls, int Triangles, int Culled, int Simplified, int Baked)> counts = [];
    private int frame;
    private TimeSpan cpuBefore;
    private string captureFolder = "";
    private string sceneLabel = "";

    public static int Run()
    {
        int range = InWindow((engine, data) =>
        {
            engine.Scenes.Register(GameScenes.Boot, () =>
            {
                TestRange.Build(TestRangeLayout.Busy);
                Attach(data, "test range");
            });
            engine.Scenes.LoadNow(0);
        });
        if (range != 0)
        {
            return range;
        }

        int level = BusiestLevel.Number;
        return InWindow((engine, data) =>
        {
            GameBoot.Register(engine);
            BusiestLevel.Start(Difficulty.Medium).Load(engine);
            Attach(data, $"level {level}");
        });
    }

    private static int InWindow(Action<Engine, string> build)
    {
        // The captures go into this folder and Report reads them before the window quits, so the
        // folder can be removed once the host returns.
        string data = BenchFolder.NewPath();
        var options = new DesktopRunOptions { AppName = GameBoot.AppName, DataDirectory = data, TargetFps = 0, LogToConsole = false };
        int result = DesktopHost.Run(options, engine => build(engine, data));
        BenchFolder.Remove(data);
        return result;
    }

    /// <summary>
    /// The fields are set after AddComponent. Only Finish and the methods it calls read them, many
    /// frames later; OnStart must not come to depend on them.
    /// </summary>
    private static void Attach(string data, string label)
    {
        var benchmark = new SceneObject("Render benchmark").AddComponent<RenderBenchmark>();
        benchmark.captureFolder = data;
        benchmark.sceneLabel = label;
    }

    protected override void OnStart() => Scene.Use();

    protected override void OnFrame()
    {
        // The level waits behind its objective panel, as still as the test range: the panel goes aside to show it.
        GamePlayController.instance?.objectivePenalOff.SetActive(false);
        // Negative during warm-up. Integer division rounds toward zero, so block is already 0 in
        // the last 49 warm-up frames, which is why the branches test measured as well.
        int measured = frame - WarmUpFrames;
        int block = measured / BlockFrames;
        // A block of 50 gives 46 samples, from its frames 4 to 49, so 300 / 46 + 1 = 7 rounds
        // offer 322, enough for FramesPerPath. Seven rounds of four blocks take 1400 frames, and
        // Finish gets step 0 at frame 1460.
        int rounds = FramesPerPath / (BlockFrames - SettleFrames - 1) + 1;
        if (measured >= 0 && block < Ways.Length * rounds)
        {
            Record(block, measured % BlockFrames);
        }
        else if (measured >= 0)
        {
            Finish(measured - (Ways.Length * rounds * BlockFrames));
        }
        else
        {
            // Each way is drawn for 5 frames in turn, three times over in the 60 warm-up frames,
            // so none is new to the renderer when its timing begins.
            Ways[(frame / 5) % Ways.Length].Use();
        }

        frame++;
    }

    private void Record(int block, int inBlock)
    {
        var way = Ways[block % Ways.Length];
        var previous = DrawnWay.Current;
        way.Use();

        // The frame time read now is the last frame's; skip the frames that still belong to another way.
        var cpu = BenchTimer.ProcessCpuTime;
        // Times and CPU time stop together at FramesPerPath, so CpuPerFrame divides by exactly the
        // frames it summed. Six rounds give 276 samples; the seventh adds the last 24.
        if (inBlock > SettleFrames && previous == way && samples[way].Count < FramesPerPath)
        {
            samples[way].Add(Time.UnscaledFrameTime * 1000f);
            cpuMs[way] += (cpu - cpuBefore).TotalMilliseconds;
            var stats = RenderStats.Current;
            counts[way] = (stats.DrawCalls, stats.Triangles, stats.Culled, stats.Simplified, stats.Baked);
        }

        // Updated on every call, sampled or not, so that the next difference covers a single
        // frame.
        cpuBefore = cpu;
    }

    /// <summary>Saves a frame of each way of drawing for the picture check, then reports.</summary>
    private void Finish(int step)
    {
        // One step a frame. Step 2 does nothing, which leaves another frame between the request
        // for the naive picture and step 3, where Report reads both files.
        switch (step)
        {
            case 0:
                Scene.Use();
                ScreenCapture.Request(Path.Combine(captureFolder, "game.png"));
                break;
            case 1:
                Naive.Use();
                ScreenCapture.Request(Path.Combine(captureFolder, "naive.png"));
                break;
            case 3:
                Console.WriteLine(Report());
                Application.Quit();
                break;
        }
    }

    private string Report()
    {
        float empty = BenchStats.Percentile(samples[Empty], 0.5f);
        float scene = BenchStats.Percentile(samples[Scene], 0.5f);
        float naive = BenchStats.Percentile(samples[Naive], 0.5f);
        float high = BenchStats.Percentile(samples[SceneAtHigh], 0.5f);
        var (differing, largest) = CompareCaptures();
        using var stream = new MemoryStream();
        // The writer is disposed, and so flushed, before the stream's bytes are read below.
        using (var json = new Utf8JsonWriter(stream))
        {
            json.WriteStartObject();
            json.WriteString("bench", "render");
            json.WriteString("scene", sceneLabel);
            json.WriteString("quality", QualitySettings.Names[Scene.Quality]);
            json.WriteNumber("frames", samples[Scene].Count);
            json.WriteNumber("empty_ms", Round(empty));
            json.WriteNumber("scene_ms", Round(scene));
            json.WriteNumber("naive_ms", Round(naive));
            json.WriteNumber("scene_p99_ms", Round(BenchStats.Percentile(samples[Scene], 0.99f)));
            json.WriteNumber("naive_p99_ms", Round(BenchStats.Percentile(samples[Naive], 0.99f)));
            json.WriteNumber("scene_over_empty", Round(scene / empty));
            json.WriteNumber("scene_over_naive", Round(scene / naive));
            json.WriteNumber("empty_cpu_ms", Round(CpuPerFrame(Empty)));
            json.WriteNumber("scene_cpu_ms", Round(CpuPerFrame(Scene)));
            json.WriteNumber("naive_cpu_ms", Round(CpuPerFrame(Naive)));
            json.WriteNumber("scene_cpu_over_empty", Round(CpuPerFrame(Scene) / CpuPerFrame(Empty)));
            json.WriteNumber("scene_cpu_over_naive", Round(CpuPerFrame(Scene) / CpuPerFrame(Naive)));
            json.WriteNumber("high_ms", Round(high));
            json.WriteNumber("high_over_scene", Round(high / scene));
            json.WriteNumber("high_cpu_over_scene", Round(CpuPerFrame(SceneAtHigh) / CpuPerFrame(Scene)));
            WriteCounts(json, "scene", Scene);
            WriteCounts(json, "naive", Naive);
            json.WriteNumber("picture_differing_pixels", differing);
            json.WriteNumber("picture_largest_difference", largest);
            json.WriteEndObject();
        }

        return Encoding.UTF8.GetString(stream.ToArray());
    }

    /// <summary>Pixels where the game's frame and the naive frame differ by more than a shade, and the largest difference.</summary>
    private (int Differing, int Largest) CompareCaptures()
    {
        try
        {
            var game = ImageFile.Load(Path.Combine(captureFolder, "game.png"));
            var naive = ImageFile.Load(Path.Combine(captureFolder, "naive.png"));
            int differing = 0, largest = 0;
            for (int i = 0; i < Math.Min(game.Pixels.Length, naive.Pixels.Length); i++)
            {
                var a = game.Pixels[i];
                var b = naive.Pixels[i];
                // The difference of a pixel is that of its most different colour channel, alpha
                // left out: (100, 50, 20) against (104, 62, 20) gives 12, which is above 8 and
                // counts.
                int difference = Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B)));
                largest = Math.Max(largest, difference);
                differing += difference > 8 ? 1 : 0;
            }

            return (differing, largest);
        }
        catch (IOException error)
        {
            Log.Warning($"Render benchmark: the frames could not be compared ({error.Message}).");
            // A comparison cannot give -1, so it marks in the report that none was made, while the
            // timings are still printed.
            return (-1, -1);
        }
    }

    /// <summary>The process's CPU time per measured frame of <paramref name="way"/>, in milliseconds.</summary>
    private float CpuPerFrame(DrawnWay way) => (float)(cpuMs[way] / Math.Max(samples[way].Count, 1));

    private static double Round(float value) => Math.Round(value, 3);

    private void WriteCounts(Utf8JsonWriter json, string prefix, DrawnWay way)
    {
        // These are the counts of the way's last sampled frame, not medians. The entry exists only
        // once Record has sampled that way, so this must follow the measuring.
        var (drawCalls, triangles, culled, simplified, baked) = counts[way];
        json.WriteNumber(prefix + "_draw_calls", drawCalls);
        json.WriteNumber(prefix + "_triangles", triangles);
        json.WriteNumber(prefix + "_culled", culled);
        json.WriteNumber(prefix + "_simplified", simplified);
        json.WriteNumber(prefix + "_baked", baked);
    }
}
