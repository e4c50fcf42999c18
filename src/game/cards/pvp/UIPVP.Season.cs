/*
 * Shows the season's picture, name, dates and countdown, and claims the two rewards that fall due
 * on opening the screen. UpdateStanding refreshes the heading and the timer; the claims start only
 * in UpdateUserProfile, once the ranking request has been answered. Both halves read Standing, and
 * the claims also use the rankings that PVPManager has cached by then.
 */
namespace Quillmoor.Game;

// The season's heading, and the rewards that opening the screen claims.
public sealed partial class UIPVP
{
    private Label m_LabelOfSeasonTitle = null!;
    private Label m_LabelOfSeasonDate = null!;
    private Image m_TextureOfImage = null!;

    public UICustomTimer Timer { get; private set; } = null!;

    private static bool IsSeasonRunning =>
        Standing is { STDT: not 0, EDDT: not 0 }
        && UtilManager.Instance.IsValidTime(Standing.STDT, Network.GetCurrentTime(), Standing.EDDT);

    /// <summary>The name of the picture of the player's season.</summary>
    public static string SeasonPicture =>
        Tables.GetPVPInfoData(Standing.SEASON)?.IMAGE_NAME is { Length: > 0 } name ? name : kDEFAULT_TEXTURE_NAME;

    /// <summary>
    /// Two sources decide the texts: the table row and the dates in Standing. A season that has a
    /// row but is over keeps its name and shows the off-season dates; a running one without a row
    /// leaves both lines blank.
    /// </summary>
    private void UpdateSeasonInfo()
    {
        var season = Tables.GetPVPInfoData(Standing.SEASON);
        SpriteManager.Instance.UpdatePVPTexture(m_TextureOfImage, SeasonPicture);
        m_LabelOfSeasonTitle.Text =
            season != null ? Wording.Of(season.SEASON_NAME)
            : IsSeasonRunning ? ""
            : Wording.Of(PvpTexts.OffSeason);
        m_LabelOfSeasonDate.Text =
            !IsSeasonRunning ? Wording.Of(PvpTexts.OffSeasonDates)
            : season == null ? ""
            : $"{Wording.Of(PvpTexts.SeasonDates)}: {SeasonDays(season)}";
    }

    /// <summary>The season's first and last day: 2030.07.05~2030.07.19 in English.</summary>
    private static string SeasonDays(PVPInfoData season) =>
        Dates.Days(season.STDT.ParseToLocalTime(), season.EDDT.ParseToLocalTime(), kSEASON_DAY, "~");

    private const string kSEASON_DAY = "yyyy.MM.dd";

    /// <summary>
    /// Runs on each Initialization, so the last branch also ends a countdown started while the
    /// season was still running.
    /// </summary>
    private void InitSeasonTimer()
    {
        Timer.Node.Active = IsSeasonRunning;

        // The timer ends within the season's last second, so the new season is asked for a moment later.
        if (IsSeasonRunning)
            Timer.Initialization(Standing.EDDT.ParseToLocalTime(), () => After(2, Initialization));
        else
            Timer.StopTimer();
    }

    private static void ReqRankReward()
    {
        // In season 4 this looks up row 3 and asks for that row's SERVER_SEASON, not for 3 itself.
        if (
            Standing.RANK_REWARD_DT != Constants.CAN_GET_RANK_REWARD_VALUE
            || Tables.GetPVPInfoData(Standing.SEASON - 1) is not { SERVER_SEASON: >= 0 } last
        )
            return;

        Pvp.GetPvpSeasonData(
            last.SERVER_SEASON,
            ranking =>
            {
                // After a failed transfer the cached ranking is old or blank, and a claim made
                // from it could carry the wrong rank.
                if (ranking == "")
                    return;

                // PVPManager stores the season before it calls back, so it is not null here. A
                // player missing from the list claims with rank 0.
                var own = Pvp.SeasonData!.SeasonData.Find(entry =>
                    entry.UserIndex == FirebaseManager.Instance.GetUUID()
                );
                Network.ReqPVPRankReward(own?.Rank ?? 0, NotifyLobby);
            }
        );
    }

    private void ReqStayReward()
    {
        // Must follow ReqGetUserRank, which sets MainRankData. Only the popup depends on the
        // screen still being open; the lobby's notice is updated either way.
        if (Data.IsCanObtainPVPStayReward())
            Network.ReqPVPStayReward(WhileOpen(ShowStayReward) + NotifyLobby, Pvp.MainRankData!.MyRank);
    }

    private void ShowStayReward()
    {
        UpdateRefresh();
        if (Standing.PVP_STAY_REWARD.Count > 0)
            UIRewardPopup.Open(new(Standing.PVP_STAY_REWARD));
    }

    private static void NotifyLobby() => GameManager.Instance.Notify<UILobby>(UILobby.kNOTIFY.UpdatePVPRedNotice);
}
