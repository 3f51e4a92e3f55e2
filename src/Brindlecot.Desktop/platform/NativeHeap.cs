using System.Runtime.InteropServices;

namespace Brindlecot.Desktop.Platform;

/// <summary>
/// Keeps the C allocator from holding on to freed picture memory. A software renderer keeps every texture, render target
/// and compiled shader in process memory; glibc serves a block of 128 KiB or more from a mapping of its own, which goes
/// back to the system when freed, but after the first such block is freed it raises that threshold to the block's
/// size, so later textures and render targets land in the heap, where freeing them leaves holes that stay resident.
/// Fixing the threshold keeps every large block returnable.
/// </summary>
public static partial class NativeHeap
{
    /// <summary>glibc's own starting threshold, fixed so it is never raised.</summary>
    public const int MappedFromBytes = 128 * 1024;

    private const int MmapThreshold = -3;

    /// <summary>Call once, before the window opens; false where the C library is not glibc (nothing to tune there).</summary>
    public static bool KeepLargeBlocksReturnable()
    {
        if (!OperatingSystem.IsLinux()) return false;
        try
        {
            return mallopt(MmapThreshold, MappedFromBytes) == 1;
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int mallopt(int param, int value);
}
