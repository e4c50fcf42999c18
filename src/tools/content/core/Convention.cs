namespace Quillmoor.Tools.Content;

/// <summary>Finds the classes that plug into the builder, so that no list of them has to be kept.</summary>
internal static class Convention
{
    public static IEnumerable<T> All<T>() =>
        typeof(Convention)
            .Assembly.GetTypes()
            .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!);
}
