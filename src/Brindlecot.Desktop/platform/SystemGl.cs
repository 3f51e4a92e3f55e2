using System.Runtime.InteropServices;

namespace Brindlecot.Desktop.Platform;

/// <summary>The system's GL library, for the few calls Raylib does not make.</summary>
internal static class SystemGl
{
    private static readonly string Library = OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1";

    /// <summary>The entry point of <paramref name="name"/>, or zero where the library or the call is missing.</summary>
    public static nint Find(string name) =>
        NativeLibrary.TryLoad(Library, out var handle) && NativeLibrary.TryGetExport(handle, name, out var call) ? call : 0;
}
