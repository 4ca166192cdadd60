/*
 * Keeps settings as strings in memory and mirrors them to one JSON file, a flat object of string
 * values. Opening loads the file and settles the path; later edits only raise a flag. The
 * frame-end and world-end hooks call the save, which rewrites the whole set if the flag is up and
 * a path is known.
 */
using System.Text.Json;

namespace Ombrelis.Engine;

sealed class PreferenceStore : WorldSystem
{
    readonly SortedDictionary<string, string> values = new(StringComparer.Ordinal);
    string? path;
    bool changed;

    public string? this[string key]
    {
        get => values.GetValueOrDefault(key);
        set
        {
            // Must run before the write below, since it compares with the old value; storing an
            // equal value causes no save.
            changed |= this[key] != value;
            if (value is null)
                values.Remove(key);
            else
                values[key] = value;
        }
    }

    public void Open(string file)
    {
        values.Clear();
        changed = false;
        path = null;
        try
        {
            // Returns normally for a missing file, so the path is still taken and the first
            // changed save creates it.
            Read(file);
            path = file;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            // What could not be read must not be written over.
            Log.Warning($"Settings will not be saved, because {file} cannot be read: {problem.Message}");
        }
    }

    public void Clear()
    {
        changed |= values.Count > 0;
        values.Clear();
    }

    public void Save()
    {
        if (!changed || path is null)
            return;
        // Lowered before the write, so a failure is logged once and not every frame; the next
        // attempt waits for another change.
        changed = false;
        try
        {
            PrivateFile.Write(path, Encode());
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Settings could not be saved to {path}", problem);
        }
    }

    protected internal override void OnFrameEnd() => Save();

    protected internal override void OnWorldEnd() => Save();

    void Read(string file)
    {
        if (!File.Exists(file))
            return;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(file));
            foreach (var entry in document.RootElement.EnumerateObject())
                values[entry.Name] = entry.Value.GetString() ?? "";
        }
        catch (Exception problem) when (problem is JsonException or InvalidOperationException)
        {
            // Drops entries read before the failure, for example those ahead of a number, on which
            // GetString throws.
            values.Clear();
            Log.Warning($"The settings were unreadable and have been kept as {PrivateFile.SetAside(file)}");
        }
    }

    byte[] Encode()
    {
        using var bytes = new MemoryStream();
        // Disposing the writer flushes it into the stream, so this block must end before the bytes
        // are taken.
        using (var writer = new Utf8JsonWriter(bytes, new() { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
                writer.WriteString(key, value);
            writer.WriteEndObject();
        }
        return bytes.ToArray();
    }
}
