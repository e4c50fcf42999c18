/*
 * Shows one opponent on offer as a tappable row with rank, profile and favour. A touch checks for
 * a ticket, fetches the opponent's full profile and, if the main PVP screen is still open when the
 * answer comes, replaces that screen with UIPVPDetail. UpdateUI has to run before a touch, because
 * the request takes the user index from the data it stores.
 */
namespace Quillmoor.Game;

/// <summary>One offered opponent; a touch fetches their deck and opens the preparation.</summary>
public sealed class UIPVPOpponentSlot : SObject
{
    private UIPVPRankingIconSlot m_Rankslot = null!;
    private OpponentProperty m_Property = null!;
    private Label m_LabelOfAttract = null!;

    public PVPSimpleData? m_SimpleData { get; private set; }

    public void UpdateUI(PVPSimpleData data)
    {
        m_SimpleData = data;
        UpdateInfo(data);
        Show();
    }

    public void OnTouch()
    {
        Sfx.Click();
        if (DataManager.Instance.GetItemQty(kITEM.PVP_TICKET) < 1)
        {
            UIToast.Say(PvpTexts.NoTicket, about: this);
            return;
        }

        PVPManager.Instance.ReqGetPVPUserData(
            m_SimpleData!.UserIndex,
            profile =>
            {
                // An empty profile means that the fetch failed. The HasKey check covers a player
                // who left the main screen while the request was running, in which case nothing
                // opens.
                if (profile == "")
                    UIToast.Say(PvpTexts.Unreachable);
                else if (GameManager.Instance.HasKey<UIPVP>())
                    OpenDetail(RecordMapper.Read<PVPPlayerData>(profile));
            }
        );
    }

    public override void DisposeObject()
    {
        m_SimpleData = null;
        PoolManager.Instance.Push<UIPVPOpponentSlot>(this);
    }

    private void UpdateInfo(PVPSimpleData data)
    {
        m_Rankslot.UpdateUI(data.Rank);
        m_Property.Show(data, data.Proimg);
        m_LabelOfAttract.Text = data.SumAttract.ParseToCashFormat();
    }

    /// <summary>
    /// Runs once the detail layer exists: it closes the main screen, hides the top bar and fills
    /// both sides. UserPVPData must be loaded by then. The dispose callback brings the main screen
    /// back when the detail closes, and code that reopens it by another way clears the callback
    /// first.
    /// </summary>
    private static void OpenDetail(PVPPlayerData opponent) =>
        GameManager.Instance.Push<UIPVPDetail>(
            detail =>
            {
                GameManager.Instance.Pop<UIPVP>();
                GameManager.Instance.Hide<UITopbar>();
                detail.UpdateOpponentUI(opponent);
                detail.UpdateUI(PVPManager.Instance.UserPVPData!);
                detail.SetDisposeCallback(() => UIPVP.Reopen());
            },
            Constants.kPREFAB_UI_PVP_DETAIL
        );

    [Template(Constants.kPREFAB_UI_PVP_OPPONENT_SLOT)]
    private void Build()
    {
        var row = Node.Card(Theme.ContentWidth, 140).Raised().Named("Opponent").Tappable(OnTouch).TutorialTarget().Node;
        m_Rankslot = row.RankBadge(-264, 0);
        m_Property = OpponentProperty.Build(row.Child("Profile", -146), 88, 196, hasScore: true);
        m_LabelOfAttract = row.FavorPill(176, 0);
        row.Disc(64, Palette.Leaf).Lit().At(286, 0).Node.Glyph("Swords", 40, Palette.White);
    }
}
