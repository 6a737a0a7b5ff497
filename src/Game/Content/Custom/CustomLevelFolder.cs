using System.Security.Cryptography;
using System.Text;
using ShatterRange.Platform.Infrastructure;

namespace ShatterRange.Content.Custom;

/// <summary>
/// The player's own level files: every ".json" file in the "levels" folder of the data folder, in the
/// shipped levels' format, read by the same reader. Reading one never throws: a file that cannot be
/// used comes back with its fault, and every other file still plays.
/// </summary>
public static class CustomLevelFolder
{
    public const string FolderName = "levels";

    /// <summary>How custom levels are named in the reader's messages.</summary>
    public const string Label = "custom level";

    /// <summary>Far beyond any level a hand writes; a bigger file is not read at all.</summary>
    public const int MaxFileBytes = 1 << 20;

    /// <summary>The custom level folder of <paramref name="dataDirectory"/>.</summary>
    public static string In(string dataDirectory) => Path.Combine(dataDirectory, FolderName);

    /// <summary>Every level file in <paramref name="folder"/>, ordered by file name; none when the folder is missing.</summary>
    /// <param name="checkContent">Also build each readable level in the running scene for <see cref="LevelContentCheck"/>.</param>
    public static IReadOnlyList<CustomLevelFile> Scan(string folder, bool checkContent)
    {
        string[] paths;
        try
        {
            paths = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.json") : [];
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            paths = [];
        }

        return [.. paths.Order(StringComparer.Ordinal).Select(path => Read(path, checkContent))];
    }

    /// <summary>One file, read and checked.</summary>
    public static CustomLevelFile Read(string path, bool checkContent)
    {
        string name = Path.GetFileName(path);
        byte[] bytes;
        try
        {
            if (PlainFile.Problem(path) is { } fault)
            {
                return new CustomLevelFile(name, path, "", null, fault);
            }

            bytes = new FileInfo(path).Length > MaxFileBytes ? [] : File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new CustomLevelFile(name, path, "", null, e is FileNotFoundException or DirectoryNotFoundException ? "the file is missing" : $"cannot be read ({e.Message})");
        }

        string hash = Convert.ToHexStringLower(SHA256.HashData(bytes))[..16];
        if (bytes.Length == 0)
        {
            return new CustomLevelFile(name, path, hash, null, $"empty, or larger than {MaxFileBytes / 1024} KB");
        }

        try
        {
            var layout = LevelReader.Read(Encoding.UTF8.GetString(bytes), name, Label);
            string? fault = checkContent ? LevelContentCheck.Problem(layout) : null;
            return new CustomLevelFile(name, path, hash, layout, fault);
        }
        catch (LevelDataException e)
        {
            return new CustomLevelFile(name, path, hash, null, e.FieldAndProblem);
        }
    }
}
