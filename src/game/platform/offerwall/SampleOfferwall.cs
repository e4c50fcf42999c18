/*
 * Shows the sample offers on a sheet and lets each be completed once. Open hands over the network
 * and the closing callback, then Build lays out the balance and a card for each offer. The network
 * owns the balance and the list of finished offers; a click changes them there, and the card then
 * reads them back. Closing the sheet runs the callback, through which the network reports the
 * dismissal.
 */
namespace Quillmoor.Game;

/// <summary>The sheet that lists the sample offers and the balance that they have earned.</summary>
public sealed class SampleOfferwall : SystemSheet
{
    private const int kTEXT_TITLE = 49080;
    private const int kTEXT_BALANCE = 49081;
    private const int kTEXT_DO = 49082;
    private const int kTEXT_DONE = 49083;

    private SampleOfferwallNetwork m_Network = null!;
    private Action m_OnClosed = null!;
    private Label m_LabelOfBalance = null!;

    public static void Open(SampleOfferwallNetwork network, Action onClosed) =>
        Open<SampleOfferwall>(sheet =>
        {
            (sheet.m_Network, sheet.m_OnClosed) = (network, onClosed);
            // The two fields must be set first, because Build reads the balance and the finished
            // offers from the network.
            sheet.Build();
        });

    protected override void OnBack()
    {
        DisposeObject();
        m_OnClosed();
    }

    private void Build()
    {
        var sheet = TitledSheet(kTEXT_TITLE, 872);
        var purse = sheet.Plate(Theme.ContentWidth, 88, Palette.Cream).At(0, -796).Node;
        purse.Label(Wording.Local(kTEXT_BALANCE), TypeSize.Body, 480).FromLeft().At(-312, 0);
        purse.ItemIcon(kITEM.DIA, 56).At(216, 0);
        m_LabelOfBalance = purse.Label($"{m_Network.Balance}", TypeSize.Title, 72).InBold().FromLeft().At(252, 0);

        // Cards are 196 high and 212 apart, which leaves a gap of 16: the first three lie at -210,
        // -422 and -634.
        foreach (var (index, offer) in SampleOfferwallNetwork.kOFFERS.Index())
            BuildOffer(sheet.Card(Theme.ContentWidth, 196).At(0, -210 - index * 212).Node, offer);
    }

    private void BuildOffer(Node card, SampleOffer offer)
    {
        card.Plate(152, 152, Palette.Mint)
            .At(-238, 0)
            .Node.Figure(136, 148)
            .Showing(kBUNDLE.UICharacter, offer.Picture);
        card.Label(Wording.Local(offer.Text), TypeSize.Large, 460).InBold().FromLeft().At(-140, 56);
        // An offer's description has the code after its title, so title 49090 goes with
        // description 49091.
        card.Label(Wording.Local(offer.Text + 1), TypeSize.Small, 460).Colored(Palette.Muted).FromLeft().At(-140, 16);
        card.ItemIcon(kITEM.DIA, 48).At(-118, -46);
        card.Label($"+{offer.Reward}", TypeSize.Large, 120).InBold().Colored(Palette.Leaf).FromLeft().At(-84, -46);

        var button = card.Button(Wording.Local(kTEXT_DO), null, width: 192, height: Theme.TouchSize).At(220, -46);
        var burst = card.Burst(14, 120).At(220, -46).Hidden();
        button.Button.Clicked += () =>
        {
            // This must come before Complete, which marks the offer as done and would keep the
            // burst from showing.
            burst.Node.Active |= !m_Network.IsDone(offer);
            m_Network.Complete(offer);
            ShowState();
        };
        ShowState();

        // Runs once while the card is built, so an offer finished on an earlier visit starts out
        // disabled, and again after each click.
        void ShowState()
        {
            m_LabelOfBalance.Text = $"{m_Network.Balance}";
            if (!m_Network.IsDone(offer))
                return;

            button.SetLook(ButtonLook.Disabled);
            button.Caption.Text = Wording.Local(kTEXT_DONE).Text;
        }
    }
}
