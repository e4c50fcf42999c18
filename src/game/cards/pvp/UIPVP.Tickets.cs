/*
 * Shows the ticket count, adds a ticket whenever the countdown ends, and opens the popup for
 * charging tickets or buying diamonds. InitPVPTicketTimer and AddTicket form a loop: the timer's
 * end adds a ticket and starts the next countdown, until the limit stops it. UpdateStanding and
 * Notify enter the same loop to bring it in line with the current count.
 */
namespace Quillmoor.Game;

// The tickets, which the screen counts up by itself between the server's replies.
public sealed partial class UIPVP
{
    private Label m_LabelOfTicket = null!;
    private UICustomTimer m_PVPTicketTimer = null!;
    private Node m_RootOfTimer = null!;

    public static int TicketPrice => Tables.GetValue(Constants.kVALUE_PVP_TICKET_CHARGING_RATE);
    public static bool AreTicketsFull => Tickets >= TicketLimit;

    private static int Tickets => Data.GetItemQty(kITEM.PVP_TICKET);
    private static int TicketLimit => Tables.GetValue(Constants.kVALUE_PVP_TICKET_CHARGING_MAX_QTY);

    public void OnTouchChargeTicket()
    {
        if (AreTicketsFull)
        {
            UIToast.Say(PvpTexts.TicketsFull, about: this);
        }
        else if (Data.GetItemQty(kITEM.DIA) >= TicketPrice)
        {
            GameManager.Instance.Push<UIPVPCountChargingPopup>(
                popup => popup.UpdateUI(),
                Constants.kPREFAB_UI_PVP_CHARGE_COUNT_POPUP
            );
        }
        else
        {
            GameManager.Instance.Push<UIDiaBuyPopup>(
                popup => popup.UpdateUI(TicketPrice),
                Constants.kPREFAB_UI_SHOP_DIA_BUY_POPUP
            );
            UIToast.Say(PvpTexts.NotEnoughDiamonds, about: this);
        }
    }

    private void UpdateTicket()
    {
        m_LabelOfTicket.Text = $"{Tickets}/{TicketLimit}";
        m_RootOfTimer.Active = !AreTicketsFull;
    }

    private void InitPVPTicketTimer()
    {
        UpdateTicket();
        if (AreTicketsFull)
            m_PVPTicketTimer.StopTimer();
        else
            m_PVPTicketTimer.Initialization(GetRemainChargingDT(), AddTicket);
    }

    private void AddTicket()
    {
        Data.AddItem((int)kITEM.PVP_TICKET, 1, Network.GetCurrentTime());
        InitPVPTicketTimer();
    }

    /// <summary>Seconds until the next ticket, passing over the periods that have already gone by.</summary>
    private static long GetRemainChargingDT()
    {
        // Works in milliseconds and returns seconds. With a period of 600 seconds, a charge time
        // 1,500 seconds ago, 1 ticket and a limit of 5, left starts at -900,000, passes -300,000
        // and ends at 300,000, so 300 is returned. Less than a full second counts as gone by,
        // since the division would make it 0.
        var period = Tables.GetValue(Constants.kVALUE_PVP_TICKET_CHARGING_SEC) * 1000L;
        var left = Data.GetItemChargeDT((int)kITEM.PVP_TICKET) + period - Network.GetCurrentTime();
        for (var count = Tickets; left < 1000 && count < TicketLimit; count++)
            left += period;

        return left / 1000;
    }
}
