using System.Runtime.InteropServices;

namespace Starwhisker.Desktop;

/// <summary>Ends the process at once, for when its own thread cannot come back to end it in order.</summary>
internal static partial class ProcessEnd
{
    /// <summary>Leaves with the code, and without the exit handlers of the native libraries.</summary>
    /// <remarks>
    /// While a message box waits on the display, the graphics library's handler waits for that display too, so
    /// <see cref="Environment.Exit"/> would never end.
    /// </remarks>
    public static void Now(int code)
    {
        // Windows has no C library of that name, and its exit does not wait on a display.
        if (OperatingSystem.IsWindows())
            Environment.Exit(code);

        Leave(code);
    }

    [LibraryImport("libc", EntryPoint = "_exit")]
    private static partial void Leave(int code);
}
