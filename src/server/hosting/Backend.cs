using Microsoft.Extensions.Logging;

namespace Quillmoor.Server;

/// <summary>What all requests share, and the one door to a transaction.</summary>
internal sealed class Backend(ServerOptions options, Uri address, Faults faults) : IDisposable
{
    private readonly Lock turn = new();
    private Database? database;

    public ServerOptions Options => options;
    public Uri Address => address;
    public Faults Faults => faults;
    public Random Random { get; } = options.RandomSeed is { } seed ? new Random(seed) : new Random();
    public TableSource Tables { get; } = new(options.ContentFolder);

    public void Open()
    {
        // An empty file is what a first start leaves when it stops before its first write, so it is taken as new; but
        // an emptied one loses every account, which the devices that kept a sign-in will tell their players.
        if (Database.IsEmptyFile(options.DataFolder) is { } file)
            options.Log(LogLevel.Warning, $"{file} is empty: it is started as a new database, without any account.");
        database = Database.Open(options.DataFolder);
    }

    /// <summary>Runs the work alone. All of its changes are stored, or none when it throws.</summary>
    public T Transact<T>(Func<Call, T> work, bool commit = true)
    {
        lock (turn)
        {
            ObjectDisposedException.ThrowIf(database == null, this);
            using var transaction = database.Begin();
            var call = new Call(this, database);
            var result = work(call);
            if (commit)
            {
                call.SavePlayer();
                transaction.Commit();
            }
            return result;
        }
    }

    /// <summary>A transaction for a request from outside, which <see cref="Faults"/> may make fail.</summary>
    public T Serve<T>(string request, Func<Call, T> work)
    {
        var fault = faults.Take(request);
        if (fault == Fault.Late)
            Thread.Sleep(Faults.Delay);

        var result = Transact(work, commit: fault != Fault.BeforeCommit);
        return fault is Fault.None or Fault.Late ? result : throw new InjectedFaultException();
    }

    public void Dispose()
    {
        lock (turn)
        {
            database?.Dispose();
            database = null;
        }
    }
}
