using Brindlecot.Platform;

namespace Brindlecot.Desktop.Rendering;

/// <summary>
/// The sprites of one world layer in drawing order: ascending sorting order, ties in scene order.
/// Reused frame after frame, so gathering and sorting allocate nothing once the list has grown.
/// </summary>
internal sealed class WorldSprites
{
    private Entry[] entries = new Entry[64];

    public int Count { get; private set; }

    public ref readonly Entry this[int index] => ref entries[index];

    public void Clear() => Count = 0;

    public void Add(SpriteRenderer sprite, GameObject go, Transform2D world, float alpha)
    {
        if (Count == entries.Length) Array.Resize(ref entries, entries.Length * 2);
        entries[Count] = new Entry(sprite, go, world, alpha, Count);
        Count++;
    }

    /// <summary>A stable insertion sort: layers are small and mostly in order already from the last frame.</summary>
    public void Sort()
    {
        for (int i = 1; i < Count; i++)
        {
            var item = entries[i];
            int j = i - 1;
            while (j >= 0 && Before(item, entries[j]))
            {
                entries[j + 1] = entries[j];
                j--;
            }
            entries[j + 1] = item;
        }
    }

    private static bool Before(in Entry a, in Entry b) =>
        a.Sprite.sortingOrder < b.Sprite.sortingOrder || (a.Sprite.sortingOrder == b.Sprite.sortingOrder && a.Sequence < b.Sequence);

    internal readonly record struct Entry(SpriteRenderer Sprite, GameObject Go, Transform2D World, float Alpha, int Sequence);
}
