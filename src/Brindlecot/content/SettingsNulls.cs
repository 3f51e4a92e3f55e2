/*
 * Follows a settings object depth first and returns the path of the first null list item, or null
 * when it finds none. A property that is itself null is passed over without a report.
 */
using System.Collections;
using System.Reflection;

namespace Brindlecot.Content;

/// <summary>Finds a null inside the lists of loaded settings ("rows[2] must not be null"), which the JSON reader lets through.</summary>
internal static class SettingsNulls
{
    /// <summary>
    /// Each property or list index adds one step. Values beyond eight steps are not examined, which
    /// also ends the walk if objects refer back to each other.
    /// </summary>
    private const int MaxDepth = 8;

    public static string? Find(object settings) => Walk(settings, "", 0);

    private static string? Walk(object value, string path, int depth)
    {
        if (depth > MaxDepth || value is string || value.GetType().IsPrimitive || value.GetType().IsEnum) return null;
        if (value is IList list)
        {
            for (int i = 0; i < list.Count; i++)
            {
                var at = $"{path}[{i}]";
                if (list[i] is not { } item) return at + " must not be null";
                if (Walk(item, at, depth + 1) is { } inner) return inner;
            }
            return null;
        }
        // Properties are opened only on types from these namespaces, so framework objects other
        // than lists end the walk here.
        if (value.GetType().Namespace is not { } ns || !(ns.StartsWith("Brindlecot", StringComparison.Ordinal) || ns.StartsWith("Quenfold", StringComparison.Ordinal))) return null;
        foreach (var p in value.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            if (p.GetIndexParameters().Length > 0 || p.GetMethod == null) continue;
            if (p.GetValue(value) is { } child && Walk(child, path.Length == 0 ? p.Name : path + "." + p.Name, depth + 1) is { } inner) return inner;
        }
        return null;
    }
}
