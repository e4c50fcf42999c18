/*
 * Shows how a battle ended: ribbon, text, sound, particles, score, rank and reward tiles. UpdateUI
 * is the entry point and hands each part to its own method. The caller passes the rank and profile
 * from before the battle, while the values after it are read from PVPManager, so the manager must
 * hold the new data by then. The confirm button and escape both leave the battle through OnTouch.
 */
using kRESULT = Quillmoor.Game.PVPResultData.kPVP_RESULT_TYPE;

namespace Quillmoor.Game;

/// <summary>The outcome of a battle, with the score and the rank before and after it and what it paid.</summary>
public sealed partial class UIPVPResult : SLayer
{
    private readonly List<UIItemSlot> m_ListOfItemSlot = [];
    private Label m_LableOfPrevPVPScore = null!;
    private Label m_LableOfCurrentPVPScore = null!;
    private Label m_LableOfAttract = null!;
    private OpponentProperty m_MyProperty = null!;
    private Sprite m_SpriteOfPVPResult = null!;
    private Label m_LabelOfPVPResult = null!;
    private Grid m_GridOfReward = null!;
    private Node m_RootOfSuccessParticle = null!;
    private Node m_RootOfFailParticle = null!;
    private Node m_RootOfOneRank = null!;
    private UIPVPRankingIconSlot m_OneSlot = null!;
    private Node m_RootOfChangeRank = null!;
    private UIPVPRankingIconSlot m_PrevSlot = null!;
    private UIPVPRankingIconSlot m_AfterSlot = null!;
    private PVPResultData m_ResultData = new();

    public void UpdateUI(PVPMainRankData prevRank, PVPPlayerData prevProfile, PVPResultData result, string profileImage)
    {
        // UserPVPData here and MainRankData further down are used without a null check, so both
        // have to be loaded before this call.
        var profile = PVPManager.Instance.UserPVPData!;
        m_MyProperty.ShowPlayer();
        SpriteManager.Instance.UpdateProfile(m_MyProperty.PRO_IMG, profileImage);
        m_LableOfAttract.Text = profile.SumAttract.ParseToCashFormat();
        m_LableOfPrevPVPScore.Text = prevProfile.PVPScore.ParseToCashFormat();
        m_LableOfCurrentPVPScore.Text = profile.PVPScore.ParseToCashFormat();

        // Stored before the calls below, since UpdateSlot and UpdateParticle read the result from
        // this field and not from a parameter.
        m_ResultData = result;
        SpriteManager.Instance.UpdatePVPRound(m_SpriteOfPVPResult, result.PVPResult);
        UpdateResultText(result.PVPResult);
        UpdateSlot();
        UpdateParticle();
        UpdateRank(prevRank.MyRank, PVPManager.Instance.MainRankData!.MyRank);
        TutorialManager.Instance.IsProduction = false;
    }

    public void OnTouch() => UIPVPBattle.Leave();

    public override void OnEscapeEvent() => OnTouch();

    public override void DisposeObject()
    {
        // The tiles hang under this layer's grid, so they are released before the base disposes of
        // the layer.
        GameManager.Instance.DisposeObjectList(m_ListOfItemSlot);
        base.DisposeObject();
    }

    private void UpdateSlot()
    {
        // A reward type with no data counts as an empty list. Lines for PVP_SCORE get no tile, as
        // the score band already shows that change.
        var rewards = TableManager.Instance.GetPVPRewardData(m_ResultData.GetPVPRewardType()) ?? [];
        foreach (var line in rewards.Where(line => line.ITEM_CODE != (int)kITEM.PVP_SCORE))
        {
            m_ListOfItemSlot.Add(UIItemSlot.Take(m_GridOfReward.Node));
            m_ListOfItemSlot[^1].UpdateUI(line);
        }

        // Laying out and fitting wait until the last tile is in, because both work on the tiles
        // that the grid holds.
        m_GridOfReward.Arrange();
        m_GridOfReward.FitRow(Theme.PopupWidth - 2 * Theme.PopupMargin);
    }

    /// <summary>Writes the outcome over its ribbon, outlined in the ribbon's colour.</summary>
    private void UpdateResultText(PVPResultData.kPVP_RESULT_TYPE result)
    {
        // A text id of 0 marks a result outside the three known ones; the label then stays blank
        // and no wording is looked up.
        var (text, outline) = result switch
        {
            PVPResultData.kPVP_RESULT_TYPE.Victory => (PvpTexts.Victory, Palette.Amber),
            PVPResultData.kPVP_RESULT_TYPE.Draw => (PvpTexts.Even, Palette.DeepLeaf),
            PVPResultData.kPVP_RESULT_TYPE.Defeat => (PvpTexts.Defeat, Palette.Muted),
            _ => (0, Palette.Ink),
        };
        m_LabelOfPVPResult.Text = text == 0 ? "" : Wording.Of(text);
        m_LabelOfPVPResult.EffectColor = outline;
    }

    private void UpdateParticle()
    {
        var result = m_ResultData.PVPResult;
        // Relies on Defeat and Victory being the lowest and highest of the playable results in the
        // enum. Anything outside plays no sound and leaves both particle roots as they were.
        if (result is < kRESULT.Defeat or > kRESULT.Victory)
            return;

        UIPVPBattle.PlayResultSound(result);
        (m_RootOfSuccessParticle.Active, m_RootOfFailParticle.Active) = (
            result == kRESULT.Victory,
            result != kRESULT.Victory
        );
    }

    /// <summary>
    /// Equal ranks, such as 12 and 12, show the single badge; 15 and 12 show the pair. All three
    /// badges are written either way, so the hidden ones are never out of date.
    /// </summary>
    private void UpdateRank(int before, int after)
    {
        (m_RootOfOneRank.Active, m_RootOfChangeRank.Active) = (before == after, before != after);
        m_OneSlot.UpdateUI(after);
        m_PrevSlot.UpdateUI(before);
        m_AfterSlot.UpdateUI(after);
    }
}
