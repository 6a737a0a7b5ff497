namespace ShatterRange.Bench;

/// <summary>
/// A data folder of a benchmark's own for each run, so a measurement never reads or overwrites the
/// player's progress, and nothing of it stays behind.
/// </summary>
internal static class BenchFolder
{
    /// <summary>A new folder path under the temporary folder; the engine makes the folder when it first writes.</summary>
    public static string NewPath() => Path.Combine(Path.GetTempPath(), "shatterrange-bench-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// The cache area the runs of one benchmark share, as a player's starts share theirs: the parent
    /// names it to each run it starts; null for a run started on its own, which keeps no cache.
    /// </summary>
    public static string? SharedCache => Environment.GetEnvironmentVariable(SharedCacheVariable);

    /// <summary>Hands <see cref="SharedCache"/> to a run about to start.</summary>
    public static void ShareCache(System.Diagnostics.ProcessStartInfo run, string folder) => run.Environment[SharedCacheVariable] = folder;

    private const string SharedCacheVariable = "SHATTERRANGE_BENCH_CACHE";

    /// <summary>Removes <paramref name="folder"/> if the run made it; one still held open elsewhere is left.</summary>
    public static void Remove(string folder)
    {
        try
        {
            if (Directory.Exists(folder))
            {
                Directory.Delete(folder, recursive: true);
            }
        }
        catch (IOException)
        {
        }
    }
}
