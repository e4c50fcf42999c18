/*
 * Keeps the choice of plant food and previews the level it leads to. Taps and held buttons go
 * through CanUpdateItemState to UpdateSelectItemCount, which changes a slot's count, lets
 * Calculate work out the experience and level, and then redraws the labels and gauge. The
 * thresholds, gate flags and preview totals are fields shared with the rest of the class, so
 * UpdateUI has to set the thresholds before a count changes. Nothing is sent from here; Feed picks
 * up the result through GetSelectItemList.
 */
using System.Collections;

namespace Quillmoor.Game;

// Choosing how much to feed, and the preview of where that leads.
public sealed partial class UICardLevelUp
{
    private const float kDELAY_AUTO_FUNC = 1.5f;
    private const float kDELAY_AUTO = 0.2f;

    private UIUpgradeItemSlot? m_CurrentSelectSlot;
    private Routine? m_Repeat;
    private bool m_isPress;

    public void OnTouchItemCountUp() => Press(isUp: true);

    public void OnTOuchItemCountDown() => Press(isUp: false);

    /// <summary>A count button was let go.</summary>
    public void OnTouchDisable()
    {
        m_Repeat?.Stop();
        (m_isPress, m_Repeat) = (false, null);
    }

    /// <summary>Chooses as much as the card can take, the smallest items first.</summary>
    public void OnTouchMaxUpgrade()
    {
        Sfx.Click();
        if (IsMaxLevel())
            return;
        foreach (var slot in m_ListOfItemSlot.Where(slot => slot.GetQty() > 0))
        {
            m_CurrentSelectSlot = slot;
            slot.OnTouchSlot();
            // The gate is tested again after each unit, since UpdateSelectItemCount may reach it:
            // with ten small items and a gate met at the fourth, the loop stops at four and the
            // larger items stay untouched.
            while (slot.GetQty() > 0 && CanUpdateItemState(true))
                UpdateSelectItemCount(true);
            UpdateCountInput();
            if (!CanUpdateItemState(true))
                return;
        }
    }

    protected override void OnDisable() => OnTouchDisable();

    /// <summary>The three counts and the experience cut off; null when nothing is chosen.</summary>
    private List<int>? GetSelectItemList() =>
        m_ListOfItemSlot.Exists(slot => slot.SelectCount > 0)
            ? [.. m_ListOfItemSlot.Select(slot => slot.SelectCount), m_ExpOffset]
            : null;

    private void SetCurrentSelectSlot(UIUpgradeItemSlot slot, bool isFirst)
    {
        m_ListOfItemSlot.ForEach(each => each.UpdateSelectState(each == slot, false));
        m_CurrentSelectSlot = slot;
        UpdateCountInput();
        if (!isFirst)
            return;

        // With nothing previewed yet, the gate to look for is at the card's own level.
        if (RequrieUpgrade(Math.Max(m_AfterLevel, m_UserCardData.LEVEL)))
            slot.SelectCount--;
        slot.SetIsFirst();
        if (CanUpdateItemState(true))
            UpdateSelectItemCount(true);
    }

    private void UpdateCountInput() => m_LabelOfInput.Text = $"{m_CurrentSelectSlot?.SelectCount ?? 0}";

    private bool CanUpdateItemState(bool isUp) =>
        !IsMaxLevel() && m_CurrentSelectSlot != null && !(isUp && (IsAtGate || m_AfterLevel == m_GradeMaxLevel));

    private void UpdateSelectItemCount(bool isUp)
    {
        if (m_CurrentSelectSlot is not { } slot || (isUp ? slot.GetQty() : slot.SelectCount) == 0)
            return;
        // The flags are dropped so that adding is possible again; PreviewHigherLevel sets them
        // anew when a gate is reached.
        if (!isUp)
            m_RequireGrowth = m_RequireActivation = false;
        slot.SelectCount += isUp ? 1 : -1;
        Calculate();
        UpdateCountInput();
        UpdateGauge(m_UserCardData.EXP + m_AddExp);
        UpdateInfo(false);
    }

    private void Press(bool isUp)
    {
        Sfx.Click();
        if (!CanUpdateItemState(isUp))
            return;
        m_isPress = true;
        // Stored before the count changes, because that change may reach a gate, and
        // OnTouchDisable can then stop the routine. A routine already stored is kept rather than
        // joined by a second one.
        m_Repeat ??= Run(RepeatWhileHeld(isUp));
        UpdateSelectItemCount(isUp);
    }

    private IEnumerator RepeatWhileHeld(bool isUp)
    {
        yield return YieldManager.Instance.GetYield(kDELAY_AUTO_FUNC);
        while (m_isPress && CanUpdateItemState(true))
        {
            UpdateSelectItemCount(isUp);
            yield return YieldManager.Instance.GetYield(kDELAY_AUTO);
        }
        (m_isPress, m_Repeat) = (false, null);
    }

    private void Calculate()
    {
        // Summed afresh from the counts, so an offset that PreviewHigherLevel added last time does
        // not pile up.
        m_AddExp = m_ListOfItemSlot.Sum(slot => slot.SelectCount * slot.GetExp());
        var total = m_UserCardData.EXP + m_AddExp;
        m_AfterLevel = GetExpOfMaxLevel(total);
        if (total >= m_RequireExp)
        {
            PreviewHigherLevel();
        }
        else if (total <= m_BeforeLevelExp)
        {
            m_ExpOffset = 0;
            m_RequireExp = GetNextExp(m_AfterLevel, m_BeforeLevelExp, isGated: false);
            m_BeforeLevelExp = TableManager.Instance.GetLevelOfExp(m_CardData.GRADE, m_AfterLevel, m_ListOfExpTable);
        }
    }

    private void PreviewHigherLevel()
    {
        var isGated = RequrieUpgrade(m_AfterLevel);
        // Computed before m_RequireExp is overwritten, as both calls pass its old value.
        m_BeforeLevelExp = GetNextExp(m_AfterLevel - 1, m_RequireExp, isGated);
        m_RequireExp = GetNextExp(m_AfterLevel, m_RequireExp, isGated);

        var isMaxLevel = m_AfterLevel == m_GradeMaxLevel;
        if (!isGated && !isMaxLevel)
            return;
        m_ExpOffset = GetExpOffset(isMaxLevel);
        m_AddExp += m_ExpOffset;
        OnTouchDisable();
    }

    /// <summary>The level that a total of experience gives, which never passes the end of the card's stage.</summary>
    private int GetExpOfMaxLevel(int total)
    {
        if (total == 0)
            return 1;
        // Growth and activation steps together pick the stage. With levels 1, 2 and 3 at 0, 100
        // and 250, a total of 120 finds level 3 first and gives 2; a total of 250 finds none and
        // gives the last level, 3. The list must rise in EXP.
        var stage = m_ListOfExpTable[m_UserCardData.GROWTH + m_UserCardData.ACTIVATION].LEVELUP_EXP;
        return stage.Find(level => level.EXP > total)?.LV - 1 ?? stage[^1].LV;
    }

    /// <summary>Minus what would go beyond a growth level or the last level.</summary>
    private int GetExpOffset(bool isMaxLevel)
    {
        var cap = isMaxLevel ? m_ListOfExpTable[^1].LEVELUP_EXP[^1].EXP : GetGrowthExp(m_AfterLevel);
        // With 900 held, 300 added and a cap of 1000 the result is -200, which trims the added
        // amount to 100. A cap of 0 means no cut.
        return cap == 0 ? 0 : cap - m_AddExp - m_UserCardData.EXP;
    }
}
