using Quillmoor.Game;
using Quillmoor.Server;
using Quillmoor.Tests.Journeys.Story;

namespace Quillmoor.Tests.Bench;

/// <summary>The scenes whose frames are timed, each played as a player would play it.</summary>
public static class FrameScenes
{
    private static readonly int[] PvpDeck = [10000, 10001, 10002];
    private static readonly int[] ReportCards = [10000, 10001, 10002, 10004, 10009, 10021, 10022];

    // Every half a second of a scene, the yardstick is drawn a few times between two of its frames, so that the two are
    // measured in the same state of the machine, whose speed changes from one stretch of seconds to the next. The first
    // frames of each burst bring the yardstick's pictures back into the caches and are not counted.
    private const int YardstickEvery = 30;
    private const int YardstickWarm = 2;
    private const int YardstickCounted = 4;

    public static IReadOnlyList<(string Name, Func<SceneTimes> Play)> All { get; } =
    [
        ("lobby", Lobby),
        ("story", Story),
        ("chapter map", ChapterMap),
        ("report", Report),
        ("gacha reveal", GachaReveal),
        ("battle", Battle),
        ("list of 500 cards", CardList),
    ];

    /// <summary>The lobby at rest, with its partner breathing and blinking.</summary>
    public static SceneTimes Lobby()
    {
        using var player = Drawing(Player.InLobby());
        return Timed(player, () => player.Pass(10));
    }

    /// <summary>The prologue, read line by line through its effects and its choice.</summary>
    public static SceneTimes Story()
    {
        using var player = Drawing(Player.InLobby());
        return Timed(
            player,
            () =>
            {
                StoryManager.Instance.EnterReport(
                    StoryManager.Instance.FindStage(Constants.kINDEX_DEFAULT_TUTORIAL_STORY)
                );
                for (var read = 0; read == 0 || StoryManager.Instance.IsPlay(); read++)
                {
                    player.WaitForLine().Pass(0.5f);
                    if (player.IsShowing<UISelect>())
                        player.Answer(1);
                    else
                        player.TapBeside().WaitUntilIdle();
                }
            }
        );
    }

    /// <summary>The map of the first chapter, dragged up and down.</summary>
    public static SceneTimes ChapterMap()
    {
        using var player = Drawing(Player.InLobby(account => account.Level.Lv = 6)).OpenMap();
        return Timed(
            player,
            () =>
            {
                for (var i = 0; i < 6; i++)
                {
                    var (from, to) =
                        i % 2 == 0 ? (new Vector2(0, -300), new Vector2(0, 300)) : (new Vector2(0, 300), new(0, -300));
                    player.Drag(from, to).Pass(1);
                }
            }
        );
    }

    /// <summary>A research report from its question to its grade.</summary>
    public static SceneTimes Report()
    {
        using var player = Drawing(
            Player.InLobby(account =>
            {
                foreach (var card in ReportCards)
                    account.Cards.Add(card);
                account.Wallet.Set(Items.Heart, 60);
            })
        );
        player.OpenMap().TapStage(5000);
        return Timed(
            player,
            () =>
            {
                player.Tap("Start").Answer().Tap("Recommend").HandIn();
                player.Pass(8);
            }
        );
    }

    /// <summary>Ten cards drawn: the film, each card turned over, and the result.</summary>
    public static SceneTimes GachaReveal()
    {
        using var player = Drawing(Player.InLobby(account => account.Wallet.Set(Items.Sample, 10))).Tap("Draw");
        player.WaitFor<UIGacha>();
        return Timed(
            player,
            () =>
            {
                player.Tap("DrawTen").Tap("OK").WaitFor<UIGachaCardAppearance>();
                while (player.IsShowing<UIGachaCardAppearance>())
                {
                    player.WaitFor<UIBigCardSlot>();
                    player.Pass(0.5f).Tap("Reveal");
                }
                player.WaitFor<UIGachaResult>();
                player.Pass(2);
            }
        );
    }

    /// <summary>A battle against another deck, replayed round by round.</summary>
    public static SceneTimes Battle()
    {
        using var player = Drawing(
            Player.InLobby(account =>
            {
                account.Level.Lv = 6;
                foreach (var card in PvpDeck)
                    account.Cards.Add(card);
            })
        );
        player.Tap("PVP").WaitFor<UIPVPOpponentSlot>();
        player.Tap("Opponent").Tap("Recommend");
        return Timed(player, () => player.Tap("Start!").WaitFor<UIPVPResult>());
    }

    /// <summary>The card list holding 500 cards, flung up and down.</summary>
    public static SceneTimes CardList()
    {
        using var player = Drawing(Player.InLobby());

        // Only the list is measured here, so the player's copy may hold more cards than the server knows of.
        var rows = TableManager.Instance.GetAllCardData();
        var cards = DataManager.Instance.UserData.CARD;
        for (var i = 0; cards.Count < 500; i++)
            cards.Add(new UserCardData { INDEX = rows[i % rows.Count].INDEX, LEVEL = 1 + i % 20 });

        player.Tap("Cards").WaitFor<UICardList>();
        return Timed(
            player,
            () =>
            {
                for (var i = 0; i < 8; i++)
                {
                    var (from, to) =
                        i < 4 ? (new Vector2(0, -400), new Vector2(0, 300)) : (new Vector2(0, 300), new(0, -400));
                    player.Host.Drag(from, to, frames: 6);
                    player.Pass(1.5f);
                }
            }
        );
    }

    /// <summary>Runs the play with every frame drawn and timed, and the yardstick drawn and timed beside it.</summary>
    public static SceneTimes Timed(Player player, Action play)
    {
        var times = new SceneTimes(new List<TimeSpan>(4096), new List<TimeSpan>(1024));
        using var yardstick = new Yardstick();
        player.Host.FrameTimed = frame =>
        {
            times.Frames.Add(frame);
            if (times.Frames.Count % YardstickEvery == 0)
                yardstick.Draw(YardstickCounted, YardstickWarm, times.Yardstick);
        };
        try
        {
            play();
        }
        finally
        {
            player.Host.FrameTimed = null;
        }

        return times;
    }

    /// <summary>The times of a scene's frames, and of the yardstick's frames drawn between them.</summary>
    public sealed record SceneTimes(List<TimeSpan> Frames, List<TimeSpan> Yardstick);

    /// <summary>
    /// The player in the lobby, its frames drawn from now on as a window would draw them, the lobby's first among them:
    /// what a scene shows before its timed play has been drawn, as on a screen, rather than all at once in its first
    /// timed frame.
    /// </summary>
    private static Player Drawing(Player player)
    {
        player.Host.FrameTimed = _ => { };
        player.Host.Step();
        return player;
    }
}
