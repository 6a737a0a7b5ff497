using System.Diagnostics;

namespace ShatterRange.Tests.Storage;

/// <summary>Paths that name no plain file, made where a player's file is expected: a pipe, a link to a device, a folder.</summary>
public static class NoPlainFile
{
    public static void Make(string kind, string path)
    {
        switch (kind)
        {
            case "pipe":
                using (var mkfifo = Process.Start("mkfifo", [path]))
                {
                    mkfifo.WaitForExit();
                }

                break;
            case "device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            default:
                Directory.CreateDirectory(path);
                break;
        }
    }

    /// <summary>Runs <paramref name="read"/> on a worker, failing when it hangs: an opened pipe waits for a writer for ever.</summary>
    public static async Task<T> WithoutHanging<T>(Func<T> read, string kind)
    {
        var task = Task.Run(read);
        Assert.True(await Task.WhenAny(task, Task.Delay(TimeSpan.FromSeconds(30))) == task, "The read hangs on a " + kind);
        return await task;
    }
}
