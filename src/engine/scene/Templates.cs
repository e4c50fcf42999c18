using System.Reflection;

namespace Quillmoor.Engine;

/// <summary>The templates that a stage knows, by path.</summary>
public sealed class Templates
{
    private const BindingFlags OwnMethods =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<string, Template> _byPath = [];

    public IEnumerable<string> Paths => _byPath.Keys;

    public void Register(string path, Template template) => _byPath[path] = template;

    /// <summary>The assembly's components that a template builds.</summary>
    public static IEnumerable<Type> BuiltIn(Assembly assembly) =>
        TemplatedMethods(assembly).Select(templated => templated.Type).Distinct();

    /// <summary>Registers every method of the assembly's components that carries a <see cref="TemplateAttribute"/>.</summary>
    public void Register(Assembly assembly)
    {
        foreach (var (type, method, attribute) in TemplatedMethods(assembly))
        {
            var name = attribute.Path[(attribute.Path.LastIndexOf('/') + 1)..];
            _byPath.Add(attribute.Path, new Template(name, node => Build(node, type, method)));
        }
    }

    private static IEnumerable<(Type Type, MethodInfo Method, TemplateAttribute Attribute)> TemplatedMethods(
        Assembly assembly
    ) =>
        from type in assembly.GetTypes()
        where type.IsSubclassOf(typeof(Component))
        from method in type.GetMethods(OwnMethods)
        from attribute in method.GetCustomAttributes<TemplateAttribute>()
        select (type, method, attribute);

    public Template? Find(string path)
    {
        if (_byPath.TryGetValue(path, out var template))
            return template;

        Log.Missing($"template {path}");
        return null;
    }

    // Through a delegate rather than an invocation by reflection, which compiles a stub for each method on the frame
    // thread the second time that its template is built.
    private static void Build(Node node, Type type, MethodInfo method)
    {
        var component = node.Add((Component)Activator.CreateInstance(type)!);
        method.CreateDelegate<Action>(component)();
    }
}
