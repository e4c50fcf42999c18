using System.Collections.Concurrent;
using System.Reflection;

namespace Quillmoor.Engine;

[Flags]
internal enum Hooks
{
    None = 0,
    Wake = 1 << 0,
    Enable = 1 << 1,
    Start = 1 << 2,
    FixedUpdate = 1 << 3,
    Update = 1 << 4,
    LateUpdate = 1 << 5,
    Focus = 1 << 6,
    Disable = 1 << 7,
    Destroy = 1 << 8,
}

/// <summary>The running components by the hooks they override, so that a frame never visits the idle thousands.</summary>
internal sealed class HookLists
{
    private static readonly Hooks[] Kinds =
    [
        Hooks.Start,
        Hooks.FixedUpdate,
        Hooks.Update,
        Hooks.LateUpdate,
        Hooks.Focus,
    ];
    private static readonly string[] MethodNames = Array.ConvertAll(Kinds, kind => $"On{kind}");
    private static readonly ConcurrentDictionary<Type, Hooks> Overridden = new();

    private readonly Dictionary<Hooks, List<Component>> _lists = Kinds.ToDictionary(
        kind => kind,
        _ => new List<Component>()
    );

    public void Enlist(Component component)
    {
        var wanted = Overridden.GetOrAdd(component.GetType(), FindOverridden) & ~component.Listed;
        if (wanted == Hooks.None)
            return;

        component.Listed |= wanted;
        foreach (var kind in Kinds)
        {
            if ((wanted & kind) != 0)
                _lists[kind].Add(component);
        }
    }

    public void Run(Hooks hook)
    {
        var list = _lists[hook];
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            var component = list[i];
            if (component.IsRunning && hook != Hooks.Focus)
                component.EnsureStarted();

            if (component.IsRunning && hook != Hooks.Start)
            {
                list[kept++] = component;
                component.Call(hook);
            }
            else
            {
                component.Listed &= ~hook;
            }
        }

        list.RemoveRange(kept, list.Count - kept);
    }

    // The type's methods are listed once, as a type first appears when a screen opens.
    private static Hooks FindOverridden(Type type)
    {
        var found = Hooks.None;
        foreach (var method in type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic))
        {
            var kind = Array.IndexOf(MethodNames, method.Name);
            if (kind >= 0 && method.DeclaringType != typeof(Component))
                found |= Kinds[kind];
        }

        return found;
    }
}
