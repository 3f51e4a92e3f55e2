/*
 * Turns the store's entries into JSON text and back, refusing text that breaks a rule. Write sorts
 * the entries, writes them through WriteEntries and adds the sum from Checksum. Read goes through
 * format, version, entries and sum in that order, rebuilds the list with ReadEntry and computes
 * the sum again from that list. Both directions must therefore agree on sort order and entry form,
 * or good files would be refused. No file is touched here; SaveTransfer does the disk work.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Brindlecot.Economy;
using Brindlecot.Platform;

namespace Brindlecot.Shell;

/// <summary>
/// The game's own save file: every stored key and value as JSON, with a format version and a SHA-256 of the
/// entries, so an edited or damaged file is refused. Reading checks everything and never throws.
/// </summary>
public static class SaveFile
{
    /// <summary>
    /// Part of the hashed text as well as the header, so changing it invalidates files already
    /// exported.
    /// </summary>
    public const string Format = "brindlecot-save";
    /// <summary>
    /// Checksum hashes this constant, not the number found in the file, so raising it changes the
    /// sum for the same entries.
    /// </summary>
    public const int Version = 1;
    /// <summary>
    /// 33,554,432 bytes, enforced by SaveTransfer before it loads the file; Read does not check it.
    /// </summary>
    public const int MaxFileBytes = 32 * 1024 * 1024;
    private const int MaxKeyLength = 256;
    private const int MaxTextLength = 1 << 20;
    /// <summary>
    /// Suffixes follow the store prefix at the end of a key, while the names below come before it
    /// and must match the whole key. With prefix "P", both "boxP_cost" and "GoldP" are amount keys,
    /// but "GoldPx" is not.
    /// </summary>
    private static readonly string[] AmountSuffixes = ["_cost", "_goldByUpgrade", "_max", "_current"];
    private static readonly string[] AmountNames = ["Gold", "GoldTapClick", "GoldSecClick", "GoldSecClickUpgrade"];

    public static string Write(IReadOnlyList<KeyValuePair<string, StoreValue>> entries, DateTime exportedAt)
    {
        // Ordinal order does not depend on culture and is the order Read restores before it
        // computes the sum.
        var sorted = entries.OrderBy(e => e.Key, StringComparer.Ordinal).ToList();
        using var ms = new MemoryStream();
        // The writer has to be disposed before ms is read, because disposing it flushes the last
        // buffered bytes.
        using (var w = new Utf8JsonWriter(ms, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            w.WriteString("format", Format);
            w.WriteNumber("version", Version);
            w.WriteString("exportedAt", SavedStartTime.Write(exportedAt));
            w.WritePropertyName("entries");
            WriteEntries(w, sorted);
            w.WriteString("sha256", Checksum(sorted));
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(ms.ToArray());
    }

    /// <summary>The entries of a save file that passes every check, or null with the reason it was refused.</summary>
    public static List<KeyValuePair<string, StoreValue>>? Read(string json, string storePrefix, out NoticeText refusal)
    {
        // Set ahead of each stage, so a plain return null below reports the reason that fits that
        // stage.
        refusal = StoreNotices.NotASave;
        try
        {
            // A valid file nests three objects deep; nesting beyond 8 raises JsonException and
            // ends in the catch below.
            using var doc = JsonDocument.Parse(json, new JsonDocumentOptions { MaxDepth = 8 });
            var root = doc.RootElement;
            bool ours = root.ValueKind == JsonValueKind.Object && root.TryGetProperty("format", out var format) &&
                        format.ValueKind == JsonValueKind.String && format.GetString() == Format;
            if (!ours) return null;
            if (!root.TryGetProperty("version", out var version) || version.ValueKind != JsonValueKind.Number || !version.TryGetInt32(out int v) || v < 1) return null;
            // Decided before the entries are looked at, so a file from a newer version gets its
            // own message and not one about bad values.
            if (v > Version)
            {
                refusal = StoreNotices.NewerVersion;
                return null;
            }
            refusal = StoreNotices.BadValue;
            if (!root.TryGetProperty("entries", out var entries) || entries.ValueKind != JsonValueKind.Object) return null;
            var list = new List<KeyValuePair<string, StoreValue>>();
            var seen = new HashSet<string>(StringComparer.Ordinal);
            foreach (var p in entries.EnumerateObject())
            {
                // EnumerateObject also yields repeated names, so the set is what catches a
                // duplicate key. One bad entry refuses the whole file.
                if (!seen.Add(p.Name) || ReadEntry(p, storePrefix) is not { } value) return null;
                list.Add(new(p.Name, value));
            }
            // The sum covers the sorted entries, not the bytes of the file, so other spacing or
            // entry order still passes. exportedAt is not covered.
            list.Sort((a, b) => string.CompareOrdinal(a.Key, b.Key));
            if (!root.TryGetProperty("sha256", out var sum) || sum.ValueKind != JsonValueKind.String || sum.GetString() != Checksum(list))
            {
                refusal = StoreNotices.Tampered;
                return null;
            }
            return list;
        }
        catch (JsonException)
        {
            // Text that is not JSON at all, an empty file included, also gets this reason and not
            // NotASave.
            refusal = StoreNotices.Tampered;
            return null;
        }
    }

    /// <summary>True for the keys that hold amounts (plain decimal digits).</summary>
    public static bool IsAmountKey(string key, string storePrefix) =>
        Array.Exists(AmountNames, n => key == n + storePrefix) ||
        Array.Exists(AmountSuffixes, s => key.EndsWith(storePrefix + s, StringComparison.Ordinal));

    /// <summary>
    /// Gives null for an entry that breaks a rule, which makes Read refuse the file.
    /// </summary>
    private static StoreValue? ReadEntry(JsonProperty p, string storePrefix)
    {
        var key = p.Name;
        if (key.Length is 0 or > MaxKeyLength || key.Any(char.IsControl)) return null;
        if (p.Value.ValueKind != JsonValueKind.Object) return null;
        StoreValue? value = null;
        int fields = 0;
        foreach (var f in p.Value.EnumerateObject())
        {
            fields++;
            if (f.Name == "int" && f.Value.ValueKind == JsonValueKind.Number && f.Value.TryGetInt32(out int n)) value = StoreValue.OfInt(n);
            else if (f.Name == "text" && f.Value.ValueKind == JsonValueKind.String && f.Value.GetString() is { Length: <= MaxTextLength } t) value = StoreValue.OfText(t);
            else return null;
        }
        // Exactly one field is allowed: {} counts 0 and {"int":1,"text":"a"} counts 2, and both
        // are refused.
        if (fields != 1 || value is not { } v) return null;
        // Amounts are kept as text, so an int under an amount key is refused even when its number
        // would be valid.
        if (IsAmountKey(key, storePrefix) && (v.IsInt || !DataController.IsAmountText(v.Text ?? ""))) return null;
        return v;
    }

    /// <summary>
    /// Used for both the file and the hashed form, so a change here alters the sum of every save.
    /// </summary>
    private static void WriteEntries(Utf8JsonWriter w, IEnumerable<KeyValuePair<string, StoreValue>> sorted)
    {
        w.WriteStartObject();
        foreach (var (key, value) in sorted)
        {
            w.WriteStartObject(key);
            if (value.IsInt) w.WriteNumber("int", value.Int);
            else w.WriteString("text", value.Text ?? "");
            w.WriteEndObject();
        }
        w.WriteEndObject();
    }

    /// <summary>SHA-256 of the version and the entries in one fixed compact form, as lower-case hex.</summary>
    private static string Checksum(IEnumerable<KeyValuePair<string, StoreValue>> sorted)
    {
        // The hashed bytes are "brindlecot-save/1", a line feed and the entries as JSON without
        // indentation.
        using var ms = new MemoryStream();
        ms.Write(Encoding.UTF8.GetBytes(Format + "/" + Version.ToString(System.Globalization.CultureInfo.InvariantCulture) + "\n"));
        using (var w = new Utf8JsonWriter(ms)) WriteEntries(w, sorted);
        return Convert.ToHexStringLower(SHA256.HashData(ms.ToArray()));
    }
}
