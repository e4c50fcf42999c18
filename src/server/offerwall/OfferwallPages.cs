/*
 * Serves the offerwall's HTML pages and game pictures. Each route wraps the request in a Visit,
 * which reads the address and creates the page and the device's ledger on first use; the handler
 * fills that page and returns its bytes. The links carry the flow: the game list leads to an
 * offer, whose take and play steps change the ledger before the page is drawn. The reward list
 * then sorts the same offers by state.
 */
using System.IO.Compression;
using Microsoft.AspNetCore.Http;

namespace Quillmoor.Server;

/// <summary>The pages of our own offerwall: the games, one game's offer, and the offers taken.</summary>
internal sealed class OfferwallPages : IEndpoints
{
    private const string Html = "text/html";

    public void Map(Routes routes)
    {
        routes.Get(
            "vemble/gameList/{id}/{publisher}/{language}/{country}",
            Html,
            (call, http) => GameList(new(call, http))
        );
        routes.Get(
            "vemble/rewardList/{id}/{publisher}/{tab}/{language}",
            Html,
            (call, http) => RewardList(new(call, http))
        );
        routes.Get(
            "vemble/offer/{id}/{publisher}/{language}/{game}/{step}",
            Html,
            (call, http) => Offer(new(call, http))
        );
        // This address and the next carry no device id, so their handlers must not touch
        // Visit.Ledger: the missing segment reads as an empty string, which OfferLedger refuses.
        routes.Get("vemble/install/{game}/{language}", Html, (call, http) => StorePage(new(call, http)));
        routes.Get("vemble/picture/{game}", "image/png", (call, http) => Picture(call, new Visit(call, http).Game));
    }

    private static byte[] GameList(Visit visit)
    {
        var page = visit
            .Page.Text("h1", new("Try a game, earn Diamonds", "게임을 체험하고 다이아 받기"))
            .Text(
                "p",
                new("They are made up: nothing gets installed.", "모두 가상의 게임이라 실제로 설치되지는 않아요.")
            );
        foreach (var game in SampleGame.All)
        {
            // Only a completed offer shows as done. An expired one gets the main View link again,
            // since it can be taken anew.
            var isDone = visit.Ledger.StateOf(game) == OfferState.Completed;
            Card(
                visit,
                game,
                () =>
                    page.Link(
                        $"Game{game.Index}",
                        visit.Step(game, "view"),
                        isDone ? new("Done", "완료") : new("View", "보기"),
                        !isDone
                    )
            );
        }

        return page.ToBytes();
    }

    private static byte[] RewardList(Visit visit)
    {
        // The state's number is compared as text, so tab 1 lists the completed offers. A game
        // never taken gives an empty string instead of a number and stays out of the numbered
        // tabs.
        var games = SampleGame.All.Where(game => $"{(int?)visit.Ledger.StateOf(game)}" == visit["tab"]).ToList();
        games.ForEach(game => Card(visit, game));
        if (games.Count == 0)
            visit
                .Page.Picture(PictureOf(SampleGame.All[0]))
                .Text("h1", new("Nothing here", "아직 비어 있어요"))
                .Text(
                    "p",
                    new("An offer that you take stays open for three days.", "시작한 체험은 3일 안에 마치면 돼요.")
                );

        return visit.Page.ToBytes();
    }

    private static byte[] Offer(Visit visit)
    {
        var game = visit.Game;
        // The step runs before the state is read below, so the page shows its result. Take does
        // nothing to an offer in progress or completed, and NoteInstall acts only on one in
        // progress, so reloading the page at once changes nothing more. Another step, such as
        // view, only shows the offer.
        if (visit["step"] == "take")
            visit.Ledger.Take(game, visit["publisher"]);
        else if (visit["step"] == "play")
            visit.Ledger.NoteInstall(game);

        var page = Introduce(visit.Page, game);
        switch (visit.Ledger.StateOf(game))
        {
            case OfferState.Proceeding:
                page.Text(
                        "p",
                        new(
                            "The offer is yours. Now play the game once.",
                            "체험을 시작했어요. 이제 게임을 한 번 플레이해 보세요."
                        )
                    )
                    .Link("Play", visit.Step(game, "play"), new("Pretend to play", "플레이한 셈 치기"));
                break;
            case OfferState.Completed:
                page.Text("h2", new("Offer complete!", "체험 완료!"))
                    .Text(
                        "p",
                        new(
                            "Each offer pays once, when you leave these pages.",
                            "보상은 이 화면을 나갈 때 한 번만 지급돼요."
                        )
                    );
                break;
            // Reached by an offer never taken and by an expired one, the two states in which Take
            // stores a new start time.
            default:
                page.Text(
                        "p",
                        new(
                            $"Play it within three days for {game.Price} Diamonds.",
                            $"3일 안에 플레이하면 다이아 {game.Price}개를 드려요."
                        )
                    )
                    .Link("Take", visit.Step(game, "take"), new("Take the offer", "체험 시작하기"));
                break;
        }

        var store = $"/vemble/install/{game.Index}/{Uri.EscapeDataString(visit["language"])}";
        return page.Link("Store", store, new("Store page", "스토어 페이지"), isMain: false).ToBytes();
    }

    private static byte[] StorePage(Visit visit) =>
        Introduce(visit.Page, visit.Game)
            .Text(
                "p",
                new(
                    "This is a sample store page: there is nothing to install.",
                    "샘플 스토어 페이지라 설치할 것은 없어요."
                )
            )
            .ToBytes();

    private static HtmlPage Introduce(HtmlPage page, SampleGame game) =>
        page.Picture(PictureOf(game)).Text("h1", game.Name).Text("p", game.About);

    /// <summary>
    /// The card goes to the visit's own page, the one that the caller's link action also writes to,
    /// so the link ends up inside the article. The reward list passes no action and gets cards
    /// without links.
    /// </summary>
    private static void Card(Visit visit, SampleGame game, Action? link = null) =>
        visit.Page.Article(() =>
        {
            visit
                .Page.Picture(PictureOf(game))
                .Text("h2", game.Name)
                .Text("p", game.About)
                .Text("strong", new($"{game.Price} Diamonds", $"다이아 {game.Price}개"));
            link?.Invoke();
        });

    private static string PictureOf(SampleGame game) => $"/vemble/picture/{game.Index}";

    // The pictures are built with the game's own, into the banner bundle.
    private static byte[] Picture(Call call, SampleGame game)
    {
        var version = PlatformVersions.Current(call.Documents).BundleVersion;
        using var bundle = ZipFile.OpenRead(
            Path.Combine(call.Options.ContentFolder, PlatformVersions.Android, $"{version}", "banner")
        );
        // Name is the file name alone, so the picture is found in whichever folder of the archive
        // it lies.
        var entry = bundle.Entries.FirstOrDefault(entry => entry.Name == $"SampleGame_{game.Index}.png");
        Refuse.Unless(entry != null, Refusal.UnknownId);

        using var file = new BinaryReader(entry.Open());
        // ReadBytes keeps reading until it has the entry's full unpacked length, where a single
        // read of a decompressing stream may return less. The bytes are complete before the
        // archive is closed.
        return file.ReadBytes((int)entry.Length);
    }

    /// <summary>One request for a page, with what its address says.</summary>
    private sealed class Visit(Call call, HttpRequest http)
    {
        /// <summary>
        /// Kept after the first use, because handlers read Page repeatedly and each part must land
        /// in the same buffer. Only "kr" gives Korean; other values give English.
        /// </summary>
        public HtmlPage Page => field ??= new HtmlPage(this["language"] == "kr");
        /// <summary>
        /// One ledger serves the whole visit, so a state read after Take or NoteInstall sees the
        /// change.
        /// </summary>
        public OfferLedger Ledger => field ??= new OfferLedger(call, this["id"]);
        public SampleGame Game => SampleGame.Get(this["game"]);

        public string this[string segment] => $"{http.RouteValues[segment]}";

        public string Step(SampleGame game, string step)
        {
            // The order must match the offer route: id, publisher, language, then game and step.
            // Each value is escaped again, so an id "a b" becomes "a%20b" and stays one segment.
            string[] visitor = [this["id"], this["publisher"], this["language"]];
            return $"/vemble/offer/{string.Join('/', visitor.Select(Uri.EscapeDataString))}/{game.Index}/{step}";
        }
    }
}
