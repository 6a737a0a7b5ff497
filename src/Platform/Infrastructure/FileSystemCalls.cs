using System.Runtime.InteropServices;

namespace ShatterRange.Platform.Infrastructure;

/// <summary>
/// The few file-system calls .NET does not offer: the kind of a path (following links) without opening
/// it, and flushing a folder so that a rename in it survives a power cut. Linux only; elsewhere a path
/// is taken for what <see cref="File.Exists"/> says and a folder flush does nothing.
/// </summary>
public static partial class FileSystemCalls
{
    private const int CurrentFolder = -100;
    private const uint WantType = 0x1;
    private const ushort TypeBits = 0xF000;
    private const ushort RegularType = 0x8000;
    private const ushort DirectoryType = 0x4000;
    private const int NoSuchFile = 2;
    private const int NotAFolder = 20;

    /// <summary>What <paramref name="path"/> names once its links are followed; a dangling link is missing.</summary>
    public static FileKind KindOf(string path)
    {
        if (!OperatingSystem.IsLinux())
        {
            return Directory.Exists(path) ? FileKind.Directory : File.Exists(path) ? FileKind.Regular : FileKind.Missing;
        }

        if (statx(CurrentFolder, path, 0, WantType, out var status) != 0)
        {
            int error = Marshal.GetLastPInvokeError();
            return error is NoSuchFile or NotAFolder
                ? FileKind.Missing
                : throw new IOException($"{path} can't be looked at ({Marshal.GetPInvokeErrorMessage(error)})");
        }

        return (status.Mode & TypeBits) switch
        {
            RegularType => FileKind.Regular,
            DirectoryType => FileKind.Directory,
            _ => FileKind.Special,
        };
    }

    /// <summary>
    /// Writes the folder's entries to disk: after a rename, the new name survives a power cut. A folder
    /// that can't be opened or flushed throws, as a failed write would.
    /// </summary>
    public static void FlushFolder(string folder)
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        int handle = open(folder, 0);
        if (handle < 0)
        {
            throw LastError($"{folder} can't be opened to flush it");
        }

        try
        {
            if (fsync(handle) != 0)
            {
                throw LastError($"{folder} can't be flushed");
            }
        }
        finally
        {
            _ = close(handle);
        }
    }

    private static IOException LastError(string what) => new($"{what} ({Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())})");

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int statx(int folder, string path, int flags, uint mask, out StatxBuffer buffer);

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int fsync(int handle);

    [LibraryImport("libc")]
    private static partial int close(int handle);

    /// <summary>struct statx: the same layout on every Linux architecture, unlike struct stat.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct StatxBuffer
    {
        [FieldOffset(28)]
        public ushort Mode;
    }
}
