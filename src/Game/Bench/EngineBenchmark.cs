namespace ShatterRange.Bench;

// Placeholder: the physics figures come with the physics world.
internal static class EngineBenchmark
{
    public static int Run() => 0;
}
