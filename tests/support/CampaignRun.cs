using Quillmoor.Game;
using Quillmoor.Server;

namespace Quillmoor.Tests;

/// <summary>
/// Plays the chapters as a new player would, with nothing granted or edited: stage after stage, drawing and feeding
/// cards when a report is lost, and coming back the next morning for hearts. Whatever the tutorial starts on the way is
/// followed. What happened goes in a diary, for the failure message.
/// </summary>
public sealed class CampaignRun(Player player, Action? beforeTutorialMove = null)
{
    private const int MostDays = 7;
    private const int MostTriesAtAStage = 12;
    private const int SamplePrice = 30;
    private static readonly int[] Food = [500, 501, 502];

    private readonly List<string> _diary = [];

    /// <summary>The days that the player has come back on.</summary>
    public int Days { get; private set; }

    public string Diary => string.Join('\n', _diary);

    public void Note(string line) => _diary.Add(line);

    /// <summary>Runs a part of the game, and fails with the diary if it goes wrong.</summary>
    public void Play(Action part)
    {
        try
        {
            part();
        }
        catch (Exception problem)
        {
            throw new Xunit.Sdk.XunitException($"{problem.Message}\n\nThe player's diary:\n{Diary}", problem);
        }
    }

    /// <summary>Plays a stage from the map until it is cleared, and comes back tomorrow when hearts run out.</summary>
    public void Clear(StageData stage)
    {
        for (var tries = 0; !IsCleared(stage.INDEX); tries++)
        {
            Assert.True(tries < MostTriesAtAStage, $"Stage {stage.INDEX} is never cleared.");
            FollowTutorial();
            player.OpenMap();
            player.TapStage(stage.INDEX);
            if (stage.TYPE != StageData.kTYPE.STORY)
                player.Tap("Start");
            if (player.WaitUntilIdle().Pass(0.3f).WaitUntilIdle().IsShowing<UIChapterHeartChargingPopup>())
            {
                Note($"lacks hearts for {stage.INDEX} ({player.Count(kITEM.HEART)})");
                ComeBackTomorrow();
                continue;
            }

            if (stage.TYPE == StageData.kTYPE.STORY)
            {
                player.ReadToTheEnd();
                Note($"read {stage.INDEX}");
                continue;
            }

            var holdings = ReportHoldings.Now(player.WaitFor<UIReportIncidentSelect>().Node.GetAbove<UIReport>()!);
            Note($"holds at {stage.INDEX}: {holdings}");
            player.Answer().Tap("Recommend").HandIn();
            var stars = player.OnServer(account =>
                account.Chapters.RecordOf(account.Tables.Get<StageRow>(stage.INDEX)).MaxStar
            );
            Note($"report {stage.INDEX}: {stars} stars, level {player.OnServer(account => account.Level.Lv)}");
            ToLobby();
            if (!IsCleared(stage.INDEX))
                Strengthen();
        }
    }

    /// <summary>Goes back to the lobby and follows whatever the tutorial starts there.</summary>
    public Player FollowTutorial() => ToLobby().FollowTutorial(beforeMove: beforeTutorialMove);

    /// <summary>Closes whatever stands over the lobby, as Back does.</summary>
    public Player ToLobby()
    {
        for (var backs = 0; !GameManager.Instance.IsTop<UILobby>(); backs++)
        {
            Assert.True(
                backs < 20,
                $"Back never reaches the lobby from {GameManager.Instance.GetTopLayer()}.\n{player.Describe()}"
            );
            player.WaitUntilIdle();
            if (TutorialManager.Instance.IsPlay || player.TutorialStep != null)
                player.FollowTutorial(beforeMove: beforeTutorialMove);
            else if (player.IsShowing<UITutorialContentOpenPopup>() || player.IsShowing<UIRewardPopup>())
            {
                beforeTutorialMove?.Invoke();
                player.TapAt(new Vector2(0, -400));
            }
            else
                player.Back();
            player.Pass(0.3f).WaitUntilIdle();
        }

        return player;
    }

    /// <summary>Leaves the game until the next morning, and takes the day's attendance, mail and missions.</summary>
    public void ComeBackTomorrow()
    {
        Assert.True(++Days <= MostDays, $"After {MostDays} days the player is still stuck.");
        var now = DateTimeOffset.FromUnixTimeMilliseconds(player.OnServer(account => account.Now));
        var morning = now.Date.AddDays(1).AddHours(9) - now.UtcDateTime;
        player.RelaunchToTitle(morning).TouchTitle();
        Note($"day {Days + 1}");
        for (var moves = 0; player.IsShowing<UILobbyPopup>() || player.IsShowing<UIAttendance>(); moves++)
        {
            Assert.True(moves < 10, $"The day's popups do not close.\n{player.Describe()}");
            if (player.IsShowing<UIAttendance>() && player.CanTap("Claim"))
                player.Tap("Claim");
            else
                player.Back();
            player.WaitUntilIdle().Pass(0.3f).WaitUntilIdle();
        }

        ToLobby().Tap("Menu").Pass(0.4f).Tap("Mail").WaitFor<UIMail>();
        if (player.CanTap("Claim all"))
            player.Tap("Claim all").WaitFor<UIRewardPopup>();
        ToLobby().Tap("Menu").Pass(0.4f);
        Note(
            $"{player.Count(kITEM.HEART)} hearts, {player.Count(kITEM.IDCARD)} ID cards, {player.Count(kITEM.DIA)} diamonds"
        );
    }

    private bool IsCleared(int stage) => player.OnServer(account => account.Chapters.IsCleared(stage));

    /// <summary>Draws with what the player has and feeds the best cards.</summary>
    private void Strengthen()
    {
        Note($"strengthening with {player.Count(kITEM.SAMPLE)} samples, {player.Count(kITEM.DIA)} diamonds");
        Draw();
        var best = DataManager
            .Instance.UserData.CARD.OrderByDescending(card => card.FAVOR)
            .Take(3)
            .Select(card => card.INDEX)
            .ToList();
        foreach (var card in best)
            Feed(card);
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
    private void Draw()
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

        ToLobby();
    }

    /// <summary>Feeds a card all the plant food that it takes, and grows it where it stands at a gate.</summary>
    private void Feed(int card)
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

        ToLobby();
    }
}
