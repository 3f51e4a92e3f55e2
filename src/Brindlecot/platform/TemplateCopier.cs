/*
 * Deep-copies a template's object tree so that the copy refers to its own parts rather than to the
 * template's. Copy first has CopyTree build the new objects and components, recording each
 * original with its copy in one map. Remap then goes through the copied components' fields by
 * reflection and swaps mapped references. OnCloned is called only after that, so a component's
 * handler already sees the copies.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Brindlecot.Platform;

/// <summary>
/// Deep copy of a template: every object and component is copied, and references that point inside the
/// template (objects, components, and lists or arrays of them) are pointed at the copies.
/// Other references (settings records, delegates) are shared with the template.
/// </summary>
internal static class TemplateCopier
{
    /// <summary>
    /// Field lists are kept per component type, so the reflection walk is not repeated for each
    /// copy.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldsByType = new();

    public static GameObject Copy(GameObject template)
    {
        // Keys compare by reference, so two distinct originals never share an entry even if their
        // type defines its own equality.
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copy = CopyTree(template, null, map);
        // Needs the finished map: a component may refer to an object that the tree walk reaches
        // only later.
        foreach (var (original, clone) in map)
            if (original is Component) Remap((Component)clone, map);
        foreach (var clone in map.Values)
            if (clone is Component c) c.OnCloned();
        return copy;
    }

    private static GameObject CopyTree(GameObject source, GameObject? parent, Dictionary<object, object> map)
    {
        var go = new GameObject(source.Name)
        {
            Tag = source.Tag,
            LocalPosition = source.LocalPosition,
            LocalScale = source.LocalScale,
            LocalRotation = source.LocalRotation,
            AnchorMin = source.AnchorMin,
            AnchorMax = source.AnchorMax,
            Pivot = source.Pivot,
            Size = source.Size,
            BlocksPointer = source.BlocksPointer,
        };
        go.AsRoot(source.Space);
        go.SetActive(source.ActiveSelf);
        map[source] = go;
        if (parent != null) go.SetParent(parent);
        foreach (var c in source.Components)
        {
            var clone = c.CloneUnattached();
            map[c] = clone;
            go.AddComponent(clone);
        }
        foreach (var child in source.Children) CopyTree(child, go, map);
        return go;
    }

    /// <summary>
    /// Changes only fields whose value is in the map; a reference to something outside the template
    /// stays as it is.
    /// </summary>
    private static void Remap(Component clone, Dictionary<object, object> map)
    {
        foreach (var field in FieldsOf(clone.GetType()))
        {
            var value = field.GetValue(clone);
            if (value == null) continue;
            if (value is GameObject or Component)
            {
                if (map.TryGetValue(value, out var mapped)) field.SetValue(clone, mapped);
            }
            else if (value is IList list && IsListOfSceneRefs(field.FieldType))
            {
                field.SetValue(clone, CopyList(list, map));
            }
        }
    }

    /// <summary>
    /// Builds a new list or array so that the copy does not share the template's. Nulls and outside
    /// items keep their positions.
    /// </summary>
    private static IList CopyList(IList source, Dictionary<object, object> map)
    {
        var copy = source is Array array
            ? Array.CreateInstance(array.GetType().GetElementType()!, array.Length)
            : (IList)Activator.CreateInstance(source.GetType())!;
        for (int i = 0; i < source.Count; i++)
        {
            var item = source[i];
            var mapped = item != null && map.TryGetValue(item, out var m) ? m : item;
            // An array already has its full length and cannot grow, while the new list starts
            // empty and has no index to assign.
            if (copy is Array) copy[i] = mapped; else copy.Add(mapped);
        }
        return copy;
    }

    private static bool IsListOfSceneRefs(Type t)
    {
        // Looks at the field's declared type: List<Component> qualifies, List<int> does not.
        var element = t.IsArray ? t.GetElementType() : t.IsGenericType ? t.GetGenericArguments()[0] : null;
        return element != null && (element == typeof(GameObject) || typeof(Component).IsAssignableFrom(element));
    }

    private static FieldInfo[] FieldsOf(Type type) => FieldsByType.GetOrAdd(type, static t =>
    {
        var fields = new List<FieldInfo>();
        // Walks up the base classes because a type's own query leaves out their private fields;
        // Component's own fields are excluded.
        for (var k = t; k != null && k != typeof(Component); k = k.BaseType)
            fields.AddRange(k.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly));
        return fields.ToArray();
    });
}
