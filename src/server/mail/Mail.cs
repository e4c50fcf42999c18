using System.Text.Json.Serialization;

namespace Quillmoor.Server;

/// <summary>The mails that the client words itself; a <see cref="Worded"/> one brings its own texts.</summary>
public enum MailKind
{
    Worded = 1,
    InApp = 11,
    Pass = 12,
    RemainHeart = 13,
    PvpStayReward = 14,
    PvpRankReward = 15,
    DayAttendanceReward = 16,
    EventAttendanceReward = 17,
    LobbyAdReward = 18,
    AttendanceRewardCard = 19,
    DailyAttendanceReward = 20,
    TutorialAllClear = 21,
}

/// <summary>A mail's wording in one language.</summary>
public sealed record MailText(string Language, string Title, string Message, string OpenUrl = "");

/// <summary>One mail. Its window is kept on the server's clock; the client sees it on the player's wall clock.</summary>
public sealed class Mail
{
    public long MailId { get; init; }
    public MailKind Type { get; init; }

    [JsonPropertyName("STDT")]
    public long Start { get; set; }

    /// <summary>0 for a mail that never expires.</summary>
    [JsonPropertyName("EDDT")]
    public long End { get; set; }

    public long OpenDt { get; set; }
    public long ObtainDt { get; set; }
    public IReadOnlyList<RewardLine> Reward { get; init; } = [];
    public IReadOnlyList<MailText> Localization { get; set; } = [];
    public string ShopIndex { get; set; } = "";
    public string AttendanceIndex { get; set; } = "";
    public string AttendanceCount { get; set; } = "";

    public bool HasUnclaimedReward => ObtainDt == 0 && Reward.Count > 0;
}
