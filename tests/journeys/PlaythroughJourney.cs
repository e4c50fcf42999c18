/*
 * Plays the game from first start to an ending in one long test. CampaignRun.Play runs
 * PlayThrough, which clears the stages in table order and then reads three weeks of the partner's
 * route, with an intimacy mission between the second and the third. When ID cards, diamonds or the
 * day's touches run out, the helpers let a day pass and try again. Each step relies on the screen
 * that the one before it left open, so their order matters.
 */
using Quillmoor.Game;
using Quillmoor.Server;
using static Quillmoor.Tests.Journeys.Campaign.Dating;

namespace Quillmoor.Tests.Journeys;

/// <summary>
/// A new player on an empty data folder plays the whole game as it is shipped: the opening, the tutorial, every stage
/// of the three chapters and the partner's route to an ending. Nothing is granted or edited; whatever they lack, they
/// earn by playing and by coming back on the following days.
/// </summary>
[Collection(GameScene.Collection)]
public class PlaythroughJourney
{
    /// <summary>
    /// The week numbers serve both as the row to tap in the list and as the key to the week's first
    /// direction in ReadWeek.
    /// </summary>
    private const int FirstWeek = 1;
    private const int MiddleWeek = 8;
    private const int LastWeek = 16;
    /// <summary>
    /// Counted from the route's first direction, beyond the offsets 0 to 24 that the three weeks
    /// use.
    /// </summary>
    private const int GiveEnding = 30;
    private const int TouchesADay = 10;
    private const int MissionIntimacy = 30;

    private CampaignRun _campaign = null!;
    /// <summary>
    /// The count holds only for the day in _touchedOnDay; RaiseIntimacy sets it back when the day
    /// has changed.
    /// </summary>
    private int _touchesToday;
    private int _touchedOnDay;

    [Fact]
    public void A_new_player_goes_from_the_opening_through_three_chapters_to_an_ending_of_her_route()
    {
        using var player = Player.FirstStart().BeginNewGame();
        _campaign = new CampaignRun(player);
        _campaign.Play(() => PlayThrough(player));
    }

    private void PlayThrough(Player player)
    {
        player.PlayPrologue().FollowTutorial();
        var partner = player.OnServer(account => account.Story.CurrentChar);

        // The copy keeps the loop valid even if the game changes its list while a stage is played.
        foreach (var stage in StoryManager.Instance.StageDatas.ToList())
            _campaign.Clear(stage);

        Assert.True(
            player.OnServer(account => account.Chapters.IsCleared(StoryManager.Instance.StageDatas[^1].INDEX)),
            "The last stage is not cleared."
        );
        _campaign.Note(
            $"campaign done on day {_campaign.Days + 1}: {player.Count(kITEM.IDCARD)} ID cards, {player.Count(kITEM.DIA)} diamonds"
        );

        _campaign.ToLobby().Tap("Date").WaitFor<UICharacterStory>();
        ReadWeek(player, FirstWeek).CloseResults();
        ReadWeek(player, MiddleWeek).Tap("Start").WaitUntilIdle();
        // RaiseIntimacy comes back to the mission's screen each time, so the button can be tested
        // again.
        while (!player.CanTap("Complete the mission"))
            RaiseIntimacy(player, partner);
        var cards = player.Count(kITEM.IDCARD);
        player.Tap("Complete the mission").TapAt(Vector2.Zero).Tap("OK").CloseResults();
        Assert.Equal(cards + 3, player.Count(kITEM.IDCARD));

        ReadWeek(player, LastWeek).Tap("Next");
        player.Tap("Give", player.WaitFor<UIEndingSelectPopup>()).Tap("Begin the ending").Tap("Start");
        player.ReadToTheEnd().WaitFor<UIClearCongratePopup>();
        player.Shot<UIClearCongratePopup>("route");
        Assert.True(IsRead(player, Route(player) + GiveEnding));
        // Both sides are in ascending order, so a missing save point fails the test and so does an
        // extra one.
        Assert.Equal(
            Enum.GetValues<TutorialData.kSAVE_POINT>().Where(point => point != 0).Select(point => (int)point),
            player.OnServer(account => account.Tutorial.Cleared.Keys.Order().ToList())
        );
    }

    /// <summary>Reads five parts of a week from the list, and leaves whatever follows the last one on screen.</summary>
    private Player ReadWeek(Player player, int order)
    {
        // For character 3 the route starts at 1000 + 100 * (3 - 2) = 1100, so the middle week's
        // five parts are 1110 to 1114.
        var first =
            Route(player)
            + (
                order switch
                {
                    FirstWeek => 0,
                    MiddleWeek => 10,
                    _ => 20,
                }
            );
        for (var part = 1; part <= 5; part++)
        {
            // Parts read earlier cost nothing and open no screen here.
            if (IsRead(player, first + part - 1))
                continue;

            player.TapRow(order).WaitUntilIdle();
            // A way to the shop means that diamonds cannot stand in for the missing cards. Without
            // it, the same popup is accepted with OK further down.
            if (player.IsShowing<UICharacterDiaShortPopup>() && player.CanTap("To the shop"))
            {
                _campaign.Note($"lacks ID cards and diamonds for week {order} part {part}");
                _campaign.ComeBackTomorrow();
                _campaign.ToLobby().Tap("Date").WaitFor<UICharacterStory>();
                // Undoes the loop's increment, so the same part is tried again on the new day.
                part--;
                continue;
            }

            if (player.IsShowing<UICharacterDiaShortPopup>())
                player.Tap("OK");
            else
                player.Tap("Start");
            player.ReadToTheEnd(Give);
            _campaign.Note($"read week {order} part {part}, {player.Count(kITEM.IDCARD)} ID cards left");
            // The results of the fifth part stay open, because each caller goes on from them by a
            // different button.
            if (part < 5)
                player.CloseResults();
        }

        return player;
    }

    /// <summary>The first direction of the partner's route.</summary>
    private static int Route(Player player) => 1000 + 100 * (player.OnServer(account => account.Story.CurrentChar) - 2);

    /// <summary>
    /// A part that was never opened has no entry, and one without a clearing time counts as unread.
    /// </summary>
    private static bool IsRead(Player player, int direction) =>
        player.OnServer(account =>
            account.Story.Characters[account.Story.CurrentChar].Episode.TryGetValue(direction, out var part)
            && part.ClearDt != 0
        );

    /// <summary>Visits her room and touches her as often as the day allows; tomorrow, if that was not enough.</summary>
    private void RaiseIntimacy(Player player, int partner)
    {
        if (_touchedOnDay != _campaign.Days)
            (_touchedOnDay, _touchesToday) = (_campaign.Days, 0);
        // With the day's touches used up, this call only moves to the next day; the caller's loop
        // then calls again and touches her.
        if (_touchesToday == TouchesADay)
            _campaign.ComeBackTomorrow();
        else
        {
            player.Tap("Visit her").WaitFor<UIRoomInfo>();
            int Intimacy() => player.OnServer(account => account.Heroines.BondWith(partner).Intimacy);
            // The loop has no start value, so it goes on from the touches already made today.
            // Intimacy is read from the server before each touch, which ends the loop as soon as
            // the mission's 30 is reached.
            for (; _touchesToday < TouchesADay && Intimacy() < MissionIntimacy; _touchesToday++)
                player.Greet();
            _campaign.Note($"touched her {_touchesToday} times today, intimacy {Intimacy()}");
        }

        // The caller looks for the mission's button, so both branches end by walking back to its
        // screen.
        _campaign.ToLobby().Tap("Date").WaitFor<UIIntimacyMissionIng>();
        player.Tap("Go").WaitFor<UIIntimacyMission>();
        player.WaitUntilIdle();
    }
}
