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
    private const int MostDays = 7;
    private const int FirstWeek = 1;
    private const int MiddleWeek = 8;
    private const int LastWeek = 16;
    private const int GiveEnding = 30;
    private const int MostTriesAtAStage = 12;
    private const int SamplePrice = 30;
    private const int TouchesADay = 10;
    private const int MissionIntimacy = 30;
    private static readonly int[] Food = [500, 501, 502];

    private readonly List<string> _diary = [];
    private int _days;
    private int _touchesToday;

    [Fact]
    public void A_new_player_goes_from_the_opening_through_three_chapters_to_an_ending_of_her_route()
    {
        using var player = Player.FirstStart().BeginNewGame();
        try
        {
            PlayThrough(player);
        }
        catch (Exception problem)
        {
            throw new Xunit.Sdk.XunitException($"{problem.Message}\n\nThe player's diary:\n{Diary()}", problem);
        }
    }

    private void PlayThrough(Player player)
    {
        player.PlayPrologue().FollowTutorial();
        var partner = player.OnServer(account => account.Story.CurrentChar);

        foreach (var stage in StoryManager.Instance.StageDatas.ToList())
            Clear(player, stage);

        Assert.True(
            player.OnServer(account => account.Chapters.IsCleared(StoryManager.Instance.StageDatas[^1].INDEX)),
            "The last stage is not cleared."
        );
        Note(
            $"campaign done on day {_days + 1}: {player.Count(kITEM.IDCARD)} ID cards, {player.Count(kITEM.DIA)} diamonds"
        );

        ToLobby(player).Tap("Date").WaitFor<UICharacterStory>();
        ReadWeek(player, FirstWeek).CloseResults();
        ReadWeek(player, MiddleWeek).Tap("Start").WaitUntilIdle();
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
        Assert.Equal(
            Enum.GetValues<TutorialData.kSAVE_POINT>().Where(point => point != 0).Select(point => (int)point),
            player.OnServer(account => account.Tutorial.Cleared.Keys.Order().ToList())
        );
    }

    /// <summary>Reads five parts of a week from the list, and leaves whatever follows the last one on screen.</summary>
    private Player ReadWeek(Player player, int order)
    {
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
            if (IsRead(player, first + part - 1))
                continue;

            player.TapRow(order).WaitUntilIdle();
            if (player.IsShowing<UICharacterDiaShortPopup>() && player.CanTap("To the shop"))
            {
                Note($"lacks ID cards and diamonds for week {order} part {part}");
                ComeBackTomorrow(player);
                ToLobby(player).Tap("Date").WaitFor<UICharacterStory>();
                part--;
                continue;
            }

            if (player.IsShowing<UICharacterDiaShortPopup>())
                player.Tap("OK");
            else
                player.Tap("Start");
            player.ReadToTheEnd(Give);
            Note($"read week {order} part {part}, {player.Count(kITEM.IDCARD)} ID cards left");
            if (part < 5)
                player.CloseResults();
        }

        return player;
    }

    /// <summary>The first direction of the partner's route.</summary>
    private static int Route(Player player) => 1000 + 100 * (player.OnServer(account => account.Story.CurrentChar) - 2);

    private static bool IsRead(Player player, int direction) =>
        player.OnServer(account =>
            account.Story.Characters[account.Story.CurrentChar].Episode.TryGetValue(direction, out var part)
            && part.ClearDt != 0
        );

    /// <summary>Visits her room and touches her as often as the day allows; tomorrow, if that was not enough.</summary>
    private void RaiseIntimacy(Player player, int partner)
    {
        if (_touchesToday == TouchesADay)
            ComeBackTomorrow(player);
        else
        {
            player.Tap("Visit her").WaitFor<UIRoomInfo>();
            int Intimacy() => player.OnServer(account => account.Heroines.BondWith(partner).Intimacy);
            for (; _touchesToday < TouchesADay && Intimacy() < MissionIntimacy; _touchesToday++)
                player.Greet();
            Note($"touched her {_touchesToday} times today, intimacy {Intimacy()}");
        }

        ToLobby(player).Tap("Date").WaitFor<UIIntimacyMissionIng>();
        player.Tap("Go").WaitFor<UIIntimacyMission>();
        player.WaitUntilIdle();
    }

    private void Clear(Player player, StageData stage)
    {
        for (var tries = 0; !IsCleared(player, stage.INDEX); tries++)
        {
            Assert.True(tries < MostTriesAtAStage, $"Stage {stage.INDEX} is never cleared.");
            ToLobby(player).FollowTutorial();
            player.OpenMap();
            player.TapStage(stage.INDEX);
            if (stage.TYPE != StageData.kTYPE.STORY)
                player.Tap("Start");
            if (player.WaitUntilIdle().Pass(0.3f).WaitUntilIdle().IsShowing<UIChapterHeartChargingPopup>())
            {
                Note($"lacks hearts for {stage.INDEX} ({player.Count(kITEM.HEART)})");
                ComeBackTomorrow(player);
                continue;
            }

            if (stage.TYPE == StageData.kTYPE.STORY)
            {
                player.ReadToTheEnd();
                Note($"read {stage.INDEX}");
                continue;
            }

            player.Answer().Tap("Recommend").HandIn();
            var stars = player.OnServer(account =>
                account.Chapters.RecordOf(account.Tables.Get<StageRow>(stage.INDEX)).MaxStar
            );
            Note($"report {stage.INDEX}: {stars} stars, level {player.OnServer(account => account.Level.Lv)}");
            ToLobby(player);
            if (!IsCleared(player, stage.INDEX))
                Strengthen(player);
        }
    }

    private static bool IsCleared(Player player, int stage) =>
        player.OnServer(account => account.Chapters.IsCleared(stage));

    /// <summary>Closes whatever stands over the lobby, as Back does.</summary>
    private static Player ToLobby(Player player)
    {
        for (var backs = 0; !GameManager.Instance.IsTop<UILobby>(); backs++)
        {
            Assert.True(
                backs < 20,
                $"Back never reaches the lobby from {GameManager.Instance.GetTopLayer()}.\n{player.Describe()}"
            );
            player.WaitUntilIdle();
            if (TutorialManager.Instance.IsPlay || player.TutorialStep != null)
                player.FollowTutorial();
            else if (player.IsShowing<UITutorialContentOpenPopup>() || player.IsShowing<UIRewardPopup>())
                player.TapAt(new Vector2(0, -400));
            else
                player.Back();
            player.Pass(0.3f).WaitUntilIdle();
        }

        return player;
    }

    /// <summary>Draws with what the player has and feeds the best cards.</summary>
    private void Strengthen(Player player)
    {
        Note($"strengthening with {player.Count(kITEM.SAMPLE)} samples, {player.Count(kITEM.DIA)} diamonds");
        Draw(player);
        var best = DataManager
            .Instance.UserData.CARD.OrderByDescending(card => card.FAVOR)
            .Take(3)
            .Select(card => card.INDEX)
            .ToList();
        foreach (var card in best)
            Feed(player, card);
        Note(
            "cards: "
                + string.Join(
                    ", ",
                    DataManager.Instance.UserData.CARD.Select(card =>
                        $"{card.INDEX} {card.GetData()!.GRADE} lv {card.LEVEL}/{card.GROWTH} favor {card.FAVOR}"
                    )
                )
        );
    }

    /// <summary>Draws from the first banner while samples, or diamonds in their place, pay for it.</summary>
    private void Draw(Player player)
    {
        player.Tap("Draw").WaitFor<UIGacha>();
        for (var draws = 0; draws < 10; draws++)
        {
            // Diamonds stand in for the whole price or not at all.
            var (samples, diamonds) = (player.Count(kITEM.SAMPLE), player.Count(kITEM.DIA));
            var free = DataManager.Instance.UserData.GACHA.GACHA_FREE_DT == 0;
            var button =
                samples >= 10 || diamonds >= 10 * SamplePrice ? "DrawTen"
                : free || samples > 0 || diamonds >= SamplePrice ? "DrawOne"
                : null;
            if (button == null)
                break;

            player.Tap(button).Tap("OK").WaitUntilIdle();
            if (player.IsShowing<UIMainPopup>())
                player.Tap("OK");
            player.WaitUntil(() => player.IsShowing<UIGachaCardAppearance>() || player.CanTap("Skip"));
            if (!player.IsShowing<UIGachaCardAppearance>())
                player.Tap("Skip");
            while (!player.WaitUntilIdle().IsShowing<UIGachaResult>())
                player.Tap("Reveal", player.WaitFor<UIGachaCardAppearance>()).Pass(0.2f);
            Note($"drew {string.Join(' ', player.Shown<UIGachaCardSlot>().Select(slot => slot.GetIndex()))}");
            player.Back().WaitUntilGone<UIGachaResult>().WaitUntilIdle();
        }

        ToLobby(player);
    }

    /// <summary>Feeds a card all the plant food that it takes, and grows it where it stands at a gate.</summary>
    private static void Feed(Player player, int card)
    {
        player.Tap("Cards").WaitFor<UICardList>();
        player.Tap(player.Shown<UIDefaultCardSlot>().Single(slot => slot.GetIndex() == card)).WaitFor<UICardUpgrade>();
        for (var feeds = 0; feeds < 3 && Food.Any(food => player.Count((kITEM)food) > 0); feeds++)
        {
            var level = DataManager.Instance.GetUserCard(card)!.LEVEL;
            player.Tap("Fill up").Tap("Feed").WaitUntilIdle().Pass(0.5f).WaitUntilIdle();
            if (DataManager.Instance.GetUserCard(card)!.LEVEL == level)
            {
                player.Tap("GrowthTab").Tap("Grow").WaitUntilIdle().Pass(0.5f);
                if (player.IsShowing<UIMainPopup>())
                {
                    player.Back().WaitUntilGone<UIMainPopup>();
                    break;
                }
                player.Tap("LevelUpTab").WaitUntilIdle();
            }
        }

        ToLobby(player);
    }

    /// <summary>Leaves the game until the next morning, and takes the day's attendance, mail and missions.</summary>
    private void ComeBackTomorrow(Player player)
    {
        Assert.True(++_days <= MostDays, $"After {MostDays} days the player is still stuck.");
        var now = DateTimeOffset.FromUnixTimeMilliseconds(player.OnServer(account => account.Now));
        var morning = now.Date.AddDays(1).AddHours(9) - now.UtcDateTime;
        player.RelaunchToTitle(morning).TouchTitle();
        _touchesToday = 0;
        Note($"day {_days + 1}");
        for (var moves = 0; player.IsShowing<UILobbyPopup>() || player.IsShowing<UIAttendance>(); moves++)
        {
            Assert.True(moves < 10, $"The day's popups do not close.\n{player.Describe()}");
            if (player.IsShowing<UIAttendance>() && player.CanTap("Claim"))
                player.Tap("Claim");
            else
                player.Back();
            player.WaitUntilIdle().Pass(0.3f).WaitUntilIdle();
        }

        ToLobby(player).Tap("Menu").Pass(0.4f).Tap("Mail").WaitFor<UIMail>();
        if (player.CanTap("Claim all"))
            player.Tap("Claim all").WaitFor<UIRewardPopup>();
        ToLobby(player).Tap("Menu").Pass(0.4f);
        Note(
            $"{player.Count(kITEM.HEART)} hearts, {player.Count(kITEM.IDCARD)} ID cards, {player.Count(kITEM.DIA)} diamonds"
        );
    }

    private void Note(string line) => _diary.Add(line);

    private string Diary() => string.Join('\n', _diary);
}
