/*
 * Lays out the battle screen: a stage for the two characters, an information plate for each side,
 * the progress gauge and two banners. Each UIPVPBattleUserInfo sits at a screen edge, but its
 * character is built on the stage, so the stage has to be created first.
 */
namespace Quillmoor.Game;

public sealed partial class UIPVPBattle
{
    [Template(Constants.kPREFAB_UI_PVP_BATTLE)]
    private void Build()
    {
        var root = Theme.Layer(this, Depths.Show);
        SpriteManager.Instance.UpdatePVPTexture(root.Backdrop(), UIPVP.SeasonPicture);
        root.Wash(Palette.Shadow);
        root.Sparkles(720, 560, perSecond: 6);

        var stage = root.Child("Stage", 0, -56);
        m_OpponentInfo = root.TopEdge()
            .Child("Opponent", 0, -148)
            .Add<UIPVPBattleUserInfo>()
            .Build(stage.Child("Right", 176), isOpponent: true);
        m_UserInfo = root.BottomEdge()
            .Child("Player", 0, 148)
            .Add<UIPVPBattleUserInfo>()
            .Build(stage.Child("Left", -176), isOpponent: false);
        // Stays at the start until InitGauge and the rounds move it.
        m_PVPGauge = root.Child("Gauge", 0, -312).Add<UIPVPGauge>().Build();

        // The words come from the texts, in the player's language; the picture beneath marks the rounds played.
        m_RootOfRound = Banner(root, "Round");
        m_LabelOfRound = m_RootOfRound.Label("", TypeSize.Hero, 420).OverPicture(Palette.DeepLeaf).At(0, 18);
        m_LabelOfRound.Node.Scale = new Vector2(1.4f);
        m_SpriteOfRound = m_RootOfRound.Icon("", 200).At(0, -48);
        m_RootOfOver = Banner(root, "Over");
        m_RootOfOver.Label(PvpTexts.BattleOver, TypeSize.Hero, 420).OverPicture(Palette.DeepLeaf).Node.Scale =
            new Vector2(1.4f);
    }

    /// <summary>
    /// Makes a tilted banner that starts hidden. AnnounceRound and AnnounceEnd show one by setting
    /// Active on the node returned here, so the label and icon added to it appear with it.
    /// </summary>
    private static Node Banner(Node root, string name)
    {
        var banner = root.Child(name, 0, 24).Hidden();
        banner.Plate(900, 152, Palette.Slate, 0).Outlined(Palette.Gold, 4).Node.Angle = 4;
        banner.Burst(20, 300);
        banner.PopsIn();
        return banner;
    }
}
