namespace ShatterRange.Bench;

// Placeholder: the render figures come with the window.
internal static class RenderBenchmark
{
    public static int Run() => 0;
}
