/*
 * Plays part of a story through a test client and checks which answers the server accepts and what
 * they add to a heroine's bond. Story starts or clears a part, AnswerOf finds real answer indexes
 * in the server's tables, and Points reads the bond back. The steps must run in this order,
 * because an answer is valid only between the start and the clear of its own part.
 */
using Quillmoor.Server;
using Quillmoor.Tests.Server;

namespace Quillmoor.Tests.Story;

/// <summary>The choices of the campaign's own stories, as the server takes them.</summary>
public sealed class ChoiceRuleTests : IDisposable
{
    private const int Omra = 2;
    private const int Tavi = 3;
    private const int Start = 9;
    private const int Clear = 10;
    private const int Choose = 12;

    // Omra's first episode: parts 1000 to 1004, of which 1001 and 1003 offer a choice; Tavi's begins at 1100.
    private readonly TestServer server = new();
    private readonly TestClient client;

    public ChoiceRuleTests() => client = server.NewPlayer();

    public void Dispose() => server.Dispose();

    [Fact]
    public void Only_an_answer_of_the_part_being_read_is_taken_and_one_of_each_choice_is_credited()
    {
        Story(Start, 1000);
        Story(Clear, 1000);
        var (give, take) = (AnswerOf(Omra, 1001, 0), AnswerOf(Omra, 1001, 1));
        // Part 1001 has not been started yet, so even its own answer is refused.
        Assert.Equal(Refusal.NotAllowed, client.RefusalOf("story", Choose, new { INDEX = give }));

        Story(Start, 1001);
        // The snapshot shows that refused answers change nothing in the player's data.
        var before = client.FetchAll().ToJsonString();
        // One answer belongs to a later part of the same story, the others to another heroine.
        int[] elsewhere = [AnswerOf(Omra, 1003, 0), AnswerOf(Tavi, 1101, 0), AnswerOf(Tavi, 1101, 1)];
        Assert.All(
            elsewhere,
            answer => Assert.Equal(Refusal.NotAllowed, client.RefusalOf("story", Choose, new { INDEX = answer }))
        );
        Assert.Equal(before, client.FetchAll().ToJsonString());

        // Both calls are accepted, but the bond ends at 10 Give and 0 Take, so the answer sent
        // first leaves no points behind.
        client.Call("story", Choose, new { INDEX = take });
        client.Call("story", Choose, new { INDEX = give });
        Story(Clear, 1001);

        Assert.Equal(((10, 0), (0, 0)), (Points(Omra), Points(Tavi)));
        // Clearing the part closes its choice, so an answer accepted before is now refused.
        Assert.Equal(Refusal.NotAllowed, client.RefusalOf("story", Choose, new { INDEX = give }));
    }

    private void Story(int operation, int part) =>
        client.Call("story", operation, new { INDEX = part, CHARACTER = Omra });

    private (int Give, int Take) Points(int heroine) =>
        client.Read(player => (player.Heroines.BondWith(heroine).Give, player.Heroines.BondWith(heroine).Take));

    /// <summary>The index of an answer to the first choice that a part's script offers.</summary>
    private int AnswerOf(int heroine, int part, int answer) =>
        client.Read(player =>
        {
            var script = player.Tables.Get<DirectionRow>(part).DirectionFile;
            // The lowest group number counts as the script's first choice. A part whose script
            // offers none fails here, and ElementAt throws if the choice has fewer answers than
            // asked for.
            var group = player.Tables.ChoiceGroupsOf($"Char_{heroine}", script)!.Min();
            return player
                .Tables.Rows<SelectRow>()
                .Where(row => row.Group == group)
                .OrderBy(row => row.Index)
                .ElementAt(answer)
                .Index;
        });
}
