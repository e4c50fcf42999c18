/*
 * Fills a scrolling grid with the ages 1 to 99, using slots from a pool. UpdateUI hands the
 * caller's callback to the slots, and a tapped slot reports its age and closes the popup itself.
 * Escape and the frame's close action leave without calling back, so the caller keeps the age it
 * had.
 */
namespace Quillmoor.Game;

/// <summary>A list of ages to pick one from.</summary>
public sealed class UIAgePopup : SLayer
{
    private const int kOLDEST = 99;
    private const float kSCROLL_WITHOUT_AGE = 0.13f;

    private readonly List<UIAgeSlot> m_ListOfAgeSlot = [];
    private ScrollView m_ScrollViewOfAge = null!;
    private Grid m_GridOfAge = null!;

    /// <param name="age">The age to scroll to; below 1 when there is none yet.</param>
    public void UpdateUI(Action<int> callback, int age)
    {
        for (var choice = 1; choice <= kOLDEST; choice++)
        {
            var slot = PoolManager.Instance.Take<UIAgeSlot>(Constants.kPREFAB_UI_PRIVACY_AGE_SLOT, m_GridOfAge.Node);
            slot.UpdateUI(choice, callback);
            m_ListOfAgeSlot.Add(slot);
        }

        m_GridOfAge.Arrange();
        // Progress runs from 0 at age 1 in steps of a hundredth: age 51 gives 0.5 and age 99 gives
        // 0.98. Without an age the list opens a little way down.
        m_ScrollViewOfAge.Progress = age > 0 ? (age - 1) / 100f : kSCROLL_WITHOUT_AGE;
    }

    public override void OnEscapeEvent()
    {
        Sfx.Play(kSFX.BUTTON_CANCEL);
        GameManager.Instance.Pop<UIAgePopup>();
    }

    public override void DisposeObject()
    {
        // The slots belong to the pool and not to this popup, so they are handed back before the
        // popup itself is disposed of.
        GameManager.Instance.DisposeObjectList(m_ListOfAgeSlot);
        base.DisposeObject();
    }

    [Template(Constants.kPREFAB_UI_PRIVACY_AGE_POPUP)]
    private void Build()
    {
        var frame = Theme.Popup(
            this,
            Depths.SecondPopup,
            Wording.Local(PrivacyTexts.Age),
            new Vector2(440, 720),
            OnEscapeEvent
        );
        frame.Body.List(out m_ScrollViewOfAge, out m_GridOfAge, frame.InnerWidth, 584, new Vector2(0, 80)).At(0, -44);
    }
}
