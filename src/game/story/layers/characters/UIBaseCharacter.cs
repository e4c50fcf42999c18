using System.Collections;

namespace Quillmoor.Game;

/// <summary>
/// Shows the characters of a line, each in a pooled slot, and reports when all their effects are over.
/// </summary>
public class UIBaseCharacter : UIBaseVNLayer
{
    protected readonly List<UIBaseCharacterSlot> m_List = [];
    protected Panel m_PanelOfCharacter = null!;
    protected Template m_PathOfCharacterPrefab = null!;

    public override void Initialization()
    {
        base.Initialization();
        PoolManager.Instance.Create<UIBaseCharacterSlot>(m_PathOfCharacterPrefab, 1);
    }

    public override void Hide()
    {
        base.Hide();
        DisposeCharacterSlot();
    }

    public override void DisposeObject() => DisposeCharacterSlot();

    public virtual void UpdateUI(List<VNCharacterData> data, int nameCode, Action? endCallback)
    {
        UpdateEndCallback(endCallback);
        if (data.Count == 0)
        {
            Hide();
            ExecuteEndCallback();
            return;
        }

        EnableDirection = true;
        DisposeCharacterSlot();
        Show();
        foreach (var character in data)
        {
            var slot = PoolManager.Instance.Pop<UIBaseCharacterSlot>(Node)!;
            m_List.Add(slot);
            slot.UpdateUI(character, m_PanelOfCharacter.Depth + m_List.Count);
        }
        Direct(CheckFinishDirection());
    }

    public override void FinishDirection()
    {
        if (!EnableDirection)
            return;
        StopVNCoroutine();
        m_List.ForEach(slot => slot.FinishDirection());
        ReportFinished();
    }

    protected void DisposeCharacterSlot() => GameManager.Instance.DisposeObjectList(m_List);

    protected IEnumerator CheckFinishDirection()
    {
        while (m_List.Exists(slot => slot.IsProgress()))
            yield return null;
    }
}
