namespace ShatterRange.Tests;

/// <summary>What code writes to the console while it runs. The console is process-wide: use it only in the "Engine" collection.</summary>
public static class ConsoleCapture
{
    public static (string Output, string Error) Of(Action action)
    {
        var (oldOut, oldError) = (Console.Out, Console.Error);
        using var output = new StringWriter();
        using var error = new StringWriter();
        Console.SetOut(output);
        Console.SetError(error);
        try
        {
            action();
        }
        finally
        {
            Console.SetOut(oldOut);
            Console.SetError(oldError);
        }

        return (output.ToString(), error.ToString());
    }
}
