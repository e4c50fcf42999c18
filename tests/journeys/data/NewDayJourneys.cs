/*
 * Moves the player's clock a day ahead in the middle of a session and checks what the next server
 * call does. One test makes that call from a popup at the title, the other from inside a story,
 * where the reader's place has to be dealt with first. Both end with a fresh sign-in and a daily
 * mission time that is back near zero.
 */
using Quillmoor.Game;
using Quillmoor.Server;
using Quillmoor.Tests.Journeys.Campaign;

namespace Quillmoor.Tests.Journeys.Data;

/// <summary>Midnight as the server announces it, away from the lobby and its own timer.</summary>
[Collection(GameScene.Collection)]
public class NewDayJourneys
{
    [Fact]
    public void A_call_made_after_midnight_is_not_carried_out_and_restarts_into_the_new_day()
    {
        using var player = Player.AtTitle(Player.PastTheTutorial).CloseNotices().Pass(61);
        player.LookAway(TimeSpan.FromDays(1));
        GameManager.Instance.Push<UIReviewPopup>(Constants.kPREFAB_UI_COMMON_REVIEW);

        player.Tap("Rate the game").Shot<UIMainPopup>("new-day").Back().WaitUntilGone<UIReviewPopup>();
        player.WaitUntilSignedIn();

        Assert.Equal(0, DataManager.Instance.UserData.REVIEW);
        Assert.InRange(DataManager.Instance.SaveDailyTimeMissionTime(), 0, 5);
    }

    [Theory]
    [InlineData(Fault.None)]
    [InlineData(Fault.BeforeCommit)]
    public void In_a_story_the_place_is_saved_if_it_can_be_and_the_new_day_begins_either_way(Fault save)
    {
        using var player = Player.InLobby(Dating.OpenEverything).Allow("story/11").Pass(61);
        player.Tap("Date").TapRow(1).Tap("Start").WaitUntil(() => StoryManager.Instance.CanSavePlace).Pass(5);
        for (var tap = 0; tap < 4; tap++)
            player.TapAt(new Vector2(0, -480)).Pass(2);

        var before = player.OnServer(account => account.Story.ContinuePlaying.Index);
        // Fault.None lets the save through and BeforeCommit stops it, so the same comparison of
        // the stored index with its earlier value serves both cases: it must differ in the first
        // and match in the second.
        player.Server.Faults.FailNext("story/11", save);
        player.LookAway(TimeSpan.FromDays(1));
        // The review matters only as a call that reaches the server after midnight, with no timer
        // of the lobby involved.
        NetworkManager.Instance.ReqReview(null);

        player.WaitToSee("A new day").WaitUntilIdle();
        Assert.Single(GameManager.Instance.Popups);
        player.Tap("OK").WaitUntilSignedIn();

        Assert.Equal(save == Fault.None, DataManager.Instance.UserData.STORY.CONTINUE_PLAYING.INDEX != before);
        Assert.InRange(DataManager.Instance.SaveDailyTimeMissionTime(), 0, 5);
    }
}
