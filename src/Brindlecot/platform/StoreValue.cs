namespace Brindlecot.Platform;

/// <summary>One stored entry: an integer or a text, never both.</summary>
public readonly record struct StoreValue(bool IsInt, int Int, string? Text)
{
    public static StoreValue OfInt(int value) => new(true, value, null);

    public static StoreValue OfText(string value) => new(false, 0, value);

    public override string ToString() => IsInt ? Int.ToString(System.Globalization.CultureInfo.InvariantCulture) : Text ?? "";
}
