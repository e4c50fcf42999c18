namespace Quillmoor.Game;

/// <summary>A selector that unfolds a list of texts below itself and reports the one chosen.</summary>
public sealed class DropDown : Component
{
    public Vector2 m_PosOfStart;
    public Action<string>? m_Callback;

    private const float kTIME = 0.12f;
    private const int kITEM_HALF_HEIGHT = 36;

    private string? m_Value;
    private List<string> m_ListOfItemString = [];
    private UIDropDownList? m_DropDownList;
    private Routine? m_CurrentCoroutine;

    /// <summary>The screens whose last choice is stored, each under its own name.</summary>
    public enum kAREA
    {
        Inventory = 0,
        Upgrade = 1,
    }

    /// <summary>The text of the row now chosen.</summary>
    public string? Value
    {
        get => m_Value;
        set => m_Value = value;
    }

    /// <summary>The row texts, in the order they are listed.</summary>
    public List<string> Items
    {
        get => m_ListOfItemString;
        set => m_ListOfItemString = value;
    }

    public void AddItem(string item) => m_ListOfItemString.Add(item);

    public void InitDropDown()
    {
        CreatePools();
        m_Value ??= m_ListOfItemString.FirstOrDefault();
    }

    public int LoadValue(kAREA key) => PreferenceManager.Instance.LoadInt(key, 0);

    public void SaveValue(kAREA key, int value) => PreferenceManager.Instance.SaveInt(key, value);

    /// <summary>Unfolds or folds the list; in mid-movement it turns back.</summary>
    public void OnTouch()
    {
        Sfx.Click();
        m_CurrentCoroutine?.Stop();
        if (m_DropDownList == null)
            UpdateList();

        m_CurrentCoroutine = m_DropDownList!.PlayAnimation(kTIME);
    }

    public void TouchEvent(string value)
    {
        m_Value = value;
        m_Callback?.Invoke(value);
        OnTouch();
    }

    public void UpdateList()
    {
        m_DropDownList?.DisposeObject();
        m_DropDownList = PoolManager.Instance.Pop<UIDropDownList>(Node)!;
        m_DropDownList.UpdateUI(m_ListOfItemString, m_PosOfStart, kITEM_HALF_HEIGHT, m_Value, TouchEvent, OnTouch);
        m_DropDownList.SetDropDown(this);
    }

    public void ResetCoroutine() => m_CurrentCoroutine = null;

    public void ResetList() => m_DropDownList = null;

    protected override void OnWake() => CreatePools();

    private static void CreatePools()
    {
        PoolManager.Instance.Create<UIDropDownList>(Constants.kPREFAB_UI_DROPDOWN_LIST, 1);
        PoolManager.Instance.Create<UIDropDownItem>(Constants.kPREFAB_UI_DROPDOWN_ITEM, 1);
    }
}
