using Quillmoor.Server;
using Quillmoor.Tests.Server;

namespace Quillmoor.Tests.Story;

/// <summary>What the first heroine's first episode costs and pays, round after round, each start a restart.</summary>
public sealed class StoryRoundTests : IDisposable
{
    private const int Heroine = 2;
    private const int Start = 9;
    private const int Clear = 10;
    private const int Reset = 5;
    private const int Cards = 20;

    // Each part costs an ID card; the third gives a card, and the fifth two ID cards.
    private static readonly int[] FirstEpisode = [1000, 1001, 1002, 1003, 1004];

    private readonly TestServer server = new();
    private readonly TestClient client;

    public StoryRoundTests() => client = server.NewPlayer(player => player.Wallet.Set(Items.IdCard, Cards));

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_restart_frees_only_the_part_being_read_and_the_tours_one_part()
    {
        Do(Start, FirstEpisode[0]);
        Do(Start, FirstEpisode[0]);
        Do(Clear, FirstEpisode[0]);
        Assert.Equal(Cards, client.Holds(Items.IdCard));

        Do(Start, FirstEpisode[1]);
        Do(Start, FirstEpisode[1]);
        Assert.Equal(Cards - 1, client.Holds(Items.IdCard));

        // The part after the one being read is not open, restart or not, and stays unpaid.
        Assert.Equal(Refusal.NotAllowed, client.RefusalOf("story", Start, Keys(FirstEpisode[2])));
        Assert.Equal(Cards - 1, client.Holds(Items.IdCard));
    }

    [Fact]
    public void A_route_started_over_costs_its_parts_again_and_pays_their_rewards_no_more()
    {
        var first = PlayRound();
        Assert.Equal((Cards - 4 + 2, true), first);

        Do(Reset, 0);
        var second = PlayRound();
        Assert.Equal((Cards - 4 + 2 - 5, true), second);
        Assert.Equal(0, client.Read(player => player.Cards.Owned[10008].Overlap));

        Do(Reset, 0);
        Assert.Equal(second.IdCards - 5, PlayRound().IdCards);
    }

    private (int IdCards, bool HasCard) PlayRound()
    {
        foreach (var part in FirstEpisode)
        {
            Do(Start, part);
            Do(Clear, part);
        }
        return (client.Holds(Items.IdCard), client.Read(player => player.Cards.Owned.ContainsKey(10008)));
    }

    private static object Keys(int index) =>
        new
        {
            INDEX = index,
            CHARACTER = Heroine,
            PAY_TYPE = 0,
            IS_FREE = true,
        };

    private void Do(int operation, int index) => client.Call("story", operation, Keys(index));
}
