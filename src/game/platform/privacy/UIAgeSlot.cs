/*
 * Shows one age and, when tapped, passes it to the callback and closes the picker; the slot is
 * pooled, so UpdateUI sets it up afresh for each use.
 */
namespace Quillmoor.Game;

/// <summary>One age of the picker.</summary>
public sealed class UIAgeSlot : SObject
{
    private Label m_LabelOfAge = null!;
    private int m_Age;
    private Action<int>? m_Callback;

    public void UpdateUI(int age, Action<int> callback)
    {
        (m_Age, m_Callback) = (age, callback);
        m_LabelOfAge.Text = $"{age}";
        Show();
    }

    public void OnTouchSlot()
    {
        // Called before the popup is popped, since disposing of the slot clears both the age and
        // the callback.
        m_Callback?.Invoke(m_Age);
        Sfx.Click();
        GameManager.Instance.Pop<UIAgePopup>();
    }

    /// <summary>
    /// Clearing the callback keeps a pooled slot from holding on to the form that used it last.
    /// </summary>
    public override void DisposeObject()
    {
        (m_Age, m_Callback) = (0, null);
        PoolManager.Instance.Push<UIAgeSlot>(this);
    }

    [Template(Constants.kPREFAB_UI_PRIVACY_AGE_SLOT)]
    private void Build() =>
        m_LabelOfAge = Node.Card(360, Theme.TouchSize)
            .Tappable(OnTouchSlot)
            .Node.Label("", TypeSize.Large, 200)
            .InBold();
}
