using System.Reflection;
using System.Text.RegularExpressions;
using Quillmoor.Game;
using Quillmoor.Server;
using Quillmoor.Tests.Journeys.Campaign;
using Quillmoor.Tests.Journeys.Lobby;
using Quillmoor.Tests.Journeys.Story;

namespace Quillmoor.Tests.Journeys.Data;

/// <summary>
/// A press that spends or grants, whose call the server fails before or after it stores the change, is answered beside
/// the press at once: the screen shows nothing moved, nothing is busy, and the same press again is applied once.
/// </summary>
[Collection(GameScene.Collection)]
public class UnansweredJourneys
{
    private const int FeedingBottle = 500;
    private const int Card = 10000;
    private const float MostFromTap = 200;

    public static TheoryData<string, Fault> Presses()
    {
        var presses = new TheoryData<string, Fault>();
        foreach (var press in Cases.Keys)
        {
            presses.Add(press, Fault.BeforeCommit);
            presses.Add(press, Fault.AfterCommit);
        }
        return presses;
    }

    /// <summary>What one application of the press changes by its step, measured on the server.</summary>
    private sealed record Case(
        string Call,
        Action<PlayerState> Prepare,
        Action<Player> Reach,
        Action<Player> Press,
        Action<Player> Again,
        Func<PlayerState, int> Measure,
        int Step,
        Player.Setup? Setup = null,
        Action<Player>? AfterTap = null
    );

    private static Dictionary<string, Case> Cases =>
        new()
        {
            ["draw"] = new(
                "card/1",
                account => account.Wallet.Set(Items.Sample, 20),
                player => player.Tap("Draw").Tap("DrawTen").WaitFor<UIMainPopup>(),
                player => player.Tap("OK"),
                player =>
                    player.Tap("DrawTen").Tap("OK", player.WaitFor<UIMainPopup>()).WaitFor<UIGachaCardAppearance>(),
                account => account.Gacha.Draws.Count,
                1
            ),
            ["shop"] = new(
                "shop/1",
                account => account.Wallet.Set(Items.Diamond, 300),
                player =>
                    player
                        .Tap("Shop")
                        .Tap(nameof(ShopData.kTAB.Item))
                        .Tap(ShopJourneys.Slot<UIShopItemSlot>(player, Items.IdCard))
                        .WaitFor<UIShopBuyPopup>(),
                player => player.Tap("Buy", player.Layer<UIShopBuyPopup>()),
                player => player.Tap("Buy", player.WaitFor<UIShopBuyPopup>()).WaitToSee(50400),
                account => account.Wallet[Items.IdCard],
                1
            ),
            ["story part"] = new(
                "story/9",
                Reading.CanVisit,
                player => player.Tap("Date").WaitFor<UICharacterStory>(),
                player => player.TapRow(FirstPart).Tap("Start"),
                player => player.TapRow(FirstPart).Tap("Start").WaitForLine(),
                account => account.Wallet[Items.IdCard],
                -1,
                SampleRoute.Setup
            ),
            ["report"] = new(
                "report/2",
                account =>
                {
                    account.Cards.Add(Card);
                    account.Wallet.Set(Items.Heart, 64);
                },
                player => player.OpenMap().TapStage(5000).Tap("Start").Answer().Tap("Recommend"),
                player => player.Tap("Hand it in"),
                player =>
                {
                    player.Tap("Skip", player.WaitFor<UIReportBonusResult>());
                    player.Tap("Continue", player.WaitFor<UIReportSampleResult>()).Tap("Finish").Tap("Send again");
                    player.WaitFor<UIItemSlot>();
                },
                account => account.Wallet[Items.Coin],
                500
            ),
            ["doubling a replay"] = new(
                "report/7",
                Player.AtStage(5003),
                player =>
                {
                    player.OpenMap().TapStage(5000).Tap("Replay 1");
                    player.WaitUntil(() => player.Sees(ChapterTexts.DoubleRewards));
                    ChapterJourneys.CloseNews(player);
                },
                player => player.Tap("Double it"),
                player => player.Tap("Double it").WatchAd(),
                account => account.Wallet[Items.Coin],
                500,
                // The call goes once the video has been watched and closed, far from the press that asked for it.
                AfterTap: player => player.WatchAd()
            ),
            ["feeding a card"] = new(
                "card/2",
                account =>
                {
                    account.Cards.Owned[Card] = new() { Index = Card };
                    account.Wallet.Set(FeedingBottle, 12);
                },
                player => player.Tap("Cards").Tap(player.WaitFor<UIDefaultCardSlot>()).WaitFor<UICardUpgrade>(),
                player => player.Tap("Feed"),
                player => player.Tap("Feed").WaitUntilIdle(),
                account => account.Wallet[FeedingBottle],
                -1
            ),
            ["PVP battle"] = new(
                "pvp/4",
                account =>
                {
                    account.Level.Lv = 6;
                    foreach (var card in (int[])[10000, 10001, 10002])
                        account.Cards.Add(card);
                },
                player => player.Tap("PVP").Tap("Opponent").Tap("Recommend"),
                player => player.Tap("Start!"),
                player => player.Tap("Start!").WaitFor<UIPVPBattle>(),
                // The PVP server takes the ticket as it fights; the battle that this call would score keeps it.
                account => account.Wallet[Items.PvpTicket] + (account.Pvp.Fight != null ? 1 : 0),
                -1
            ),
            ["mail claim"] = new(
                "mail/2",
                account => account.Mailbox.Send(MailKind.LobbyAdReward, [new Amount(Items.Coin, 500)]),
                player => MailJourneys.OpenMailbox(player),
                player => player.Tap("Claim all"),
                player => player.Tap("Claim all").WaitFor<UIRewardPopup>(),
                account => account.Wallet[Items.Coin],
                500
            ),
        };

    [Theory]
    [MemberData(nameof(Presses))]
    public void A_press_that_the_server_never_answers_says_so_beside_it_and_the_next_press_applies_once(
        string press,
        Fault fault
    )
    {
        var (call, prepare, reach, act, again, measure, step, setup, afterTap) = Cases[press];
        using var player = Player.InLobby(prepare, setup);
        reach(player);
        player.WaitUntilIdle();
        var (before, bar) = (player.OnServer(measure), TopBar(player));

        player.Server.Faults.FailNext(call, fault);
        act(player);
        var tap = player.Stage.Input.Position;
        afterTap?.Invoke(player);
        player.WaitUntil(IsToldAndFree, "the word that the server did not answer", seconds: 2);

        var note = player.Layer<UINoAnswer>()!.Node.GetBelow<Shape>().First().WorldRect;
        Assert.True(Distance(note, tap) <= MostFromTap, $"The note at {note.Center} is far from the tap at {tap}.");
        Assert.Equal(fault == Fault.AfterCommit ? before + step : before, player.OnServer(measure));
        Assert.Equal(bar, TopBar(player));
        Assert.False(player.Sees(StoryTexts.RequestFailed) || player.Sees(Wording.Of(48024)));
        if (fault == Fault.BeforeCommit)
            player.Pass(0.3f).Shot<UINoAnswer>(press.Replace(' ', '-'), settle: 0);

        player.WaitUntilGone<UINoAnswer>();
        again(player);
        player.WaitUntilIdle().Pass(1);
        Assert.Equal(before + step, player.OnServer(measure));

        bool IsToldAndFree() =>
            player.IsShowing<UINoAnswer>()
            && player.Sees(UINoAnswer.kTEXT_NO_ANSWER)
            && !LoadingManager.Instance.GetNetworkProgressActive()
            && !LoadingManager.Instance.GetLoadingActive();
    }

    /// <summary>
    /// What a player may ask of the server that neither spends nor grants: choices, places, looks, marks of what was
    /// seen, the whole state, and the PVP screen's opening, whose failure the screen tells itself. Every other operation
    /// that the server offers a player spends or grants.
    /// </summary>
    private static readonly (string Function, int ApiType)[] NeitherSpendsNorGrants =
    [
        ("userAll", 1),
        ("user", 3),
        ("user", 5),
        ("user", 6),
        ("story", 3),
        ("story", 5),
        ("story", 7),
        ("story", 11),
        ("story", 12),
        ("report", 6),
        ("report", 8),
        ("room", 2),
        ("mail", 1),
        ("mail", 3),
        ("onUpdateUserDataV2", 0),
        ("card", 5),
        ("shop", 2),
        ("pvp", 5),
        ("cheat", 1),
    ];

    /// <summary>
    /// The rule holds for each operation that the server offers a player and that spends or grants, those that carry an
    /// id and those that the server applies once by their state alike, and for no other.
    /// </summary>
    [Fact]
    public void Every_call_that_spends_or_grants_and_only_such_a_call_is_told_when_it_is_unanswered()
    {
        using var player = Player.InLobby().Allow("503");
        player.Server.Faults.IsDown = true;
        var offered = typeof(RequestLog)
            .Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .SelectMany(method => method.GetCustomAttributes<OperationAttribute>())
            .Where(operation => operation.Access == Access.Player)
            .Select(operation => (operation.Function, operation.ApiType))
            .Distinct()
            .ToList();
        Assert.Empty(NeitherSpendsNorGrants.Except(offered));

        foreach (var (function, apiType) in offered)
        {
            var isAnswered = false;
            var network = NetworkManager.Instance;
            network.Request(function, network.GetDefaultNode(apiType), (_, isError) => isAnswered = isError);
            player.WaitUntil(() => isAnswered, $"the failure of {function}/{apiType}");

            var isTold = player.IsShowing<UINoAnswer>();
            var spends = !NeitherSpendsNorGrants.Contains((function, apiType));
            Assert.True(isTold == spends, $"{function}/{apiType}, which spends or grants: {spends}, told: {isTold}");
            player.Shown<UINoAnswer>().ForEach(note => note.DisposeObject());
        }
    }

    /// <summary>A second unanswered call while the note still shows refreshes that note: never two, one over the other.</summary>
    [Fact]
    public void Two_unanswered_calls_in_a_row_leave_one_note_that_stays_for_the_later()
    {
        using var player = Player.InLobby().Allow("503");
        player.Server.Faults.IsDown = true;
        var network = NetworkManager.Instance;
        foreach (var wait in (float[])[3, 3])
        {
            var isAnswered = false;
            network.Request("mail", network.GetDefaultNode(2), (_, isError) => isAnswered = isError);
            player.WaitUntil(() => isAnswered, "the failure of a mail claim");
            Assert.Single(player.Shown<UINoAnswer>());
            player.Pass(wait);
        }

        // Six seconds after the first, past its own time, the note stays for the second.
        Assert.Single(player.Shown<UINoAnswer>());
        player.WaitUntilGone<UINoAnswer>();
    }

    private static int FirstPart => TableManager.Instance.GetEpisodeDataHasIndex(SampleRoute.First)!.ORDER;

    /// <summary>
    /// The words of the top bar that is showing, the game's or the draws', but the clock of the next heart, which runs on
    /// while a video plays.
    /// </summary>
    private static List<string> TopBar(Player player) =>
        [
            .. new SLayer?[] { player.Layer<UITopbar>(), player.Layer<UIGachaTopBar>() }
                .OfType<SLayer>()
                .SelectMany(bar =>
                    bar.Node.GetBelow<Label>().Where(label => label.IsRunning).Select(label => label.Text)
                )
                .Where(words => !Regex.IsMatch(words, @"^\d+:\d\d$")),
        ];

    private static float Distance(Rect area, Vector2 point) =>
        Vector2.Distance(
            point,
            new Vector2(Math.Clamp(point.X, area.Left, area.Right), Math.Clamp(point.Y, area.Bottom, area.Top))
        );
}
