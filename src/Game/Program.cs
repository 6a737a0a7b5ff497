using ShatterRange.Assets;
using ShatterRange.Bench;
using ShatterRange.Launch;

namespace ShatterRange;

public static class Program
{
    public static int Main(string[] args)
    {
        var options = LaunchOptions.Parse(args);
        if (options.Error is not null)
        {
            Console.Error.WriteLine(options.Error);
            Console.Error.WriteLine(LaunchOptions.Usage);
            return 2;
        }

        if (options.Help)
        {
            Console.WriteLine(LaunchOptions.Usage);
            return 0;
        }

        return options.Bench switch
        {
            "engine" => EngineBenchmark.Run(),
            "render" => RenderBenchmark.Run(),
            "assets" => AssetBenchmark.Run(),
            _ when options.Headless => HeadlessRunner.Run(options),
            _ => WindowedRunner.Run(options),
        };
    }
}
