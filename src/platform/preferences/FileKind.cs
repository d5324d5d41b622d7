using System.Runtime.InteropServices;

namespace Starwhisker.Platform;

/// <summary>Tells a regular file from what only looks like one by its name: a pipe, a socket, a device or a folder.</summary>
internal static unsafe partial class FileKind
{
    private const int TypeMask = 0xF000;
    private const int Regular = 0x8000;

    /// <summary>Whether the path, its links followed, is a regular file; opening anything else may wait for ever or never end.</summary>
    public static bool IsRegular(string path)
    {
        // Windows keeps its pipes and devices out of folders.
        if (OperatingSystem.IsWindows())
            return File.Exists(path);

        // The runtime's own status of a file, laid out alike on every system; its second word is the mode.
        var status = stackalloc int[64];
        return Stat(path, status) == 0 && (status[1] & TypeMask) == Regular;
    }

    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_Stat", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Stat(string path, int* status);
}
