using System.Runtime.InteropServices;

namespace Brindlecot.Desktop.Platform;

/// <summary>
/// Keeps the C allocator from holding on to freed picture memory. A software renderer keeps every texture, render target
/// and compiled shader in process memory; glibc serves a block of 128 KiB or more from a mapping of its own, which goes
/// back to the system when freed, but after the first such block is freed it raises that threshold to the block's
/// size, so later textures and render targets land in the heap, where freeing them leaves holes that stay resident.
/// Fixing the threshold keeps every large block returnable. It also stops glibc raising the heap's trim threshold with
/// it, so at its 128 KiB the heap's top was handed back and faulted in again frame after frame (a third of a line
/// clear's frame went there); up to <see cref="KeptFreeBytes"/> free at the top now stay for the next frame (4 MB kept
/// resident 4 MB more and drew no faster).
/// </summary>
public static partial class NativeHeap
{
    /// <summary>glibc's own starting threshold, fixed so it is never raised.</summary>
    public const int MappedFromBytes = 128 * 1024;

    /// <summary>Free memory at the heap's top kept for the next frame's allocations instead of being handed back.</summary>
    public const int KeptFreeBytes = 1024 * 1024;

    private const int TrimThreshold = -1, MmapThreshold = -3;

    /// <summary>Call once, before the window opens; false where the C library is not glibc (nothing to tune there).</summary>
    public static bool KeepFreedMemoryReturnable()
    {
        if (!OperatingSystem.IsLinux()) return false;
        try
        {
            return mallopt(MmapThreshold, MappedFromBytes) == 1 & mallopt(TrimThreshold, KeptFreeBytes) == 1;
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            return false;
        }
    }

    /// <summary>
    /// Hands the free pages inside the C heaps back to the system: glibc returns only a heap's free top, and pages
    /// freed between live blocks (a worker's start-up work, a shader compiler's scratch) stay resident otherwise.
    /// </summary>
    public static void ReturnFreePages()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            malloc_trim(0);
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int malloc_trim(nuint pad);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int mallopt(int param, int value);
}
