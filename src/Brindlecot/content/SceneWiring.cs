/*
 * Walks a built scene from its roots with an explicit stack, reading by reflection the properties
 * marked with WiredAttribute on each component. Unassigned ones are gathered first, so a single
 * exception names them together instead of stopping at the first. The marked properties of a
 * component type are kept in a static concurrent dictionary and reused by later checks.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using Brindlecot.Platform;

namespace Brindlecot.Content;

/// <summary>Checks, once a scene is built, that every <see cref="WiredAttribute"/> reference of every component was assigned.</summary>
public static class SceneWiring
{
    private static readonly ConcurrentDictionary<Type, PropertyInfo[]> WiredByType = new();

    /// <summary>Throws a <see cref="ContentException"/> naming each object whose component misses a wired reference.</summary>
    public static void Check(Scene scene)
    {
        var missing = new List<string>();
        var stack = new Stack<GameObject>(scene.Roots);
        while (stack.Count > 0)
        {
            var go = stack.Pop();
            foreach (var c in go.Components)
            {
                foreach (var property in Wired(c.GetType()))
                    if (!IsAssigned(property.GetValue(c))) missing.Add($"'{go.Path}' ({c.GetType().Name}.{property.Name})");
            }
            foreach (var child in go.Children) stack.Push(child);
        }
        // The stack visits the last pushed object first, so the names are sorted to keep the
        // message independent of that order.
        if (missing.Count > 0)
            throw new ContentException("the scene was built without these references: " + string.Join(", ", missing.Order(StringComparer.Ordinal)));
    }

    private static PropertyInfo[] Wired(Type type) => WiredByType.GetOrAdd(type, static t =>
        [.. t.GetProperties(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).Where(p => p.IsDefined(typeof(WiredAttribute)))]);

    /// <summary>
    /// A list must hold at least one item and no null: [a] passes, while [] and [a, null] fail.
    /// </summary>
    private static bool IsAssigned(object? value) => value switch
    {
        null => false,
        IList list => list.Count > 0 && list.Cast<object?>().All(v => v != null),
        _ => true,
    };
}
