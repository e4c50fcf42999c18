/*
 * Builds the nodes of the result layer and fills the fields that UpdateUI writes to. Build puts
 * the outcome at the top edge, a card with player, score, rank and rewards under it, and the
 * confirm button at the bottom. Labels and pictures that depend on the battle start empty and both
 * particle roots start hidden, so no outcome shows until UpdateUI has run.
 */
namespace Quillmoor.Game;

public sealed partial class UIPVPResult
{
    [Template(Constants.kPREFAB_UI_PVP_RESULT)]
    private void Build()
    {
        var root = Theme.Layer(this, Depths.Show + 50);
        SpriteManager.Instance.UpdatePVPTexture(root.Backdrop(), UIPVP.SeasonPicture);
        root.Wash(Palette.Scrim);
        root.FadesIn();

        // The outcome keeps to the top edge, leaving the room under it to whatever explains the results.
        var top = root.TopEdge();
        m_RootOfSuccessParticle = top.Child("Success", 0, -275).Hidden();
        m_RootOfSuccessParticle.Rays(900);
        m_RootOfSuccessParticle.Sparkles(700, 320, perSecond: 20);
        // Despite the name given to this node, UpdateParticle shows the leaves for a draw as well
        // as for a defeat.
        var leaves = top.Sparkles(720, 200, perSecond: 5).Named("Fail").At(0, -80).Hidden();
        (leaves.SpriteName, leaves.Gravity, leaves.Lifetime, leaves.Colors) = (
            "Fx_Leaf",
            new Vector2(8, -70),
            (2, 3),
            [Palette.Disabled]
        );
        m_RootOfFailParticle = leaves.Node;
        m_SpriteOfPVPResult = top.Icon("", 560).At(0, -275);
        m_SpriteOfPVPResult.Node.PopsIn(0.1f);
        m_LabelOfPVPResult = m_SpriteOfPVPResult.Node.Label("", TypeSize.Hero, 240).OverPicture().At(0, 6);
        m_LabelOfPVPResult.Node.Scale = new Vector2(1.3f);
        m_LabelOfPVPResult.Node.Name = "Outcome";
        m_LabelOfPVPResult.Node.Add<GuideClearance>();

        var card = root.Plate(Theme.PopupWidth, 620, Palette.Paper, 32).Raised().Named("Results").At(0, -60).Node;
        card.Add<GuideClearance>();
        // This line carries no score, because the first band below shows it before and after the
        // battle.
        m_MyProperty = OpponentProperty.Build(card.Child("Player", -232, 228), 96, 260, hasScore: false);
        m_LableOfAttract = card.FavorPill(216, 228);
        BuildScore(Row(card, PvpTexts.Score, 100));
        BuildRank(Row(card, PvpTexts.Rank, -24));
        card.Chip(PvpTexts.Rewards, Palette.Leaf, 0, -120);
        m_GridOfReward = card.Grid(new Vector2(Theme.TileSize + Theme.Gap)).At(0, -218);
        root.BottomEdge().Button(CommonTexts.Confirm, OnTouch, width: 360).At(0, 168).TutorialTarget();
    }

    /// <summary>A captioned band; the result is the middle of the room beside the caption.</summary>
    private static Node Row(Node card, int caption, float y)
    {
        // The two bands sit at y 100 and -24, so 124 apart; with a height of 108 that leaves a gap
        // of 16.
        var band = card.Plate(576, 108, Palette.Sand).At(0, y).Node;
        band.Label(caption, TypeSize.Large, 140).InBold().FromLeft().Colored(Palette.Muted).At(-260, 0);
        // Places in this node count from 80 right of the band's middle, so values at -112 and 112
        // stand at -32 and 192 in the band.
        return band.Child("Values", 80);
    }

    private void BuildScore(Node row)
    {
        m_LableOfPrevPVPScore = row.Label("", TypeSize.Title, 140).Colored(Palette.Muted).At(-112, 0);
        row.Glyph("Next", 36, Palette.Leaf);
        m_LableOfCurrentPVPScore = row.Label("", TypeSize.Hero, 150).InBold().Colored(Palette.Amber).At(112, 0);
        m_LableOfCurrentPVPScore.Node.PopsIn(0.4f);
    }

    private void BuildRank(Node row)
    {
        // Both forms are built over the same spot: a single badge for an unchanged rank, and two
        // badges with an arrow for a change. UpdateRank shows one and hides the other.
        m_OneSlot = row.RankBadge(0, 0);
        m_RootOfOneRank = m_OneSlot.Node;
        m_RootOfChangeRank = row.Child("Change");
        m_PrevSlot = m_RootOfChangeRank.RankBadge(-112, 0);
        m_RootOfChangeRank.Glyph("Next", 36, Palette.Leaf);
        m_AfterSlot = m_RootOfChangeRank.RankBadge(112, 0);
        m_AfterSlot.Node.PopsIn(0.6f);
    }
}
