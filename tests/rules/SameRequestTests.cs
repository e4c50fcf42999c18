using System.Text.Json.Nodes;
using Quillmoor.Game;
using Quillmoor.Rules;

namespace Quillmoor.Tests.Rules;

/// <summary>One rule of the same request, for the game's ids and for the server's answers given again.</summary>
public sealed class SameRequestTests
{
    private const string First = """{"API_TYPE":7,"PVP_OPPONENT":[{"UserIndex":"a","Rank":1}],"IS_FREE":true}""";

    [Theory]
    [InlineData("""{"IS_FREE":true,"API_TYPE":7,"PVP_OPPONENT":[{"UserIndex":"a","Rank":1}]}""", true)]
    [InlineData("""{"API_TYPE":7,"PVP_OPPONENT":[{"Rank":1,"UserIndex":"a"}],"IS_FREE":true}""", true)]
    [InlineData(
        """{"API_TYPE":7,"PVP_OPPONENT":[{"UserIndex":"a","Rank":1}],"IS_FREE":true,"LOCAL_DT":"5","DT":9}""",
        true
    )]
    [InlineData("""{"API_TYPE":7,"PVP_OPPONENT":[{"UserIndex":"a","Rank":2}],"IS_FREE":true}""", false)]
    [InlineData("""{"API_TYPE":7,"PVP_OPPONENT":[{"UserIndex":"a","Rank":"1"}],"IS_FREE":true}""", false)]
    [InlineData("""{"API_TYPE":7,"PVP_OPPONENT":[{"UserIndex":"a","Rank":1,"DT":1}],"IS_FREE":true}""", false)]
    public void The_same_keys_in_another_order_at_any_depth_are_the_same_request(string again, bool isSame)
    {
        Assert.Equal(isSame, SameRequest.Fingerprint("pvp", again) == SameRequest.Fingerprint("pvp", First));

        // The game keeps the id of a request still unanswered for the same request, and only for it.
        var ids = new RequestIds();
        var first = ids.Take("pvp", JsonNode.Parse(First))!;
        Assert.Equal(isSame, ids.Take("pvp", JsonNode.Parse(again))!.Id == first.Id);
    }
}
