using System.Collections;

namespace Quillmoor.Game;

/// <summary>A platform achievement under the game's own key; <c>PROGRESS</c> is in per cent.</summary>
public sealed class BasedAchieveData
{
    public string KEY = "";
    public string ACHIEVEMENT_ID = "";
    public double PROGRESS;
    public bool COMPLETE;
}

/// <summary>Unlocks platform achievements and reports scores. A player who declines the sign-in is not asked again.</summary>
public sealed class AchievementManager : SingletonGameObject<AchievementManager>
{
    private const double kCOMPLETE = 100;
    private const float kLOAD_DELAY_SEC = 1;

    private List<BasedAchieveData> m_ListOfAchievement = [];
    private List<string> m_ListOfKeys = [];
    private List<string> m_ListOfAchievementId = [];
    private bool m_IsCancelAuthenticate;

    private static IGameServices Services => IGameServices.Current;

    /// <summary>Pairs the game's keys with the platform's ids by position, and signs in.</summary>
    public void Initialization(List<string>? keys, List<string>? achievementIds)
    {
        if (keys == null || keys.Count != achievementIds?.Count)
            return;

        (m_IsCancelAuthenticate, m_ListOfKeys, m_ListOfAchievementId) = (false, keys, achievementIds);
        Run(Authenticate());
    }

    /// <summary>Does not call back when nobody is signed in or the list is loaded already.</summary>
    public void LoadAchievements(Action? callback = null)
    {
        if (!Services.IsSignedIn || m_ListOfAchievement.Count > 0)
            return;

        Services.LoadAchievements(achievements =>
        {
            m_ListOfAchievement = [.. achievements.Where(one => m_ListOfAchievementId.Contains(one.Id)).Select(Keyed)];
            callback?.Invoke();
        });
    }

    public void ShowAchievementUI() =>
        WhenSignedIn(() =>
        {
            if (m_ListOfAchievement.Count == 0)
                m_IsCancelAuthenticate = false;

            LoadAchievements();
            Services.ShowAchievements();
        });

    public void ShowLeaderboardUI() => WhenSignedIn(Services.ShowLeaderboard);

    /// <summary>Unlocks the achievement of that key. The callback is never called.</summary>
    public void ReportProgress(Enum key, Action? callback = null)
    {
        if (m_IsCancelAuthenticate)
            return;

        if (!Services.IsSignedIn)
        {
            WhenSignedIn(() => LoadAchievements(() => ReportProgress(key, callback)), remembersRefusal: true);
            return;
        }

        // An unlock that failed stays open, so that the next report tries again.
        if (m_ListOfAchievement.Find(entry => entry.KEY == key.ToString()) is { COMPLETE: false } open)
            Services.ReportProgress(
                open.ACHIEVEMENT_ID,
                kCOMPLETE,
                isSuccess =>
                {
                    if (isSuccess)
                        (open.COMPLETE, open.PROGRESS) = (true, kCOMPLETE);
                }
            );
    }

    /// <summary>Unlocks an achievement by the platform's own id.</summary>
    public void ReportProgressWithOutData(string key) => Services.ReportProgress(key, kCOMPLETE, null);

    public void ReportScore(long score, string name, Action<bool>? callback)
    {
        if (!m_IsCancelAuthenticate)
            WhenSignedIn(() => Services.ReportScore(score, name, callback), remembersRefusal: true);
    }

    public override void DisposeObject() => (m_ListOfAchievement, m_ListOfKeys, m_ListOfAchievementId) = ([], [], []);

    private BasedAchieveData Keyed(PlatformAchievement achievement) =>
        new()
        {
            KEY = m_ListOfKeys[m_ListOfAchievementId.IndexOf(achievement.Id)],
            ACHIEVEMENT_ID = achievement.Id,
            PROGRESS = achievement.PercentCompleted,
            COMPLETE = achievement.IsCompleted,
        };

    private void WhenSignedIn(Action action, bool remembersRefusal = false)
    {
        if (Services.IsSignedIn)
        {
            action();
            return;
        }

        Services.SignIn(isSuccess =>
        {
            m_IsCancelAuthenticate = !isSuccess && (remembersRefusal || m_IsCancelAuthenticate);
            if (isSuccess)
                action();
        });
    }

    private IEnumerator Authenticate()
    {
        if (Services.IsSignedIn)
            yield break;

        var isAnswered = false;
        Services.SignIn(isSuccess =>
        {
            isAnswered = true;
            m_IsCancelAuthenticate |= !isSuccess;
        });
        yield return Wait.Until(() => isAnswered);
        yield return Wait.Seconds(kLOAD_DELAY_SEC);
        LoadAchievements();
    }
}
