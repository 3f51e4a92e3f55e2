/*
 * Writes the store's entries and a scene's objects as indented JSON text. Both entry points fill a
 * memory stream through a JSON writer, then decode its UTF-8 bytes. The scene comes out as one
 * flat array, each object followed by its descendants.
 */
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using Brindlecot.Platform;

namespace Brindlecot.Hosting;

/// <summary>The store and the scene tree as JSON, for scripts and for looking at a running game.</summary>
public static class SceneDump
{
    private static readonly JsonWriterOptions Options = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Store(IKeyValueStore store)
    {
        using var ms = new MemoryStream();
        // Disposing the writer flushes its buffer into the stream, so the bytes are read only
        // after this block.
        using (var w = new Utf8JsonWriter(ms, Options))
        {
            w.WriteStartObject();
            foreach (var (key, value) in store.Entries())
            {
                w.WriteStartObject(key);
                // The property name keeps the stored type: the number 5 gives "int": 5, the text 5
                // gives "text": "5".
                if (value.IsInt) w.WriteNumber("int", value.Int);
                else w.WriteString("text", value.Text);
                w.WriteEndObject();
            }
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(ms.ToArray());
    }

    public static string Tree(Scene scene)
    {
        using var ms = new MemoryStream();
        using (var w = new Utf8JsonWriter(ms, Options))
        {
            w.WriteStartArray();
            foreach (var root in scene.Roots) WriteObject(w, root);
            w.WriteEndArray();
        }
        return Encoding.UTF8.GetString(ms.ToArray());
    }

    private static void WriteObject(Utf8JsonWriter w, GameObject go)
    {
        w.WriteStartObject();
        w.WriteString("path", go.Path);
        w.WriteBoolean("active", go.ActiveInHierarchy);
        // Without a label or button the matching property is left out, not written as null.
        if (go.GetComponent<TextLabel>() is { } label) w.WriteString("text", label.Text);
        if (go.GetComponent<Button>() is { } button) w.WriteBoolean("interactable", button.Interactable);
        var r = go.CanvasRect;
        w.WriteStartArray("rect");
        w.WriteNumberValue(MathF.Round(r.X, 1));
        w.WriteNumberValue(MathF.Round(r.Y, 1));
        w.WriteNumberValue(MathF.Round(r.Width, 1));
        w.WriteNumberValue(MathF.Round(r.Height, 1));
        w.WriteEndArray();
        w.WriteEndObject();
        // Runs after the parent's object is closed, because the writer rejects an unnamed object
        // inside another.
        foreach (var child in go.Children) WriteObject(w, child);
    }
}
