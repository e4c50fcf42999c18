/*
 * Answers the achievement and leaderboard calls from records kept in a local file, each a name
 * with its best value. Both kinds of report go through Report, which needs a sign-in and keeps a
 * value only when it beats the stored one. Loading and the achievement sheet turn the stored
 * percentages back into achievements. Signing in is left to the Google sign-in provider.
 */
namespace Quillmoor.Game;

/// <summary>Stands in for the platform's achievements and leaderboards with a local file.</summary>
public sealed class SampleGameServices : IGameServices
{
    private const int kTEXT_ACHIEVEMENTS = 49100;
    private const int kTEXT_SCORES = 49101;

    /// <summary>
    /// The ids that ReportProgress accepts; a report for any other fails. Text is the index of the
    /// name shown on the sheet.
    /// </summary>
    private static readonly (string Id, int Text)[] kACHIEVEMENTS =
    [
        ("first_report", 49103),
        ("first_bloom", 49104),
        ("first_ending", 49105),
    ];

    private readonly SampleFile<Records> m_File = new("achievements.json");

    public bool IsSignedIn => ISignInProviders.Current.GetToken(SignInProvider.Google) != "";

    public void SignIn(Action<bool> done) => ISignInProviders.Current.Authenticate(SignInProvider.Google, done);

    public void LoadAchievements(Action<IReadOnlyList<PlatformAchievement>> done) =>
        Callback.NextFrame(() => done([.. kACHIEVEMENTS.Select(known => Achievement(known.Id))]));

    /// <summary>
    /// The cast drops the fraction, so 99.9 is stored as 99 and does not complete the achievement.
    /// </summary>
    public void ReportProgress(string id, double percent, Action<bool>? done) =>
        Report(m_File.Record.ACHIEVEMENTS, id, (long)percent, kACHIEVEMENTS.Any(known => known.Id == id), done);

    /// <summary>
    /// Any leaderboard name counts as known; its entry comes into being with the first score.
    /// </summary>
    public void ReportScore(long score, string leaderboard, Action<bool>? done) =>
        Report(m_File.Record.SCORES, leaderboard, score, isKnown: true, done);

    public void ShowAchievements() =>
        SampleRecords.Open(
            kTEXT_ACHIEVEMENTS,
            [
                .. from known in kACHIEVEMENTS
                let state = Achievement(known.Id)
                select (Wording.Local(known.Text).Text, $"{state.PercentCompleted:0}%", state.IsCompleted),
            ]
        );

    public void ShowLeaderboard() =>
        SampleRecords.Open(
            kTEXT_SCORES,
            [.. m_File.Record.SCORES.Select(best => (best.NAME, $"{best.VALUE:N0}", true))]
        );

    private PlatformAchievement Achievement(string id)
    {
        // An achievement without a record reads as 0 per cent, so loading lists all known ones,
        // started or not.
        var percent = m_File.Record.ACHIEVEMENTS.Find(best => best.NAME == id)?.VALUE ?? 0;
        return new PlatformAchievement(id, percent, percent >= 100);
    }

    private void Report(List<Best> list, string name, long value, bool isKnown, Action<bool>? done)
    {
        var isSuccess = isKnown && IsSignedIn && !SampleServiceSetting.Instance.m_IsAchievementFailing;
        // A value that does not beat the record still succeeds, without a save. With a best of
        // 300, a report of 250 changes nothing and answers true, while 400 replaces the entry and
        // answers with the outcome of the save.
        if (isSuccess && !list.Exists(best => best.NAME == name && best.VALUE >= value))
        {
            list.RemoveAll(best => best.NAME == name);
            list.Add(new Best { NAME = name, VALUE = value });
            isSuccess = m_File.Save();
        }

        // Failures wait for the next frame too, so a caller never gets its answer before its own
        // call has returned.
        Callback.NextFrame(() => done?.Invoke(isSuccess));
    }

    private sealed class Best
    {
        public string NAME = "";
        public long VALUE;
    }

    private sealed class Records
    {
        public List<Best> ACHIEVEMENTS = [];
        public List<Best> SCORES = [];
    }
}
