namespace Quillmoor.Server;

/// <summary>Shorthand for the id-keyed dictionaries that sections are made of.</summary>
public static class Entries
{
    /// <summary>The entry of an id, added in its initial state when missing.</summary>
    public static T Entry<T>(this Dictionary<int, T> entries, int id)
        where T : new() => entries.TryGetValue(id, out var entry) ? entry : entries[id] = new T();

    /// <summary>Adds without wrapping around, since the client holds every count in 32 bits.</summary>
    public static int Plus(this int count, long more) => (int)Math.Clamp(count + more, 0, int.MaxValue);
}
