/*
 * Puts one character slot into a running lobby and checks its touch callbacks, costumes and poses
 * in a single test. Each step builds on the state that the one before left, so their order
 * matters.
 */
using Quillmoor.Game;
using static Quillmoor.Game.UISpineCharacterSlot;

namespace Quillmoor.Tests.Lobby;

[Collection(GameScene.Collection)]
public class SkeletonSlotTests
{
    [Fact]
    public void She_takes_touches_only_while_on_top_and_uncovered_and_repeats_a_pose_only_after_its_end()
    {
        using var player = Player.InLobby();
        var slot = Take(player.Stage.Root);
        var touched = new List<string>();
        slot.UpdateUI(new VNCharacterData { INDEX = 3, FACE = 77 }, Depths.Screen, 0, isRoom: true, isSetOrder: true);
        slot.SetTouchCallback(() => touched.Add("region"));
        slot.SetDefaultTouchCallback(() => touched.Add("body"));
        // The box with the highest centre is taken as the head; the boxes are read after UpdateUI
        // has set the character up.
        var head = slot
            .Node.GetBelow<BoundingBoxFollower>()
            .Select(box => box.WorldCenter!.Value)
            .MaxBy(point => point.Y);

        player.TapAt(head).TapAt(new Vector2(0, -60)).TapAt(new Vector2(-340, -60));
        slot.OnChangeTop(false);
        player.TapAt(head);
        slot.OnChangeTop(true);
        player.Back().WaitFor<UIMainPopup>();
        player.TapAt(new Vector2(0, -10));
        // Five taps give two entries: the head tap made while she is not on top and the tap under
        // the main popup add nothing.
        Assert.Equal(["region", "body"], touched);

        Assert.Null(slot.GetPlayingAnimation(kPARTS_TYPE.FACE));
        Assert.Equal((true, false), (slot.UpdateCostume("712"), slot.UpdateCostume("702")));
        // The second round asks for the same pose again, which works because the first round
        // waited until no pose was playing.
        for (var time = 0; time < 2; time++)
        {
            slot.UpdatePose(true, (int)kPOSE_NAME.PERPECT);
            Assert.Equal("POSE/PERPECT", slot.GetPlayingAnimation(kPARTS_TYPE.POSE));
            player.WaitUntil(() => slot.GetPlayingAnimation(kPARTS_TYPE.POSE) == null);
        }
    }
}
