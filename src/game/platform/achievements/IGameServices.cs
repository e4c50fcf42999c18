namespace Quillmoor.Game;

/// <summary>An achievement as the platform reports it.</summary>
public sealed record PlatformAchievement(string Id, double PercentCompleted, bool IsCompleted);

/// <summary>The platform's achievements and leaderboards. It answers on a later frame.</summary>
public interface IGameServices
{
    static IGameServices Current => Stage.Current.GetOrProvide<IGameServices>(() => new SampleGameServices());

    bool IsSignedIn { get; }

    void SignIn(Action<bool> done);

    void LoadAchievements(Action<IReadOnlyList<PlatformAchievement>> done);

    void ReportProgress(string id, double percent, Action<bool>? done);

    void ReportScore(long score, string leaderboard, Action<bool>? done);

    void ShowAchievements();

    void ShowLeaderboard();
}
