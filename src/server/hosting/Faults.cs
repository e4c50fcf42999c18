namespace Quillmoor.Server;

/// <summary>Where a request is made to fail.</summary>
public enum Fault
{
    None,

    /// <summary>Nothing is stored.</summary>
    BeforeCommit,

    /// <summary>Everything is stored, but the client never learns it.</summary>
    AfterCommit,

    /// <summary>The request is carried out and answered, but only after <see cref="Faults.Delay"/>.</summary>
    Late,
}

/// <summary>
/// Makes requests fail on purpose, with HTTP 503. An operation is named like "userAll/1" or "shop/1", any other request
/// by its path, like "auth/guest".
/// </summary>
public sealed class Faults
{
    private readonly List<(string Prefix, Fault Fault)> planned = [];

    /// <summary>How long a <see cref="Fault.Late"/> request waits before it is carried out.</summary>
    public static readonly TimeSpan Delay = TimeSpan.FromSeconds(5);

    /// <summary>While set, no request is served.</summary>
    public bool IsDown { get; set; }

    /// <summary>Decides for each request that <see cref="FailNext"/> has not claimed.</summary>
    public Func<string, Fault>? Rule { get; set; }

    /// <summary>Fails the next request that has this name, or whose name goes on from it after a slash.</summary>
    public void FailNext(string request, Fault fault = Fault.BeforeCommit)
    {
        lock (planned)
            planned.Add((request + "/", fault));
    }

    internal Fault Take(string request)
    {
        lock (planned)
        {
            var position = planned.FindIndex(plan => $"{request}/".StartsWith(plan.Prefix, StringComparison.Ordinal));
            if (position < 0)
                return Rule?.Invoke(request) ?? Fault.None;

            var fault = planned[position].Fault;
            planned.RemoveAt(position);
            return fault;
        }
    }
}

internal sealed class InjectedFaultException() : Exception("failed on purpose");
