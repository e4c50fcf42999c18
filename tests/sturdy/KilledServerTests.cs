/*
 * Runs four accounts side by side, each with its own database, and kills the process that serves
 * it 25 times in the middle of calls. KillAgainAndAgain counts the calls that were answered, then
 * works out from the final wallet how many purchases and draws were stored. Each kill can leave at
 * most one call stored but unanswered, so 400 answers allow 400 to 425 stored changes.
 */
using Quillmoor.Server;
using Quillmoor.Tests.Server;

namespace Quillmoor.Tests.Sturdy;

/// <summary>A server that is killed again and again while a player buys and draws.</summary>
public class KilledServerTests
{
    private const int Kills = 100;
    private const int ServersAtOnce = 4;
    private const int Diamonds = 10_000_000;
    private const int IdCardProduct = 104;
    private const int IdCardPrice = 20;
    private const int PriceOfTen = 300;

    [Fact]
    public async Task Every_account_adds_up_after_a_hundred_kills_during_purchases_and_draws()
    {
        var accounts = Enumerable.Range(1, ServersAtOnce).Select(seed => Task.Run(() => KillAgainAndAgain(seed)));

        foreach (var (answered, purchases, draws) in await Task.WhenAll(accounts))
        {
            // A call that was killed may or may not have been stored, but never in part.
            Assert.InRange(purchases + draws, answered, answered + Kills / ServersAtOnce);
            // The sum alone could hide a negative count behind a larger positive one.
            Assert.True(draws >= 0 && purchases >= 0, $"{purchases} purchases and {draws} draws");
        }
    }

    /// <summary>Kills a served copy of one account's database over and over, and reads what it holds in the end.</summary>
    private static async Task<(int Answered, int Purchases, int Draws)> KillAgainAndAgain(int seed)
    {
        using var server = new TestServer();
        var chance = new Random(seed);
        var player = new TestClient(server);
        var answered = 0;
        for (var kill = 0; kill < Kills / ServersAtOnce; kill++)
        {
            using var served = server.ServeInAnotherProcess();
            // Waiting for the first line also waits for the server to start; its third word is the
            // address.
            player.Address = new Uri((await served.StandardOutput.ReadLineAsync())!.Split(' ')[2]);
            // Only the first round signs in and sets the diamonds, so all rounds add to one
            // account.
            if (kill == 0)
            {
                server.Advance(DateTimeOffset.UtcNow - DateTimeOffset.FromUnixTimeMilliseconds(server.Now));
                player.SignIn("auth/guest").FetchAll();
                player.Edit(account => account.Wallet.Set(Items.Diamond, Diamonds));
            }

            var banner = player.Read(account =>
                account.Tables.Rows<GachaRow>().First(row => !row.IsTutorial && row.IsOpen(account.Now)).Index
            );
            player.FetchAll();
            // Not awaited, so the kill lands 1 to 79 ms into the calls below.
            _ = Task.Delay(chance.Next(1, 80)).ContinueWith(_ => served.Kill());
            try
            {
                // Only the broken connection ends the loop; a refusal fails the test, as the catch
                // does not cover it.
                while (true)
                {
                    var refusal =
                        chance.Next(2) == 0
                            ? player.RefusalOf("shop", 1, new { INDEX = IdCardProduct, QTY = 1 })
                            : player.RefusalOf(
                                "card",
                                1,
                                new
                                {
                                    TYPE = 10,
                                    INDEX = banner,
                                    USE_DIA = true,
                                }
                            );
                    Assert.Null(refusal);
                    // Reached only once a reply has come, so the killed call is not counted.
                    answered++;
                }
            }
            catch (HttpRequestException) { }

            // The old process must be gone before the next one serves the same database.
            await served.WaitForExitAsync();
        }

        server.Restart();
        var (diamonds, idCards, cards) = player.Read(account =>
            (account.Wallet[Items.Diamond], account.Wallet[Items.IdCard], account.Gacha.Draws)
        );
        var purchases = idCards - Starting.IdCards;
        // With 9,996,960 diamonds left and 2 purchases, 3040 - 40 = 3000 went on 10 draws.
        var spentOnDraws = Diamonds - diamonds - IdCardPrice * purchases;
        // An ID card stored without its payment would leave a remainder of -20 here.
        Assert.Equal(0, spentOnDraws % PriceOfTen);
        Assert.All(cards, draw => Assert.Equal(10, draw.Card.Count));
        return (answered, purchases, spentOnDraws / PriceOfTen);
    }
}
