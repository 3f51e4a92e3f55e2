using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brindlecot.Content;

/// <summary>Loads the settings resources embedded in the game by name, validated, each read once.</summary>
public static class SettingsLoader
{
    // Lazy, so a reader that asks while another thread is parsing the same resource waits for it instead of parsing it again.
    private static readonly ConcurrentDictionary<string, Lazy<object>> Loaded = new();

    private static readonly JsonSerializerOptions Json = new()
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        // A null where the settings declare a value is refused with the field's name, not met later as a crash.
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter() },
        // Compiled readers for the game's settings; anything else (tools and tests) is read by reflection as before.
        TypeInfoResolverChain = { SettingsJsonContext.Default, new System.Text.Json.Serialization.Metadata.DefaultJsonTypeInfoResolver() },
    };

    public static T Load<T>(string name) where T : ISettings =>
        (T)Loaded.GetOrAdd(name, static (n, type) => new Lazy<object>(() => Read(n, type)), typeof(T)).Value;

    private static object Read(string name, Type type)
    {
        var resource = name + ".json";
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream(resource)
            ?? throw new ContentException($"settings '{resource}' are missing from the game");
        return Parse(resource, () => JsonSerializer.Deserialize(stream, type, Json));
    }

    /// <summary>Reads settings from text, as the resource <paramref name="resource"/> would be read (for tools and tests).</summary>
    internal static object ParseText(string resource, Type type, string json) =>
        Parse(resource, () => JsonSerializer.Deserialize(json, type, Json));

    private static object Parse(string resource, Func<object?> deserialize)
    {
        object? value;
        try
        {
            value = deserialize();
        }
        catch (JsonException e)
        {
            throw new ContentException($"settings '{resource}': {e.Message}");
        }
        if (value is not ISettings settings) throw new ContentException($"settings '{resource}' are empty");
        if (SettingsNulls.Find(settings) is { } hole) throw new ContentException($"settings '{resource}': {hole}");
        var problems = settings.Problems().ToList();
        if (problems.Count > 0) throw new ContentException($"settings '{resource}': " + string.Join("; ", problems));
        return value;
    }
}
