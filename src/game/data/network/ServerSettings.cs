namespace Quillmoor.Game;

/// <summary>Where the servers are. The host provides this to the stage.</summary>
/// <param name="Address">The game server's base address, ending in a slash.</param>
/// <param name="ContentAddress">The content host's base address.</param>
public sealed record ServerSettings(Uri Address, Uri ContentAddress)
{
    public static ServerSettings Current => Stage.Current.Get<ServerSettings>();

    /// <summary>The PVP server's base address; by default it is served beside the game server.</summary>
    public Uri PvpAddress { get; init; } = new(Address, "pvp");

    /// <summary>Sent with every call when set, which opens the server's developer operations.</summary>
    public string? DeveloperKey { get; init; }

    /// <summary>The start of a server that runs in this process; the back-end check waits for it.</summary>
    public Task Ready { get; init; } = Task.CompletedTask;

    // Keeps the key out of any log line.
    public override string ToString() => Address.ToString();
}
