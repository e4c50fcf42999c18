using System.Text.Json;

namespace Quillmoor.Engine;

/// <summary>Texts and integers by key, in a file that is rewritten whole at every change.</summary>
public sealed class PreferenceStore
{
    private static readonly JsonSerializerOptions Format = new() { WriteIndented = true };

    private readonly string _path;
    private Dictionary<string, JsonElement> _values = [];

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

    public void Set(string key, string value) => Store(key, JsonSerializer.SerializeToElement(value));

    public void Set(string key, int value) => Store(key, JsonSerializer.SerializeToElement(value));

    private JsonElement? Find(string key, JsonValueKind kind) =>
        _values.TryGetValue(key, out var value) && value.ValueKind == kind ? value : null;

    private void Store(string key, JsonElement value)
    {
        if (_values.TryGetValue(key, out var stored) && JsonElement.DeepEquals(stored, value))
            return;

        _values[key] = value;
        Files.Try(
            "save the preferences",
            () => Files.WriteWhole(_path, JsonSerializer.SerializeToUtf8Bytes(_values, Format))
        );
    }

    private void Read()
    {
        try
        {
            _values = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(_path)) ?? [];
        }
        catch (JsonException exception)
        {
            var aside = _path + ".damaged";
            Log.Warning($"The preferences are damaged and were set aside as {aside}: {exception.Message}");
            File.Move(_path, aside, overwrite: true);
        }
    }
}
