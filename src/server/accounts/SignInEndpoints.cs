using Microsoft.AspNetCore.Http;

namespace Quillmoor.Server;

/// <summary>The "auth/" addresses: signing in and out, checking a kept token, and linking a provider.</summary>
internal sealed class SignInEndpoints : IEndpoints
{
    private const int MinCredentialLength = 32;
    private static readonly string[] Providers = ["google", "facebook", "apple"];

    public void Map(Routes routes)
    {
        routes.Post<Nothing>("auth/guest", (call, _) => call.Accounts.SignInAsGuest());
        routes.Post<Identity>("auth/provider", SignInWithProvider);
        routes.Post<Nothing>("auth/reload", (call, _, http) => new { AccountId = Caller(call, http) });
        routes.Post<Identity>("auth/link", Link);
        routes.Post<Nothing>("auth/signout", SignOut);
    }

    private static object SignInWithProvider(Call call, Identity identity)
    {
        Check(identity);
        return call.Accounts.SignInWith(identity.Provider, identity.Credential);
    }

    private static object Link(Call call, Identity identity, HttpRequest http)
    {
        Check(identity);
        call.Accounts.Link(Caller(call, http), identity.Provider, identity.Credential);
        return new Nothing();
    }

    private static object SignOut(Call call, Nothing nothing, HttpRequest http)
    {
        call.Accounts.SignOut(Accounts.TokenOf(http));
        return nothing;
    }

    private static string Caller(Call call, HttpRequest http) => call.Accounts.Identify(Accounts.TokenOf(http));

    // No outside provider vouches for a credential here: it is itself the secret, so it must be too long to guess.
    private static void Check(Identity identity)
    {
        Refuse.Unless(Providers.Contains(identity.Provider), Refusal.BadRequest);
        Refuse.Unless(identity.Credential.Length >= MinCredentialLength, Refusal.BadRequest);
    }

    private sealed record Nothing;

    private sealed record Identity(string Provider, string Credential);
}
