using System.Text.Json.Nodes;

namespace Quillmoor.Server;

/// <summary>One transaction: everything that an operation may read and change, and its reply.</summary>
public sealed class Call
{
    private readonly Backend backend;
    private readonly Database database;
    private PlayerState? player;

    internal Call(Backend backend, Database database)
    {
        this.backend = backend;
        this.database = database;
        Now = backend.Options.Clock.GetUtcNow().ToUnixTimeMilliseconds();
    }

    /// <summary>Milliseconds since 1970 UTC; one value for the whole call.</summary>
    public long Now { get; }

    /// <summary>Whether the caller holds the developer key.</summary>
    public bool IsDeveloper { get; internal set; }

    public Random Random => backend.Random;
    public ServerOptions Options => backend.Options;
    public Uri Address => backend.Address;
    public Accounts Accounts => new(database, Now);
    public Documents Documents => new(database);

    public DesignTables Tables => field ??= backend.Tables.Current(Documents);

    public PlayerState Player => player ?? throw new InvalidOperationException("This call has no player.");

    /// <summary>Keys of the operation's own. Whatever changed in the player's state is added afterwards.</summary>
    public JsonObject Reply { get; } = [];

    /// <summary>Tells the client what this call has granted so far, as new totals.</summary>
    public void ReplyObtainedItems() => Reply["OBTAIN_ITEM"] = Player.Rewards.ObtainedTotals();

    /// <summary>Sends a part of the state, such as "PVP", whether it changed or not.</summary>
    public void Resend(string key) => Reply[key] = Player.ToJson()[key]?.DeepClone();

    /// <summary>Removes the player's account with all that it owns.</summary>
    public void DeletePlayer()
    {
        Player.Delete();
        Accounts.Delete(Player.Id);
        player = null;
    }

    internal TableSource TableSource => backend.Tables;

    internal RequestLog Requests => new(database, Now);

    internal bool HasPlayer => player != null;

    /// <summary>Loads the state as it was stored, which is how the client knows it.</summary>
    internal PlayerState LoadPlayer(string accountId) => player = new PlayerState(this, database, accountId);

    internal PlayerState OpenPlayer(string accountId)
    {
        LoadPlayer(accountId).CatchUp();
        return Player;
    }

    internal void SavePlayer() => player?.Save();
}
