using System.Globalization;

namespace ShatterRange.Launch;

/// <summary>What the command line asks for. Parsing never throws: a bad line gives <see cref="Error"/>.</summary>
public sealed class LaunchOptions
{
    public const string Usage = """
        Usage: ShatterRange [options]
          --headless          run without a window (bots, benchmarks, checks)
          --frames N          stop after N frames
          --screenshot FILE   save frame N (see --frames, default 3) as a PNG and exit
          --data-dir DIR      keep the prefs file and logs in DIR
          --bench engine|render|assets
                              print benchmark figures as JSON lines and exit
          --help              show this text
        """;

    public bool Headless { get; private set; }

    /// <summary>Frames to run before stopping; 0 runs until the player quits.</summary>
    public int Frames { get; private set; }

    public string? ScreenshotPath { get; private set; }

    public string? DataDirectory { get; private set; }

    public string? Bench { get; private set; }

    public bool Help { get; private set; }

    public string? Error { get; private set; }

    public static LaunchOptions Parse(IReadOnlyList<string> args)
    {
        var options = new LaunchOptions();
        for (int i = 0; i < args.Count && options.Error is null; i++)
        {
            options.Take(args, ref i);
        }

        if (options.ScreenshotPath is not null && options.Frames == 0)
        {
            options.Frames = 3;
        }

        return options;
    }

    private void Take(IReadOnlyList<string> args, ref int i)
    {
        switch (args[i])
        {
            case "--headless": Headless = true; break;
            case "--help" or "-h": Help = true; break;
            case "--frames": Frames = PositiveNumber(args, ref i); break;
            case "--screenshot": ScreenshotPath = Value(args, ref i); break;
            case "--data-dir": DataDirectory = Value(args, ref i); break;
            case "--bench": Bench = BenchName(args, ref i); break;
            default: Error = $"Unknown option '{args[i]}'."; break;
        }
    }

    private string? Value(IReadOnlyList<string> args, ref int i)
    {
        if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
        {
            Error = $"Option '{args[i]}' needs a value.";
            return null;
        }

        return args[++i];
    }

    private int PositiveNumber(IReadOnlyList<string> args, ref int i)
    {
        string option = args[i];
        string? text = Value(args, ref i);
        if (text is null)
        {
            return 0;
        }

        if (!int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int n) || n <= 0)
        {
            Error = $"Option '{option}' needs a whole number above 0, not '{text}'.";
        }

        return n;
    }

    private string? BenchName(IReadOnlyList<string> args, ref int i)
    {
        string? name = Value(args, ref i);
        if (name is not null and not ("engine" or "render" or "assets"))
        {
            Error = $"Unknown benchmark '{name}': use engine, render or assets.";
        }

        return name;
    }
}
