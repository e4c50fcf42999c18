using System.Text.Json;

namespace Quillmoor.Engine;

/// <summary>
/// Texts and integers by key, in a file that is rewritten whole after every change. The file is written off the
/// caller's thread, the latest values each time; disposing the store waits for them.
/// </summary>
public sealed class PreferenceStore : IDisposable
{
    private static readonly JsonSerializerOptions Format = new() { WriteIndented = true };

    private readonly string _path;
    private readonly Lock _gate = new();
    private Dictionary<string, JsonElement> _values = [];
    private byte[]? _unwritten;
    private Task _writing = Task.CompletedTask;

    public PreferenceStore(string path)
    {
        _path = path;
        if (File.Exists(path))
            Files.Try("read the preferences", Read);
    }

    public bool Contains(string key) => _values.ContainsKey(key);

    public string? GetString(string key) => Find(key, JsonValueKind.String)?.GetString();

    public int? GetInt(string key) =>
        Find(key, JsonValueKind.Number) is { } value && value.TryGetInt32(out var number) ? number : null;

    /// <summary>The stored value as JSON text, whatever its kind; null without one.</summary>
    public string? GetJson(string key) => _values.TryGetValue(key, out var value) ? value.GetRawText() : null;

    public void Set(string key, string value) => Store(key, JsonSerializer.SerializeToElement(value));

    public void Set(string key, int value) => Store(key, JsonSerializer.SerializeToElement(value));

    public void Remove(string key)
    {
        if (_values.Remove(key))
            Write();
    }

    private JsonElement? Find(string key, JsonValueKind kind) =>
        _values.TryGetValue(key, out var value) && value.ValueKind == kind ? value : null;

    private void Store(string key, JsonElement value)
    {
        if (_values.TryGetValue(key, out var stored) && JsonElement.DeepEquals(stored, value))
            return;

        _values[key] = value;
        Write();
    }

    private void Write()
    {
        var file = JsonSerializer.SerializeToUtf8Bytes(_values, Format);
        lock (_gate)
        {
            // A write under way takes the newest values when it ends.
            var isWriting = _unwritten != null;
            _unwritten = file;
            if (!isWriting)
                _writing = Task.Run(WriteUnwritten);
        }
    }

    /// <summary>Waits until the file holds every change made so far.</summary>
    public void Flush()
    {
        Task writing;
        lock (_gate)
            writing = _writing;
        writing.Wait();
    }

    public void Dispose() => Flush();

    private void WriteUnwritten()
    {
        while (true)
        {
            byte[] file;
            lock (_gate)
                file = _unwritten!;

            try
            {
                Files.Try("save the preferences", () => Files.WriteWhole(_path, file));
            }
            catch (Exception exception)
            {
                Log.Error("Could not save the preferences", exception);
            }

            lock (_gate)
            {
                if (_unwritten == file)
                {
                    _unwritten = null;
                    return;
                }
            }
        }
    }

    private void Read()
    {
        try
        {
            _values = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(_path)) ?? [];
        }
        catch (JsonException exception)
        {
            var aside = Files.SetAside(_path, "damaged");
            Log.Warning($"The preferences are damaged and were set aside as {aside}: {exception.Message}");
        }
    }
}
