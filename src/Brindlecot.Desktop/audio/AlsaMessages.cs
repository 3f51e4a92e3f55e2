using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brindlecot.Desktop.Audio;

/// <summary>
/// ALSA prints dozens of its own error lines on the terminal when a machine has no sound card. The game keeps them
/// quiet and says once that sound is off. Only on Linux, and only if the ALSA library is there at all.
/// </summary>
internal static unsafe partial class AlsaMessages
{
    public static void Silence()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            SetErrorHandler(&Ignore);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No ALSA: nothing will print its lines either.
        }
    }

    [LibraryImport("libasound.so.2", EntryPoint = "snd_lib_error_set_handler")]
    private static partial int SetErrorHandler(delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void> handler);

    // ALSA's handler is variadic; one that takes only the fixed arguments and ignores the rest is safe to call so.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
