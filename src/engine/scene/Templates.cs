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

    /// <summary>Registers every method of the assembly's components that carries a <see cref="TemplateAttribute"/>.</summary>
    public void Register(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Component))))
        foreach (var method in type.GetMethods(OwnMethods))
        foreach (var attribute in method.GetCustomAttributes<TemplateAttribute>())
        {
            var name = attribute.Path[(attribute.Path.LastIndexOf('/') + 1)..];
            _byPath.Add(attribute.Path, new Template(name, node => Build(node, type, method)));
        }
    }

    public Template? Find(string path)
    {
        if (_byPath.TryGetValue(path, out var template))
            return template;

        Log.Missing($"template {path}");
        return null;
    }

    private static void Build(Node node, Type type, MethodInfo method)
    {
        var component = node.Add((Component)Activator.CreateInstance(type)!);
        method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, null, null);
    }
}
