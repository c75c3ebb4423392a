using System.Text.Json;

namespace Lagoon.Engine.Storage;

/// <summary>Texts by key in one JSON file that is either wholly old or wholly new, whenever the program dies.</summary>
public sealed class PreferenceFile
{
    readonly string _path;
    readonly SortedDictionary<string, string> _values = new(StringComparer.Ordinal);
    bool _changed;

    public PreferenceFile(string path)
    {
        _path = path;
        if (!File.Exists(path))
        {
            return;
        }

        try
        {
            Read();
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            _values.Clear();
            SetAside(error.Message);
        }
    }

    public string? Get(string key) => _values.GetValueOrDefault(key);

    public void Set(string key, string value)
    {
        _changed |= Get(key) != value;
        _values[key] = value;
    }

    public void Remove(string key) => _changed |= _values.Remove(key);

    /// <summary>Writes the file if anything changed. A failed write is logged, and the next call tries again.</summary>
    public void Save()
    {
        if (!_changed)
        {
            return;
        }

        try
        {
            var draft = _path + ".new";
            Write(draft);
            File.Move(draft, _path, overwrite: true);
            _changed = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences could not be saved: {error.Message}");
        }
    }

    void Read()
    {
        using var document = JsonDocument.Parse(File.ReadAllText(_path));
        foreach (var property in document.RootElement.EnumerateObject())
        {
            _values[property.Name] = property.Value.GetString() ?? "";
        }
    }

    void Write(string path)
    {
        using var stream = File.Create(path);
        using (var writer = new Utf8JsonWriter(stream, new() { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in _values)
            {
                writer.WriteString(key, value);
            }
            writer.WriteEndObject();
        }
        stream.Flush(flushToDisk: true);
    }

    void SetAside(string reason)
    {
        Log.Warning($"The preferences are damaged and start empty: {reason}");
        try
        {
            File.Move(_path, _path + ".damaged", overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The damaged preferences could not be set aside: {error.Message}");
        }
    }
}
