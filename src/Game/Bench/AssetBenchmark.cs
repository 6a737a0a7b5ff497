using System.Globalization;
using ShatterRange.Assets;

namespace ShatterRange.Bench;

/// <summary>
/// How long building all of GameAssets takes, one JSON line per figure: first in a fresh process (what a
/// player waits for, compilation included), then again once warm. Afterwards it writes the clips and
/// textures to a temporary folder for checking by ear and eye.
/// </summary>
internal static class AssetBenchmark
{
    public static int Run()
    {
        foreach (string pass in (string[])["cold", "warm"])
        {
            var assets = new GameAssets();
            double models = Time(() => assets.AllModels().Count());
            double textures = Time(() => assets.AllTextures().Count());
            double clips = Time(() => assets.AllClips().Count());
            Report(pass, "models", models);
            Report(pass, "textures", textures);
            Report(pass, "clips", clips);
            Report(pass, "catalog", models + textures + clips);
        }

        string folder = AssetExport.DefaultFolder;
        int files = AssetExport.Export(GameAssets.Shared, folder);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{{\"bench\":\"assets\",\"name\":\"exported\",\"files\":{files},\"folder\":\"{folder.Replace("\\", "\\\\", StringComparison.Ordinal)}\"}}"));
        return 0;
    }

    private static double Time(Func<int> build)
    {
        var clock = BenchTimer.Start();
        _ = build();
        return clock.Elapsed.TotalMilliseconds;
    }

    private static void Report(string pass, string what, double milliseconds) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{{\"bench\":\"assets\",\"name\":\"build_ms\",\"pass\":\"{pass}\",\"what\":\"{what}\",\"value\":{milliseconds:0.0}}}"));
}
