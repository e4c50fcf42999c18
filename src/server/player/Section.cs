using System.Text.Json.Nodes;

namespace Quillmoor.Server;

/// <summary>
/// One feature's part of a player's state; every subclass in this assembly belongs to every player. Its settable public
/// properties are stored under its <see cref="StoredAttribute"/> name.
/// </summary>
public abstract class Section
{
    protected internal PlayerState Player { get; internal set; } = null!;

    protected DesignTables Tables => Player.Tables;

    protected long Now => Player.Now;

    /// <summary>Runs once: for a new account, or for an older one when it first meets this section.</summary>
    protected internal virtual void OnNewAccount() { }

    /// <summary>Runs before every operation, for whatever the passing of time brings.</summary>
    protected internal virtual void CatchUp() { }

    /// <summary>Runs at the first sign-in of each local day, the account's first day included.</summary>
    protected internal virtual void OnNewDay() { }

    /// <summary>Runs at every sign-in, after any change of day.</summary>
    protected internal virtual void OnSignIn() { }

    /// <summary>Runs as the account is deleted, for what it left outside its own state.</summary>
    protected internal virtual void OnDeleteAccount() { }

    /// <summary>
    /// Adds all that the client knows of this section to the state; replies carry what differs in it.
    /// </summary>
    protected internal virtual void Write(JsonObject state) { }
}
