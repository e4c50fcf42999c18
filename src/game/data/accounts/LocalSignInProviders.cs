using System.Security.Cryptography;

namespace Quillmoor.Game;

/// <summary>
/// Stands in for every provider, with a random secret per provider that stays in the player's folder.
/// </summary>
public sealed class LocalSignInProviders : ISignInProviders
{
    private const int SecretLength = 64;

    private readonly Dictionary<SignInProvider, string> m_Tokens = [];

    // The providers whose kept account was found damaged and set aside during this run.
    private readonly HashSet<SignInProvider> m_Damaged = [];

    /// <summary>When off, every sign-in is cancelled.</summary>
    public bool Accepts { get; set; } = !SampleServiceSetting.Instance.m_IsSignInFailing;

    public void Authenticate(SignInProvider provider, Action<bool> callback)
    {
        var file = SecretFileOf(provider);
        var kept = file.Read(IsSecret).Trim();
        if (file.SetAsideAs != null)
            m_Damaged.Add(provider);

        // The game platform knows its player, so the first start reaches the title without a question; unless the
        // account it kept is damaged, which the player must hear of before a new one is made.
        var isDamaged = kept == "" && m_Damaged.Contains(provider);
        var isUnasked =
            provider == SignInProvider.Google && DataManager.Instance.SettingData.IS_FIRST_CONNECTION && !isDamaged;
        if (!Accepts || isUnasked)
            Answer(Accepts);
        else
            SampleSignIn.Ask(provider, isDamaged, Answer);

        void Answer(bool isAccepted)
        {
            if (isAccepted)
                m_Tokens[provider] = kept != "" ? kept : NewSecret(file);
            Callback.NextFrame(() => callback(isAccepted));
        }
    }

    public string GetToken(SignInProvider provider) => m_Tokens.GetValueOrDefault(provider, "");

    public void SignOut(SignInProvider provider) => m_Tokens.Remove(provider);

    private static SecretFile SecretFileOf(SignInProvider provider) => new($"{provider}.secret".ToLowerInvariant());

    // What this class writes; a line break that an editor added does no harm.
    private static bool IsSecret(string text) =>
        text.Trim() is { Length: SecretLength } secret && secret.All(char.IsAsciiHexDigitLower);

    private static string NewSecret(SecretFile file)
    {
        var secret = RandomNumberGenerator.GetHexString(SecretLength, lowercase: true);
        file.Write(secret);
        return secret;
    }
}
