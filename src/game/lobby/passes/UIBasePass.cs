namespace Quillmoor.Game;

/// <summary>A pass's popup, with the countdown to the end of its season or week.</summary>
public abstract class UIBasePass : AnimatedPopup
{
    private const int kTEXT_GOLD_REMAIN = 50293;
    private const int kTEXT_WEEK_REMAIN = 50298;
    private const long kSECOND = 1000;
    private const int kDAY = 86400;
    private const int kHOUR = 3600;
    private const int kMINUTE = 60;

    protected Label m_LabelOfRemainDT = null!;
    protected PassData.PassType m_PassType;
    protected int m_RemainTime;
    protected double m_CountedTo;
    protected bool m_UesTimer;

    public override void Initialization()
    {
        base.Initialization();
        m_LabelOfRemainDT.Text = "";
    }

    /// <summary>Fills the popup for a pass.</summary>
    public abstract void UpdateUI(PassData.PassType type);

    /// <summary>Runs once the countdown has gone below zero.</summary>
    public abstract void RefreshUI();

    protected UserPassData PassRecord => DataManager.Instance.GetUserPassData(m_PassType);

    /// <summary>Whether the pass's price is held; if not, the player is told, and offered a top-up of diamonds.</summary>
    protected bool CanPay()
    {
        if (TableManager.Instance.GetShopData((int)m_PassType)?.PAYMENT is not { INDEX: not 0 } price)
            return true;

        var held = DataManager.Instance.GetItemQty(price.INDEX);
        if (held >= price.QTY)
            return true;

        if (price.INDEX == (int)kITEM.DIA)
            UIDiaBuyPopup.Offer(price.QTY - held);
        else
            UIToast.Say(Josa.ReplaceJosa(Wording.Of(ShopTexts.NotEnough, Wording.Of(price.INDEX))), about: this);
        return false;
    }

    protected void SetRemainTime()
    {
        var end = PassRecord.EDDT;
        m_CountedTo = Clock.RealTime;
        if (end <= 0)
        {
            m_UesTimer = false;
            m_RemainTime = 0;
            m_LabelOfRemainDT.Text = RemainText(0);
            return;
        }

        m_UesTimer = true;
        m_RemainTime = (int)Math.Floor((end - NetworkManager.Instance.GetCurrentTime()) / (double)kSECOND);
        DrawRemainTime();
    }

    protected override void OnUpdate()
    {
        if (!m_UesTimer)
            return;

        // Whole seconds of the steady clock, so that a stalled frame does not make the pass's days run late.
        var seconds = (int)Math.Floor(Clock.RealTime - m_CountedTo);
        if (seconds < 1)
            return;

        m_CountedTo += seconds;
        m_RemainTime -= seconds;
        DrawRemainTime();
    }

    private void DrawRemainTime()
    {
        if (m_RemainTime >= 0)
        {
            m_LabelOfRemainDT.Text = RemainText(m_RemainTime);
            return;
        }

        m_UesTimer = false;
        RefreshUI();
    }

    // Days, hours and minutes: 06d 04h 09m in English, 6일 4시간 9분 in Korean.
    private string RemainText(int seconds) =>
        Wording.Of(
            m_PassType == PassData.PassType.GOLD ? kTEXT_GOLD_REMAIN : kTEXT_WEEK_REMAIN,
            Dates.Count(seconds / kDAY),
            Dates.Count(seconds % kDAY / kHOUR),
            Dates.Count(seconds % kHOUR / kMINUTE)
        );
}
