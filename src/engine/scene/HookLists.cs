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
/// <remarks>
/// A list lets go of the components that stopped running when it is next run. The focus's is run only when the focus
/// changes, which may not happen for as long as the game is played: it is swept at the end of each frame in which one
/// of its components stopped, so that it does not keep the screens closed meanwhile alive.
/// </remarks>
internal sealed class HookLists
{
    // The lists that frames do not run.
    private const Hooks RunOnChange = Hooks.Focus;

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

    private Hooks _stale;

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

    /// <summary>Notes that a listed component stopped running.</summary>
    public void Stopped(Component component) => _stale |= component.Listed & RunOnChange;

    /// <summary>Drops from the lists that frames do not run the components that stopped running; called between hooks.</summary>
    public void Sweep()
    {
        if (_stale == Hooks.None)
            return;

        foreach (var kind in Kinds)
        {
            if ((_stale & kind) == 0)
                continue;

            var list = _lists[kind];
            var kept = 0;
            for (var i = 0; i < list.Count; i++)
            {
                var component = list[i];
                if (component.IsRunning)
                    list[kept++] = component;
                else
                    component.Listed &= ~kind;
            }

            list.RemoveRange(kept, list.Count - kept);
        }

        _stale = Hooks.None;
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
