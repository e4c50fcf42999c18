namespace Quillmoor.Server;

/// <summary>Finds the features' classes, so that no list of them has to be kept.</summary>
internal static class Discovery
{
    public static IReadOnlyList<Type> Types { get; } =
    [.. typeof(Discovery).Assembly.GetTypes().OrderBy(type => type.FullName, StringComparer.Ordinal)];

    public static IEnumerable<Type> KindsOf<T>() =>
        Types.Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(T)));

    public static IEnumerable<T> CreateAll<T>() => KindsOf<T>().Select(type => (T)Activator.CreateInstance(type)!);
}
