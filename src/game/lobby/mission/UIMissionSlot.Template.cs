/*
 * Builds the nodes of a mission row: reward, text, progress gauge and the parts that depend on its
 * state. Those parts are listed with their kBUTTON_TYPE in m_ButtonTypes, and UpdateButtonActive
 * turns them on or off by that type.
 */
namespace Quillmoor.Game;

public sealed partial class UIMissionSlot
{
    public static readonly Vector2 kSIZE = new(616, 128);

    [Template(Constants.kPREFAB_UI_MISSION_SLOT)]
    private void Build()
    {
        const float buttonX = 226;
        Node.Card(kSIZE.X, kSIZE.Y);
        var glow = Node.Plate(kSIZE.X, kSIZE.Y, Palette.Cream).Outlined(Palette.Gold, 3).Node;

        var reward = Node.Child("Reward", -244, 0);
        reward.Scale = new Vector2(0.84f);
        // The item tile and the pass tile below share a parent and a place; UpdateRewardItem shows
        // one of them.
        m_RewardItem = UIItemSlot.Take(reward);
        m_RootOfPassItem = reward.Child("PassPoints");
        (_, var pass, m_LabelOfPassItem) = m_RootOfPassItem.ItemTile();
        SpriteManager.Instance.UpdateCommon(pass, "Icon_Nav_Pass");

        m_LabelOfText = Node.Label("", TypeSize.Body, 320).InBold().Lines(2).FromLeft().At(-174, 20);
        m_SpriteOfProgress = Node.Gauge(316, 28, Palette.Leaf.Lighter(0.35f)).At(-16, -32);
        m_LabelOfProgress = Node.Label("", TypeSize.Small, 300).InBold().At(-16, -32);

        // The buttons are stacked on one spot, which works because a row has a single type at a
        // time.
        Node Button(int words, Action onClick, ButtonLook look) =>
            Node.Button(words, onClick, look, 136, Theme.TouchSize).At(buttonX, 0).Node;

        var done = Node.Plate(kSIZE.X, kSIZE.Y, Palette.Paper.WithAlpha(0.6f)).Node;
        var stamp = Node.Child("Done", buttonX, 0);
        stamp.Disc(52, Palette.Leaf).At(0, 16).Node.Glyph("Check", 36, Palette.White);
        stamp.Label(MissionTexts.Done, TypeSize.Small, 130).InBold().Colored(Palette.Leaf).At(0, -30);
        // A type may have several entries, which switch together: Get lights the glow as well as
        // its button. A new type needs an entry here to show anything.
        m_ButtonTypes =
        [
            new(kBUTTON_TYPE.Clear, done),
            new(kBUTTON_TYPE.Clear, stamp),
            new(kBUTTON_TYPE.Get, glow),
            new(kBUTTON_TYPE.Get, Button(MissionTexts.Claim, OnTouchGet, ButtonLook.Main)),
            new(kBUTTON_TYPE.Move, Button(MissionTexts.Go, OnTouchMove, ButtonLook.Sky)),
            new(kBUTTON_TYPE.Imcomplete, Button(MissionTexts.NotYet, OnTouchImcomplete, ButtonLook.Disabled)),
        ];
    }
}
