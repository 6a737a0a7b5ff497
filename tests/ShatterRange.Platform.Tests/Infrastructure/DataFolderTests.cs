/*
 * Checks the folder DataFolder.Resolve picks and the warning it gives when HOME doesn't exist.
 */
using ShatterRange.Platform.Infrastructure;

namespace ShatterRange.Tests.Infrastructure;

/// <summary>HOME and XDG_DATA_HOME are process-wide, hence the collection.</summary>
[Collection("Engine")]
public sealed class DataFolderTests
{
    [Fact]
    public void MissingHome_IsWarnedOf_AndTheFolderNamedInFull()
    {
        // Kept so that the finally block can put both back even when an assertion fails; otherwise
        // later tests in this process would run with the false home.
        var (home, xdg) = (Environment.GetEnvironmentVariable("HOME"), Environment.GetEnvironmentVariable("XDG_DATA_HOME"));
        try
        {
            Environment.SetEnvironmentVariable("HOME", "/no/such/home");
            // Null removes the variable, so that the folder has to be derived from HOME.
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", null);

            string folder = DataFolder.Resolve(null, "Game", out string? warning);

            Assert.True(Path.IsPathRooted(folder));
            Assert.Equal($"HOME (/no/such/home) is no folder: progress is kept in {folder}, under the working folder.", warning);
        }
        finally
        {
            Environment.SetEnvironmentVariable("HOME", home);
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", xdg);
        }
    }

    [Fact]
    public void ExistingHome_GivesNoWarning()
    {
        DataFolder.Resolve(null, "Game", out string? warning);

        Assert.Null(warning);
    }
}
