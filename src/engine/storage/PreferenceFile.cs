/*
 * Keeps a sorted map of texts in memory and mirrors it to one JSON object on disk. The constructor
 * loads the file once through SmallFile; after that Get, Set and Remove touch memory alone, and
 * Save carries the edits to disk. What can't be used is moved aside, and the map starts empty.
 */
using System.Text.Json;

namespace Lagoon.Engine.Storage;

/// <summary>Texts by key in one JSON file that is either wholly old or wholly new, whenever the program dies.</summary>
public sealed class PreferenceFile
{
    readonly string _path;
    readonly SortedDictionary<string, string> _values = new(StringComparer.Ordinal);
    /// <summary>
    /// Set by an edit that alters the map and cleared by a successful write, so a value changed and
    /// then changed back still counts.
    /// </summary>
    bool _changed;
    bool _refusalTold;

    public PreferenceFile(string path)
    {
        _path = path;
        var text = SmallFile.Read(path, out var unusable);
        if (unusable is not null)
        {
            SetAside(unusable);
            return;
        }
        // No text and no reason means that nothing stands at the path, as on a first start, so
        // there is nothing to warn of.
        if (text is null)
        {
            return;
        }

        try
        {
            Read(text);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            // Read fills the map as it goes: {"a":"1","b":2} stores a before the number at b
            // throws, so the half-read values are dropped.
            _values.Clear();
            SetAside(error.Message);
        }
    }

    public string? Get(string key) => _values.GetValueOrDefault(key);

    public void Set(string key, string value)
    {
        // Compared before the value is stored. A missing key gives null, so even an empty text
        // under a new key counts as a change.
        _changed |= Get(key) != value;
        _values[key] = value;
    }

    public void Remove(string key) => _changed |= _values.Remove(key);

    /// <summary>Writes the file if anything changed. A failed write is told once, and the next call tries again.</summary>
    public void Save()
    {
        if (!_changed)
        {
            return;
        }

        // The draft lies in the same folder, so the move is a rename and the old file stays whole
        // until then.
        var draft = _path + ".new";
        try
        {
            Write(draft);
            File.Move(draft, _path, overwrite: true);
            _changed = false;
            _refusalTold = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            TryDelete(draft);
            // The game plays on without them, so a folder that keeps refusing is told once, not at every pause.
            if (!_refusalTold)
            {
                _refusalTold = true;
                Log.Warning($"The preferences could not be saved in \"{_path}\": {Refusal(error)}.");
            }
        }
    }

    /// <summary>
    /// The path is looked at before the exception's type, since a folder standing there also fails
    /// the move and would be told as something else.
    /// </summary>
    string Refusal(Exception error) => error switch
    {
        _ when Directory.Exists(_path) => "a folder of that name is in the way",
        UnauthorizedAccessException => "the folder may not be written",
        _ => "the disk refused the write",
    };

    static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
        }
    }

    void Read(string text)
    {
        using var document = JsonDocument.Parse(text);
        foreach (var property in document.RootElement.EnumerateObject())
        {
            // A JSON null becomes an empty text, other kinds of value throw, and of two equal
            // names the later wins.
            _values[property.Name] = property.Value.GetString() ?? "";
        }
    }

    void Write(string path)
    {
        using var stream = File.Create(path);
        // The writer is disposed first, which hands its buffer to the stream; the flush below then
        // forces the bytes to disk before Save renames the draft.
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
        if (SmallFile.SetAside(_path) is { } refusal)
        {
            Log.Warning($"The damaged preferences could not be set aside: {refusal}");
        }
    }
}
