using System.Collections;
using System.Net;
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
        m_SignIn = Parse(m_File.Read());
    }

    public bool HasAccount => m_SignIn.Token != "";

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

    /// <summary>
    /// Checks the kept sign-in. It is forgotten only when the server rejects it, never when the server is away.
    /// </summary>
    internal void Reload(Action<HttpCall> done) =>
        Post(
            "reload",
            null,
            call =>
            {
                if (call.Status == (int)HttpStatusCode.Unauthorized)
                    Forget();
                done(call);
            }
        );

    internal void Link(Credential credential, Action<HttpCall> done) => Post("link", credential, done);

    internal void SignOut()
    {
        if (HasAccount)
            Post("signout", null, null);
        Forget();
    }

    private static KeptSignIn Parse(string json) =>
        JsonText.Read("A sign-in", json, RecordMapper.Read<KeptSignIn>) ?? new();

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
