using System.Reflection;

namespace Quillmoor.Server;

/// <summary>Gives a section or a document its name in the database, so that the class can be renamed freely.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class StoredAttribute(string name) : Attribute
{
    public string Name => name;

    internal static string NameOf(Type type) =>
        type.GetCustomAttribute<StoredAttribute>()?.Name
        ?? throw new InvalidOperationException($"{type.Name} needs a [Stored] name.");
}
