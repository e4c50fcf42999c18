namespace Quillmoor.Game;

/// <summary>Settings whose public fields are read, once, from the built-in JSON file that is named after the class.</summary>
public abstract class SettingsObject<T>
    where T : class, new()
{
    private static T? m_Instance;

    /// <summary>The settings; a missing or malformed file is logged and leaves the fields at their defaults.</summary>
    public static T Instance => m_Instance ??= Load(typeof(T).Name);

    private static T Load(string name) =>
        JsonText.Read(name, Stage.Current.Get<BuiltInResources>().Load<TextFile>(name)?.Text, RecordMapper.Read<T>)
        ?? new T();
}
