using System.Net;
using System.Net.Sockets;

namespace Quillmoor.Server;

/// <summary>
/// The game server, the content host and every feature's endpoints, running inside the calling process.
/// </summary>
public sealed class GameServer : IDisposable
{
    private readonly Task<WebServer> running;

    private GameServer(ServerOptions options)
    {
        var socket = Listen(options.Port);
        Address = new Uri($"http://{socket.LocalEndPoint}/");
        running = Task.Run(() => WebServer.StartAsync(socket, new Backend(options, Address, Faults)));
    }

    /// <summary>The base address, ending in a slash.</summary>
    public Uri Address { get; }

    public Uri ContentAddress => new(Address, ContentHost.Prefix);

    public Faults Faults { get; } = new();

    /// <summary>Completes once requests are answered, or fails with a <see cref="ServerStartException"/>.</summary>
    public Task Ready => running;

    private Backend Backend => running.GetAwaiter().GetResult().Backend;

    /// <summary>
    /// Takes the port and returns at once. Requests that arrive before <see cref="Ready"/> wait for it.
    /// </summary>
    public static GameServer StartInBackground(ServerOptions options) => new(options);

    /// <summary>Starts the server and waits until it answers.</summary>
    public static GameServer Start(ServerOptions options)
    {
        var server = new GameServer(options);
        server.Ready.GetAwaiter().GetResult();
        return server;
    }

    /// <summary>Makes a guest account, as a first start of the game does.</summary>
    public SignIn CreateAccount() => Transact(call => call.Accounts.SignInAsGuest());

    /// <summary>Changes a player's state by the same rules as an operation, making the state when it is new.</summary>
    public void Edit(string accountId, Action<PlayerState> edit) =>
        Transact(call =>
        {
            var player = call.OpenPlayer(accountId);
            if (!player.Calendar.HasBegun)
                player.SignIn(call.Options.Clock.GetLocalNow().Offset);
            edit(player);

            // A running game then gets the whole state with its next reply.
            player.Calendar.Stamp = 0;
            return player;
        });

    /// <summary>Looks at a player's state as it is now; nothing is stored.</summary>
    public T Read<T>(string accountId, Func<PlayerState, T> read) =>
        Backend.Transact(call => read(call.OpenPlayer(accountId)), commit: false);

    /// <summary>Runs any work in one transaction, for example on the documents that all players share.</summary>
    public T Transact<T>(Func<Call, T> work) => Backend.Transact(work);

    public void Dispose()
    {
        // A failed start was reported through Ready and has released everything already.
        Task.WaitAny(running);
        if (running.IsCompletedSuccessfully)
            running.Result.Dispose();
    }

    private static Socket Listen(int port)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            socket.Bind(new IPEndPoint(IPAddress.Loopback, port));
            socket.Listen();
            return socket;
        }
        catch (SocketException exception)
        {
            socket.Dispose();
            throw new ServerStartException($"Cannot listen on port {port}: {exception.Message}", exception);
        }
    }
}
