/*
 * Keeps settings in memory as boxed ints and strings, and turns them into JSON and back. FromJson
 * fills the dictionary directly, so a freshly loaded store counts as unchanged, while both Set
 * overloads go through Put, which notes real changes. SaveIfChanged then hands the whole JSON to
 * Save, which ProfileFolder sets on opening; without it, changes stay in memory.
 */
using System.Text.Json;

namespace Hobnail.Engine.Storage;

/// <summary>Whole numbers and texts by key. What is missing, or of another type, reads as 0 or "".</summary>
public sealed class Store
{
    readonly Dictionary<string, object> _values = [];
    bool _changed;

    /// <summary>Given the whole store as JSON at the end of each tick that changed it.</summary>
    public Action<byte[]>? Save { get; set; }

    /// <exception cref="JsonException">It is not a JSON object.</exception>
    public static Store FromJson(ReadOnlyMemory<byte> json)
    {
        // The parser rejects a leading byte order mark, so its three bytes are skipped.
        using var document = JsonDocument.Parse(json.Span.StartsWith("\uFEFF"u8) ? json[3..] : json);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("Expected an object of keys and values.");

        var store = new Store();
        try
        {
            // Numbers that do not fit an int, such as 1.5 or 3000000000, are dropped, as are
            // nested values, true, false and null.
            foreach (var entry in document.RootElement.EnumerateObject())
                if (entry.Value.ValueKind == JsonValueKind.String)
                    store._values[entry.Name] = entry.Value.GetString()!;
                else if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetInt32(out var number))
                    store._values[entry.Name] = number;
        }
        catch (InvalidOperationException notText)
        {
            // An escaped lone surrogate only fails when the text is read. As a JsonException it
            // makes ProfileFolder set the file aside.
            throw new JsonException(notText.Message);
        }
        return store;
    }

    public int GetInt(string key) => _values.GetValueOrDefault(key) as int? ?? 0;

    public string GetString(string key) => _values.GetValueOrDefault(key) as string ?? "";

    public void Set(string key, int value) => Put(key, value);

    public void Set(string key, string value) => Put(key, value);

    public byte[] ToJson()
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, new() { Indented = true }))
        {
            json.WriteStartObject();
            // A fixed order gives equal contents equal bytes.
            foreach (var (key, value) in _values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
                if (value is int number)
                    json.WriteNumber(key, number);
                else
                    json.WriteString(key, (string)value);
            json.WriteEndObject();
        }
        return bytes.ToArray();
    }

    public void SaveIfChanged()
    {
        if (_changed)
            Save?.Invoke(ToJson());
        _changed = false;
    }

    void Put(string key, object value)
    {
        // Equals compares type and value: 5 over 5 is no change, but 0 under a missing key is one.
        _changed |= !value.Equals(_values.GetValueOrDefault(key));
        _values[key] = value;
    }
}
