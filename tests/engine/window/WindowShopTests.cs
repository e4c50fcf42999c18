using System.Text.Json.Nodes;
using Quillmoor.Desktop;
using Quillmoor.Game;
using Quillmoor.Server;
using Quillmoor.Tests.Journeys.Lobby;
using Quillmoor.Tools;

namespace Quillmoor.Tests.Engine;

/// <summary>
/// The built game in a real window on the data folder of a returning player, who goes to the shop and double-clicks a
/// product's Buy. Where to click comes from a rehearsal on the headless host from the same folder, at the real time.
/// </summary>
[Collection(GameScene.Collection)]
public sealed class WindowShopTests : IDisposable
{
    // The weekly crate: bought with diamonds, as often as one likes.
    private const int Product = 258;

    private readonly string _data = Directory.CreateTempSubdirectory("quillmoor-").FullName;

    [Fact]
    public void A_double_click_on_a_products_buy_in_the_real_window_buys_once_and_a_later_click_again()
    {
        var shop = Rehearse();
        using var game = new WindowedGame(_data, "shop");
        var (display, window) = (game.Display, game.Window);
        window.Play(shop.Steps);

        // The diamonds on the top bar count down once the game has handled the reply.
        var buy = window.OnScreen(shop.Screen, shop.Buy);
        bool Buys(string clicks) =>
            window.Changes(
                shop.Screen,
                shop.Diamonds,
                () => display.Do($"mousemove {buy.X} {buy.Y} click {clicks} 1"),
                TimeSpan.FromSeconds(30)
            );
        Assert.True(Buys("--repeat 2 --delay 120"), "The double-click bought nothing.");
        window.SavePicture("bought.png");

        // A second purchase would have come back by now; and the double-click time is over.
        Thread.Sleep(600);
        Assert.Equal(1, Bought(shop.Account));

        // With the reply handled, the next click buys again.
        Assert.True(Buys("--repeat 1"), "A click after the double-click bought nothing.");
        window.SavePicture("bought-again.png");
        Assert.Equal(2, Bought(shop.Account));

        Assert.Equal(0, game.Process.Terminate());
        Assert.Equal(2, Bought(shop.Account));
        var log = File.ReadAllText(Path.Combine(_data, "log", "quillmoor.log"));
        Assert.DoesNotMatch(" (Error|Missing): ", log);
    }

    public void Dispose() => Directory.Delete(_data, recursive: true);

    /// <summary>How often the local server has recorded the product bought, read from its database as it runs.</summary>
    private int Bought(string account)
    {
        var file = Directory.GetFiles(Path.Combine(_data, "server"), "*.db").Single();
        using var database = new Microsoft.Data.Sqlite.SqliteConnection(
            $"Data Source={file};Pooling=False;Mode=ReadOnly"
        );
        database.Open();
        using var query = database.CreateCommand();
        query.CommandText = "SELECT json FROM sections WHERE account = $account AND name = 'shop'";
        query.Parameters.AddWithValue("$account", account);
        return query.ExecuteScalar() is string json
            ? JsonNode.Parse(json)?["PRODUCTS"]?[$"{Product}"]?["TIMES"]?.AsArray().Count ?? 0
            : 0;
    }

    /// <summary>Copies the returning player's folder at the title, then plays on from there to the double-click.</summary>
    private (List<Rehearsal.Step> Steps, string Account, Vector2 Screen, Vector2 Buy, Rect Diamonds) Rehearse()
    {
        using var player = Player.AtTitle(
            account =>
            {
                Player.PastTheTutorial(account);
                account.Wallet.Set(Items.Diamond, 2000);
            },
            new() { Culture = new("en-GB"), Start = DateTimeOffset.UtcNow }
        );
        var account = player.AccountId;
        player.Restart(whileClosed: folder => Copy(Path.GetDirectoryName(folder)!, _data)).SkipOpening();

        // The opening plays to its end in the window, as there is nothing still to mark on a film.
        var rehearsal = new Rehearsal(player);
        player.WaitUntilSignedIn();
        while (player.WaitUntilIdle().IsShowing<UINotice>())
            rehearsal.Press("OK", player.Layer<UINotice>());
        player.WaitUntilSignedIn();
        Vector2[] corners = [new(-300, -300), new(300, 300), new(-200, 400), new(200, -500)];
        rehearsal.Look("title", corners, new Vector2(0, -300));
        player.Tap("Start").WaitUntilGone<UITitle>().Pass(0.1f).WaitUntilIdle();

        // The day's greeting is closed, popup by popup, with its Close.
        while (player.IsShowing<UILobbyPopup>() || player.IsShowing<UIAttendance>())
        {
            Component greeting = player.IsShowing<UIAttendance>()
                ? player.Layer<UIAttendance>()!
                : player.Layer<UILobbyPopup>()!;
            rehearsal.Press("Close", greeting);
            player.WaitUntilIdle();
        }
        while (player.IsShowing<UIMissionToast>())
            player.WaitUntilGone<UIMissionToast>().Pass(1);
        rehearsal.Press("Shop");

        // The product is further down the list: the wheel turns four notches down, which the window's turns too.
        var tab = Rehearsal.Around(player.WaitUntilIdle().AreaOf("Packages"), -10);
        var list = new Vector2(0, -300);
        rehearsal.Look(tab, new Rehearsal.Step("scroll", default, [], list, Clicks: 4, Button: 5));
        player.Host.Wheel(list, -4);
        var slot = ShopJourneys.Slot<UIShopPackageSlot>(player, Product);
        player.WaitUntil(() => player.CanTap("Buy", slot), "the product's Buy in sight").WaitUntilIdle();
        var buy = slot.Node.Find("Buy")!.Widget!.WorldRect;
        rehearsal.Look(Rehearsal.Around(buy, 10), new Rehearsal.Step("buy", default, [], null));
        var diamonds = player
            .Layer<UITopbar>()!
            .Node.Descendants()
            .First(node => node.Widget is Label { PlainText: "2,000" })
            .Widget!.WorldRect;
        return (rehearsal.Steps, account, player.Stage.Screen.Bounds.Size, buy.Center, diamonds);
    }

    /// <summary>Copies a closed game's folder; the bundles linked into its cache are linked again.</summary>
    private static void Copy(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            if (new FileInfo(file).LinkTarget is { } link)
                File.CreateSymbolicLink(target, link);
            else if (!file.EndsWith("-shm", StringComparison.Ordinal))
                File.Copy(file, target);
        }
    }
}
