using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brindlecot.Content;

/// <summary>Loads the settings resources embedded in the game by name, validated, each read once.</summary>
public static class SettingsLoader
{
    private static readonly ConcurrentDictionary<string, object> Loaded = new();

    private static readonly JsonSerializerOptions Json = new()
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter() },
    };

    public static T Load<T>(string name) where T : ISettings =>
        (T)Loaded.GetOrAdd(name, static (n, type) => Read(n, type), typeof(T));

    private static object Read(string name, Type type)
    {
        var resource = name + ".json";
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream(resource)
            ?? throw new ContentException($"settings '{resource}' are missing from the game");
        object? value;
        try
        {
            value = JsonSerializer.Deserialize(stream, type, Json);
        }
        catch (JsonException e)
        {
            throw new ContentException($"settings '{resource}': {e.Message}");
        }
        if (value is not ISettings settings) throw new ContentException($"settings '{resource}' are empty");
        var problems = settings.Problems().ToList();
        if (problems.Count > 0) throw new ContentException($"settings '{resource}': " + string.Join("; ", problems));
        return value;
    }
}
