using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Http;

namespace Quillmoor.Server;

/// <summary>A signed-in account: its id, and the secret that proves it.</summary>
public sealed record SignIn(string AccountId, string Token)
{
    // Keeps the token out of any log line or failed assertion.
    public override string ToString() => AccountId;
}

/// <summary>Accounts with their sign-in tokens and provider identities; secrets are stored only as hashes.</summary>
public sealed class Accounts
{
    private const string Scheme = "Bearer ";

    private readonly Database database;
    private readonly long now;

    internal Accounts(Database database, long now) => (this.database, this.now) = (database, now);

    public bool Exists(string accountId) => database.Text("SELECT id FROM accounts WHERE id = ?1", accountId) != null;

    public SignIn SignInAsGuest()
    {
        var accountId = RandomNumberGenerator.GetHexString(20, lowercase: true);
        database.Execute("INSERT INTO accounts VALUES (?1, ?2)", accountId, now);
        return IssueToken(accountId);
    }

    /// <summary>Signs in to the account that the credential is linked to, or to a new one.</summary>
    public SignIn SignInWith(string provider, string credential)
    {
        if (OwnerOf(provider, credential) is { } owner)
            return IssueToken(owner);

        var signIn = SignInAsGuest();
        Link(signIn.AccountId, provider, credential);
        return signIn;
    }

    public void Link(string accountId, string provider, string credential)
    {
        var owner = OwnerOf(provider, credential) ?? accountId;
        Refuse.Unless(owner == accountId, Refusal.AlreadyDone, "a credential that no other account has");
        database.Execute("INSERT OR IGNORE INTO identities VALUES (?1, ?2, ?3)", provider, Hash(credential), accountId);
    }

    /// <summary>The account of a token; refuses one that is unknown or that a newer sign-in has replaced.</summary>
    public string Identify(string token)
    {
        var (accountId, isReplaced) = database
            .Query(
                "SELECT account, replaced FROM tokens WHERE hash = ?1",
                row => (row.GetString(0), row.GetBoolean(1)),
                Hash(token)
            )
            .FirstOrDefault();
        Refuse.Unless(accountId != null, Refusal.NotSignedIn, "a known sign-in token");
        Refuse.Unless(!isReplaced, Refusal.SignedInElsewhere, "the account's newest sign-in");
        return accountId;
    }

    public void SignOut(string token) => database.Execute("DELETE FROM tokens WHERE hash = ?1", Hash(token));

    internal void Delete(string accountId) => database.Execute("DELETE FROM accounts WHERE id = ?1", accountId);

    internal static string TokenOf(HttpRequest request) =>
        request.Headers.Authorization.ToString() is var header && header.StartsWith(Scheme, StringComparison.Ordinal)
            ? header[Scheme.Length..]
            : "";

    private SignIn IssueToken(string accountId)
    {
        var token = RandomNumberGenerator.GetHexString(64, lowercase: true);
        database.Execute("UPDATE tokens SET replaced = 1 WHERE account = ?1", accountId);
        database.Execute("INSERT INTO tokens (hash, account) VALUES (?1, ?2)", Hash(token), accountId);
        return new SignIn(accountId, token);
    }

    private string? OwnerOf(string provider, string credential) =>
        database.Text("SELECT account FROM identities WHERE provider = ?1 AND hash = ?2", provider, Hash(credential));

    // The secrets are long and random, so a plain hash cannot be searched.
    private static string Hash(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));
}
