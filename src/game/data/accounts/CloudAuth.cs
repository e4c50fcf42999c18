using System.Collections;
using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quillmoor.Game;

/// <summary>The signed-in account, kept between runs, and the server's calls that change it.</summary>
public sealed class CloudAuth
{
    private readonly SecretFile m_File = new("sign-in.json");
    private readonly Component m_Runner;
    private KeptSignIn m_SignIn;

    internal CloudAuth(Component runner)
    {
        m_Runner = runner;
        m_SignIn = Parse(m_File.Read(IsSound)) ?? new();
        DamagedSignIn = m_File.SetAsideAs;
    }

    public bool HasAccount => m_SignIn.Token != "";

    /// <summary>Where a kept sign-in that could not be read was set aside as this run began; null when none was.</summary>
    public string? DamagedSignIn { get; private set; }

    /// <summary>
    /// The server does not know the kept sign-in. It stays kept until <see cref="SetAsideRefused"/>. One that a sign-in
    /// on another device has replaced is set aside at once instead, as the provider that signed in there leads back.
    /// </summary>
    public bool IsRefused { get; private set; }

    /// <summary>Empty while nobody is signed in.</summary>
    public string AccountId => m_SignIn.AccountId;

    /// <summary>Stores a sign-in as the one that this device keeps.</summary>
    public void Keep(string accountId, string token)
    {
        m_SignIn = new KeptSignIn { AccountId = accountId, Token = token };
        m_File.Write(RecordMapper.Write(m_SignIn).ToJsonString());
    }

    public void Authorize(HttpCall call)
    {
        if (HasAccount)
            call.Headers["Authorization"] = $"Bearer {m_SignIn.Token}";
    }

    /// <summary>Signs in with the credential, or as a new guest without one.</summary>
    internal void SignIn(Credential? credential, Action<HttpCall> done) =>
        Post(
            credential == null ? "guest" : "provider",
            credential,
            call =>
            {
                if (call.Error == null && Parse(call.Text) is { Token: not "" } signIn)
                    Keep(signIn.AccountId, signIn.Token);
                done(call);
            }
        );

    /// <summary>Checks the kept sign-in. It is never forgotten here: a refusal only marks it.</summary>
    internal void Reload(Action<HttpCall> done) =>
        Post(
            "reload",
            null,
            call =>
            {
                IsRefused = call.Status == (int)HttpStatusCode.Unauthorized;
                if (IsRefused && IsReplaced(call))
                {
                    // The account has signed in on another device since; the provider that did leads back to it here.
                    m_File.SetAside("replaced");
                    (m_SignIn, IsRefused) = (new(), false);
                }
                else if (IsRefused)
                    Log.Warning($"The server refused the kept sign-in of {AccountId}.");
                done(call);
            }
        );

    /// <summary>Moves a refused sign-in out of the way, so that a new one can be made without losing it.</summary>
    public void SetAsideRefused()
    {
        if (!IsRefused)
            return;

        m_File.SetAside("refused");
        (m_SignIn, IsRefused) = (new(), false);
    }

    /// <summary>The player has been told where the damaged sign-in lies.</summary>
    public void ForgetDamage() => DamagedSignIn = null;

    internal void Link(Credential credential, Action<HttpCall> done) => Post("link", credential, done);

    internal void SignOut()
    {
        SetAsideRefused();
        if (HasAccount)
            Post("signout", null, null);
        Forget();
    }

    private static bool IsReplaced(HttpCall call) =>
        JsonText.Read("A refusal", call.Text, reply => reply?["ERROR"]?["CODE"] as JsonValue) is { } code
        && code.TryGetValue<int>(out var refusal)
        && refusal == Constants.kERROR_DUPLICATE_ACCESS;

    private static KeptSignIn? Parse(string json) =>
        JsonText.Read("A sign-in", json, reply => reply is JsonObject ? RecordMapper.Read<KeptSignIn>(reply) : null);

    // What this class writes: an object with both texts, both empty after a sign-out.
    private static bool IsSound(string json)
    {
        try
        {
            return JsonText.Parse(json) is JsonObject kept
                && kept["AccountId"] is JsonValue account
                && kept["Token"] is JsonValue token
                && account.TryGetValue<string>(out var id)
                && token.TryGetValue<string>(out var secret)
                && (id == "") == (secret == "");
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static IEnumerator Send(HttpCall call, Action<HttpCall>? done)
    {
        yield return call.Send();
        done?.Invoke(call);
    }

    private void Forget() => Keep("", "");

    private void Post(string action, Credential? credential, Action<HttpCall>? done)
    {
        var body = new JsonObject();
        if (credential != null)
            (body["Provider"], body["Credential"]) = ($"{credential.Provider}".ToLowerInvariant(), credential.Token);

        var call = HttpCall.PostJson($"{ServerSettings.Current.Address}auth/{action}", body.ToJsonString());
        Authorize(call);
        m_Runner.Run(Send(call, done));
    }

    private sealed class KeptSignIn
    {
        public string AccountId = "";
        public string Token = "";
    }
}
