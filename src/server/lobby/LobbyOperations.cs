/*
 * Handles client calls that change the calling player's own sections. A partner or picture choice
 * takes effect at once, while attendance and video gifts go out as mails, whose rewards are paid
 * when the player claims them there. The claims rely on state that LobbyProgress moves on: sign-in
 * opens a board's next day, and a new day replaces the video counter.
 */
namespace Quillmoor.Server;

/// <summary>Choosing a partner and a picture, and the lobby's daily gifts, which arrive by mail.</summary>
internal static class LobbyOperations
{
    private const int VideosPerDayKey = 80044;
    private const int VideoDiamondsKey = 80045;
    private const int VideoHeartsKey = 80046;
    private const int VideoCoinsKey = 80047;

    [Operation("user", 5)]
    public static void ChoosePartner(Call call, PartnerRequest request)
    {
        Refuse.Unless(Heroines.All.Contains(request.CharIndex), Refusal.UnknownId);
        call.Player.Story.Follow(request.CharIndex);
    }

    [Operation("user", 6)]
    public static void ChoosePicture(Call call, PictureRequest request)
    {
        call.Player.Profile.Picture = call.Tables.Get<ProfileRow>(request.Index).Index;
        call.Player.Profile.PictureDt = call.Now;
    }

    /// <summary>A board with nothing to claim is no refusal: the client pages through the boards by this call.</summary>
    [Operation("user", 7)]
    public static void ClaimAttendance(Call call, AttendanceRequest request)
    {
        var row = call.Tables.Get<AttendanceRow>(request.Type);
        // A board that the player has no entry for gives null and fails the pattern just like one
        // already claimed, so a repeated call sends no second mail.
        if (call.Player.Lobby.Attendance.GetValueOrDefault(row.Index) is not { IsCanObtain: true } board)
            return;

        (board.IsCanObtain, board.Dt) = (false, call.Now);
        // Count is the day that sign-in opened: at 3, each reward row for day 3 becomes a mail of
        // its own. A day without a row is closed with no mail.
        foreach (var reward in row.Reward.Where(reward => reward.Day == board.Count))
        {
            var mail = call.Player.Mailbox.Send(row.MailFor(reward), [new Amount(reward.ItemCode, reward.Qty)]);
            (mail.AttendanceIndex, mail.AttendanceCount) = ($"{row.Index}", $"{board.Count}");
        }
    }

    [Operation("user", 8)]
    public static void RewardVideo(Call call)
    {
        var (videos, tables) = (call.Player.Lobby.Ads, call.Tables);
        // The count is compared before it is raised, so with a limit of 5 the counts 0 to 4 pass
        // and the sixth video of the day is refused.
        Refuse.Unless(videos.Count < tables.Value(VideosPerDayKey), Refusal.LimitReached);

        (videos.Count, videos.Dt) = (videos.Count + 1, call.Now);
        call.Player.Missions.Count(MissionKind.Ad);
        call.Player.Mailbox.Send(
            MailKind.LobbyAdReward,
            [
                new Amount(Items.Heart, tables.Value(VideoHeartsKey)),
                new Amount(Items.Diamond, tables.Value(VideoDiamondsKey)),
                new Amount(Items.Coin, tables.Value(VideoCoinsKey)),
            ]
        );
    }

    public sealed record PartnerRequest(int CharIndex);

    public sealed record PictureRequest(int Index);

    /// <param name="Type">The board's index, despite its name.</param>
    public sealed record AttendanceRequest(int Type);

    [Table("PROFILE")]
    private sealed record ProfileRow : Row;
}
