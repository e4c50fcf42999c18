/*
 * Keeps values in the current stage's PreferenceStore, with the overloads reducing enumeration
 * keys and record types to a text key. Records are turned into JSON by RecordMapper and may be
 * wrapped in Base64, so a load must name the same encoding as the save did. The text Load falls
 * back to an empty object when it can't read a value, while Load for a record also moves the
 * damaged value to another key through SetAside.
 */
using System.Buffers.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using static Quillmoor.Game.EncryptManager;

namespace Quillmoor.Game;

/// <summary>Stores texts, integers and records on the device; an enumeration key stands for its member's name.</summary>
public sealed class PreferenceManager : SingletonObject<PreferenceManager>
{
    private const string kEMPTY_RECORD = "{}";

    private static PreferenceStore Store => Stage.Current.Get<PreferenceStore>();

    public void SaveString(string key, string value) => Store.Set(key, value);

    /// <summary>
    /// The member's name alone is the key, so renaming a member loses its stored value, and equally
    /// named members of two enumerations share one.
    /// </summary>
    public void SaveString(Enum key, string value) => SaveString(key.ToString(), value);

    /// <summary>
    /// The default stands in only for a null result; a stored empty text is returned as it is.
    /// </summary>
    public string LoadString(string key, string defaultValue) => Store.GetString(key) ?? defaultValue;

    public string LoadString(Enum key, string defaultValue) => LoadString(key.ToString(), defaultValue);

    public void SaveInt(string key, int value) => Store.Set(key, value);

    public void SaveInt(Enum key, int value) => SaveInt(key.ToString(), value);

    public int LoadInt(string key, int defaultValue) => Store.GetInt(key) ?? defaultValue;

    public int LoadInt(Enum key, int defaultValue) => LoadInt(key.ToString(), defaultValue);

    public bool HasKey(string key) => Store.Contains(key);

    public bool HasKey(Enum key) => HasKey(key.ToString());

    public bool HasKey<T>() => HasKey(typeof(T).Name);

    public void Save(string key, string json, kTYPE encryptType = kTYPE.None) =>
        SaveString(key, encryptType == kTYPE.Base64 ? EncryptManager.Instance.EncryptBase64(json) : json);

    public void Save(Enum key, string json, kTYPE encryptType = kTYPE.None) => Save(key.ToString(), json, encryptType);

    /// <summary>Stores the record under its class's name.</summary>
    public void Save<T>(T t, kTYPE encryptType = kTYPE.None)
        where T : class, new() => Save(typeof(T).Name, RecordMapper.Write(t).ToJsonString(), encryptType);

    /// <summary>The stored JSON text; an empty object when there is none.</summary>
    public string Load(string key, kTYPE encryptType = kTYPE.None)
    {
        var stored = LoadString(key, "");
        if (stored == "")
            return kEMPTY_RECORD;

        if (encryptType != kTYPE.Base64)
            return stored;

        // Checked first because decoding throws on malformed text. Unlike the record overload, a
        // failure here leaves the stored value in place.
        if (Base64.IsValid(stored))
            return EncryptManager.Instance.DecryptBase64(stored);

        Log.Error($"The preference {key} is not Base64.");
        return kEMPTY_RECORD;
    }

    public string Load(Enum key, kTYPE encryptType = kTYPE.None) => Load(key.ToString(), encryptType);

    /// <summary>
    /// The record stored under its class's name; a new one when there is none. A damaged one is set aside, with a
    /// warning, under its key followed by ".damaged", and a new one is used in its place.
    /// </summary>
    public T Load<T>(kTYPE encryptType = kTYPE.None)
        where T : class, new()
    {
        // The name carries no namespace, so two record classes of one name would share an entry.
        var key = typeof(T).Name;
        if (!Store.Contains(key))
            return new T();

        // The key exists but holds no text, as after SaveInt under the same name, so the value is
        // set aside in its JSON form.
        if (Store.GetString(key) is not { } stored)
            return SetAside<T>(key, Store.GetJson(key)!, "it is not a text");
        if (stored == "")
            return new T();

        if (encryptType == kTYPE.Base64 && !Base64.IsValid(stored))
            return SetAside<T>(key, stored, "it is not Base64");

        var json = encryptType == kTYPE.Base64 ? EncryptManager.Instance.DecryptBase64(stored) : stored;
        // A JsonException from parsing or from reading the record counts as damage; other
        // exceptions reach the caller.
        try
        {
            if (JsonText.Parse(json) is JsonObject record)
                return RecordMapper.Read<T>(record);
            return SetAside<T>(key, stored, "it is not a JSON object");
        }
        catch (JsonException exception)
        {
            return SetAside<T>(key, stored, exception.Message);
        }
    }

    private static T SetAside<T>(string key, string damaged, string why)
        where T : class, new()
    {
        var aside = $"{key}.damaged";
        // Finds a free name so that earlier damaged copies survive: for a class Foo, first
        // Foo.damaged, then Foo.damaged-2, then Foo.damaged-3.
        for (var count = 2; Store.Contains(aside); count++)
            aside = $"{key}.damaged-{count}";

        // Copied before the key is removed, so a stop between the two steps still leaves the value
        // stored. Once the key is gone, the next load simply starts from defaults.
        Store.Set(aside, damaged);
        Store.Remove(key);
        Log.Warning($"The preference {key} is damaged and was set aside as {aside}, and the defaults are used: {why}");
        return new T();
    }
}
