/*
 * Keeps a table from method name to delegate, filled while the object is initialized. Call invokes
 * an entry at once; Send builds on Call, so a missing method still throws at the caller, but the
 * answer follows on the next frame.
 */
using System.Reflection;

namespace Quillmoor.Game;

/// <summary>Stands in for a native object with a table of local handlers.</summary>
public sealed class SampleNativeObject : INativeObject
{
    private readonly Dictionary<string, Delegate> m_Handlers = [];

    public Delegate this[string method]
    {
        init => m_Handlers[method] = value;
    }

    public object? Call(string method, params object?[] args)
    {
        if (!m_Handlers.TryGetValue(method, out var handler))
            throw new NativeCallException($"There is no native method {method}.");

        try
        {
            // An exception from inside the handler comes wrapped in a TargetInvocationException,
            // which the filter below lets through.
            return handler.DynamicInvoke(args);
        }
        catch (Exception exception) when (exception is ArgumentException or TargetParameterCountException)
        {
            throw new NativeCallException($"The native method {method} takes other arguments.");
        }
    }

    public void Send(string method, object?[] args, Action<string> receiver)
    {
        var result = Call(method, args);
        // Booleans are spelled in lower case, where C# would write "True"; null becomes an empty
        // text.
        Callback.NextFrame(() => receiver(result is bool flag ? (flag ? "true" : "false") : $"{result}"));
    }
}
