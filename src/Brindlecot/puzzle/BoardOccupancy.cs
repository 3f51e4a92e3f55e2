using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Quenfold;

/// <summary>
/// Which board cells are taken, one bit per cell in row order (<see cref="Block.cellIndex"/>). Each cell writes
/// its bit whenever its availability changes, so the fits-anywhere test reads the board without walking it.
/// </summary>
public sealed class BoardOccupancy
{
    private readonly ulong[] words;

    public BoardOccupancy(int cellCount)
    {
        CellCount = cellCount;
        words = new ulong[Math.Max(1, (cellCount + 63) / 64)];
    }

    public int CellCount { get; }

    /// <summary>64-bit words per mask: one up to the 9-row board's 61 cells, two for the largest boards.</summary>
    public int WordCount => words.Length;

    public void Set(int index, bool taken)
    {
        ulong bit = 1UL << (index & 63);
        if (taken) words[index >> 6] |= bit;
        else words[index >> 6] &= ~bit;
    }

    public bool IsTaken(int index) => (words[index >> 6] & (1UL << (index & 63))) != 0;

    /// <summary>Whether one of the placements (masks of <see cref="WordCount"/> words each) meets no taken cell.</summary>
    public bool AnyFree(ulong[] masks)
    {
        if (words.Length == 1) return AnyFree(masks, words[0]);
        int stride = words.Length;
        for (int m = 0; m < masks.Length; m += stride)
        {
            bool free = true;
            for (int w = 0; w < stride && free; w++) free = (masks[m + w] & words[w]) == 0;
            if (free) return true;
        }
        return false;
    }

    /// <summary>One-word masks, four at a time where the processor can: a shape that fits nowhere is checked against every spot.</summary>
    private static bool AnyFree(ulong[] masks, ulong taken)
    {
        int i = 0;
        if (Vector256.IsHardwareAccelerated && masks.Length >= Vector256<ulong>.Count)
        {
            var board = Vector256.Create(taken);
            ref ulong first = ref MemoryMarshal.GetArrayDataReference(masks);
            for (; i <= masks.Length - Vector256<ulong>.Count; i += Vector256<ulong>.Count)
            {
                if (Vector256.EqualsAny(Vector256.LoadUnsafe(ref first, (nuint)i) & board, Vector256<ulong>.Zero)) return true;
            }
        }
        for (; i < masks.Length; i++)
            if ((masks[i] & taken) == 0) return true;
        return false;
    }
}
