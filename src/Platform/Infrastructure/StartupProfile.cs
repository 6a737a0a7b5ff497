using System.Runtime;

namespace ShatterRange.Platform.Infrastructure;

/// <summary>
/// The runtime's record of the methods a start compiles (its multi-core JIT profile), kept in the data
/// folder's cache area: the next start under the same name compiles them ahead on a spare core while
/// the game thread runs, instead of waiting for the compiler at each first call. A profile that is
/// missing, stale (the game was built again) or damaged the runtime ignores and writes anew at the end
/// of the run, so it only ever changes how long a start takes, never what it does.
/// </summary>
public static class StartupProfile
{
    /// <summary>The data folder's subfolder for files the game can always make again.</summary>
    public static string CacheFolder(string dataFolder) => Path.Combine(dataFolder, "cache");

    /// <summary>
    /// Plays back what the last start under <paramref name="name"/> recorded in <paramref name="folder"/>
    /// and records this one, once per process; false, with nothing recorded, when the folder cannot be made.
    /// </summary>
    public static bool Start(string folder, string name)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }

        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(name + ".jitprofile");
        return true;
    }
}
