/*
 * Builds the screen on which a match is prepared: the opponent's plate at the top, the card picker
 * in the middle, and the player's bar with the battle button at the bottom. Build fills the fields
 * that UpdateOpponentUI and UpdateUI write to, so it has to run before either of them.
 */
namespace Quillmoor.Game;

public sealed partial class UIPVPDetail
{
    [Template(Constants.kPREFAB_UI_PVP_DETAIL)]
    private void Build()
    {
        var frame = Theme.Screen(this, Depths.Subscreen, PvpTexts.DeckTitle, OnEscapeEvent);
        m_TextureOfBG = frame.Backdrop;

        // The top bar is hidden here, so the heading takes its place.
        frame.Top.Y += 76;
        frame.Top.Button(PvpTexts.ChartTitle, OnTouchElement, ButtonLook.Plain, 200, Theme.TouchSize).At(236, -132);
        BuildOpponent(frame.Top.Plate(Theme.ContentWidth, 320, Palette.Blush, 32).Raised().At(0, -342).Node);

        // The picker takes the canvas height less 578 units, so a change to the height of the
        // plate above or the bar below has to be matched here.
        m_PVPCardSelect = UICardSelect
            .AddTo<UIPVPCardSelect>(frame.Root, Theme.Canvas.Y - 578, showsScore: false)
            .At(0, -151);
        var bar = frame.Bottom.Plate(Theme.ContentWidth, 108, Palette.Paper, 32).Raised().At(0, 70).Node;
        m_MyProperty = OpponentProperty.Build(bar.Child("Player", -280), 72, 148, hasScore: false);
        m_LabelOfUserFavor = bar.FavorPill(0, 0);
        // The match's start stays in sight while the tour picks the team.
        bar.Button(PvpTexts.Battle, OnTouchBattle, width: 232).At(208, -2).TutorialTarget().Node.Add<GuideClearance>();
    }

    /// <summary>
    /// Creates the opponent's property, card grid and favour pill, all of which UpdateOpponentUI
    /// fills later.
    /// </summary>
    private void BuildOpponent(Node plate)
    {
        m_OpponentProperty = OpponentProperty.Build(
            plate.Child("Opponent", -284, 118),
            60,
            340,
            hasScore: false,
            wordsY: -20
        );
        m_OpponentProperty.U_LEVEL.FromRight().At(596, 20);
        m_GridOfOpponentCard = plate.Grid(new Vector2(162, 0)).At(-81, -32);
        plate.Label("VS", TypeSize.Hero, 140).OverPicture(Palette.Rose).At(244, 0).Node.Scale = new Vector2(1.4f);
        m_LabelOfOpponentFavor = plate.FavorPill(244, -96);
    }
}
