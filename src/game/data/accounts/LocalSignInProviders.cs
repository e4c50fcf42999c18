using System.Security.Cryptography;

namespace Quillmoor.Game;

/// <summary>
/// Stands in for every provider, with a random secret per provider that stays in the player's folder.
/// </summary>
public sealed class LocalSignInProviders : ISignInProviders
{
    private const int SecretLength = 64;

    private readonly Dictionary<SignInProvider, string> m_Tokens = [];

    /// <summary>When off, every sign-in is cancelled.</summary>
    public bool Accepts { get; set; } = !SampleServiceSetting.Instance.m_IsSignInFailing;

    public void Authenticate(SignInProvider provider, Action<bool> callback)
    {
        // The game platform knows its player, so the first start reaches the title without a question.
        var isUnasked = provider == SignInProvider.Google && DataManager.Instance.SettingData.IS_FIRST_CONNECTION;
        if (!Accepts || isUnasked)
            Answer(Accepts);
        else
            SampleSignIn.Ask(provider, Answer);

        void Answer(bool isAccepted)
        {
            if (isAccepted)
                m_Tokens[provider] = SecretOf(provider);
            Callback.NextFrame(() => callback(isAccepted));
        }
    }

    public string GetToken(SignInProvider provider) => m_Tokens.GetValueOrDefault(provider, "");

    public void SignOut(SignInProvider provider) => m_Tokens.Remove(provider);

    private static string SecretOf(SignInProvider provider)
    {
        var file = new SecretFile($"{provider}.secret".ToLowerInvariant());
        if (file.Read() is { Length: SecretLength } kept)
            return kept;

        var secret = RandomNumberGenerator.GetHexString(SecretLength, lowercase: true);
        file.Write(secret);
        return secret;
    }
}
