namespace Quillmoor.Server;

/// <summary>Claiming missions: those that the server counts, and those that count time on the player's device.</summary>
internal static class MissionOperations
{
    [Operation("mission", 1)]
    public static void Claim(Call call, ClaimRequest request)
    {
        var mission = call.Tables.Get<MissionRow>(request.Index);
        Refuse.Unless(!CountsTime(mission), Refusal.BadRequest);

        Pay(call.Player, mission, call.Player.Missions.Of(mission).Count);
    }

    [Operation("mission", 2)]
    public static void ClaimTimed(Call call, TimedRequest request)
    {
        var mission = call.Tables.Get<MissionRow>(request.Index);
        Refuse.Unless(CountsTime(mission), Refusal.BadRequest);
        Refuse.UnlessBetween(request.MissionValue, 0, TimeSoFar(call.Player, mission));

        Pay(call.Player, mission, request.MissionValue);

        // The device takes the claimed hours off its own counter, and shows the sum of the two.
        var counter = call.Player.Missions.Of(mission);
        counter.Count =
            mission.Type == MissionKind.CountHours ? counter.Count.Plus(mission.IfQty) : request.MissionValue;
    }

    // Only the device counts this time, so a claim holds at most what has passed: the minutes since the later of the
    // midnight that began the counter's day, which no later zone moves, and the account's creation; or the hours since
    // the account began. One more allows for the device's clock running a little ahead.
    private static long TimeSoFar(PlayerState player, MissionRow mission)
    {
        var calendar = player.Calendar;
        return mission.Type == MissionKind.CountMinute
            ? (player.Now - Math.Max(calendar.OpeningMidnight, calendar.Created)) / TimeSpan.MillisecondsPerMinute + 1
            : (player.Now - calendar.Created) / TimeSpan.MillisecondsPerHour + 1;
    }

    private static bool CountsTime(MissionRow mission) =>
        mission.Type is MissionKind.CountMinute or MissionKind.CountHours;

    private static void Pay(PlayerState player, MissionRow mission, int count)
    {
        var counter = player.Missions.Of(mission);
        var isDaily = mission.Tab == MissionTab.Daily;
        var isFinished = isDaily ? counter.RewardDt != 0 : mission.End != 0 && counter.RewardCount >= mission.End;
        var target = mission.IfQty * (isDaily ? 1 : counter.RewardCount + 1L);
        Refuse.Unless(!isFinished, Refusal.AlreadyDone);
        Refuse.Unless(target > 0 && count >= target, Refusal.NotAllowed);

        if (isDaily)
            counter.RewardDt = player.Now;
        else
            counter.RewardCount++;

        if (mission.Reward is [var reward, ..])
            player.Rewards.Grant(reward);
        else
            player.Passes.AddGoldExp(mission.PassQty);

        if (isDaily && mission.Type != MissionKind.Mission)
            player.Missions.Count(MissionKind.Mission);
    }

    public sealed record ClaimRequest(int Index);

    public sealed record TimedRequest(int Index, int MissionValue);
}
