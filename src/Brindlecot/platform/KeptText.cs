namespace Brindlecot.Platform;

/// <summary>
/// A text kept as characters in a buffer that its next change reuses, turned into a string only when one is asked for
/// (and then once until the next change), so rewriting a long amount again and again makes no garbage.
/// </summary>
internal sealed class KeptText
{
    private char[] buffer = new char[64];
    private int length;
    private string? made;

    public ReadOnlySpan<char> Span => buffer.AsSpan(0, length);

    public void Set(ReadOnlySpan<char> text)
    {
        if (text.Length > buffer.Length) buffer = new char[Math.Max(text.Length, buffer.Length * 2)];
        text.CopyTo(buffer);
        length = text.Length;
        made = null;
    }

    public override string ToString() => made ??= new string(Span);
}
