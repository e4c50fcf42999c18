/*
 * Jumps a new player to a story on a test server with a small made-up set of episodes, then starts
 * that story by the ordinary call and checks which parts the jump cleared.
 */
using Quillmoor.Server;
using Quillmoor.Tests.Server;

namespace Quillmoor.Tests.Tools;

public sealed class StoryJumpTests
{
    /// <summary>
    /// Jumping to 12 clears 11 before it. Jumping to 19, in the second episode, clears 11 and 12
    /// but not the special 15. Jumping to 15 clears 11, the part it needs, and leaves 12 alone.
    /// </summary>
    [Theory]
    [InlineData(12, new[] { 11 })]
    [InlineData(19, new[] { 11, 12 })]
    [InlineData(15, new[] { 11 })]
    public void A_story_that_was_jumped_to_can_be_started_by_the_ordinary_rules(int direction, int[] cleared)
    {
        using var server = new TestServer(
            (
                "EPISODE",
                """
                [{"INDEX":1,"TYPE":1,"ORDER":1,"CHARACTER":3,"DIRECTION":[{"INDEX":11},{"INDEX":12}],"SPECIAL":{"INDEX":15,"TYPE":3}},
                 {"INDEX":2,"TYPE":2,"ORDER":2,"CHARACTER":3,"DIRECTION":[{"INDEX":19}]}]
                """
            ),
            (
                "DIRECTION_SEQ",
                """
                [{"INDEX":11,"TYPE":1},
                 {"INDEX":12,"TYPE":1,"IF":[{"NEED_TYPE":5,"NEED_INDEX":5000},{"NEED_TYPE":4,"NEED_INDEX":3,"NEED_QTY":9}]},
                 {"INDEX":15,"TYPE":3,"IF":[{"NEED_TYPE":1,"NEED_INDEX":11}]},
                 {"INDEX":19,"TYPE":7,"IF":[{"NEED_TYPE":2,"NEED_INDEX":3,"NEED_QTY":50}]}]
                """
            ),
            ("STAGE_SEQ", """[{"INDEX":5000,"CHAPTER":1}]""")
        );
        var player = server.NewPlayer();
        var story = new { INDEX = direction, CHARACTER = 3 };
        Assert.Equal(Refusal.DeveloperOnly, player.RefusalOf("cheat", 7, story));
        // The same call is made again after the jump, so this refusal proves that the jump is what
        // opens the story.
        Assert.Equal(Refusal.NotAllowed, player.RefusalOf("story", 9, story));

        player.DeveloperKey = TestServer.DeveloperKey;
        player.Call("cheat", 7, story);

        player.Call("story", 9, story);
        // Every part is checked, the target included: neither the jump nor the start may mark the
        // target itself as cleared.
        int[] all = [11, 12, 15, 19];
        Assert.Equal(
            cleared,
            player.Read(account => all.Where(part => new StoryRoute(account, 3).IsCleared(part)).ToArray())
        );
    }
}
