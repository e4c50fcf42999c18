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

    private readonly FaceMerges m_FaceMerges = new();
    private readonly List<(Picture Body, Picture Face, int X, int Y)> m_ListOfNextFace = [];

    // Any slot tells where a character's face goes, as they are all built alike.
    private UIBaseCharacterSlot? m_Reference;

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

    /// <summary>
    /// Paints ahead, on a pool thread, the faces of the characters of the line that comes next, and decodes their eyes
    /// and mouths.
    /// </summary>
    public void Prepare(List<VNCharacterData> data)
    {
        m_ListOfNextFace.Clear();
        if (data.Count > 0 && ReferenceSlot() is { } slot)
        {
            foreach (var character in data)
            {
                slot.AddFace(character, m_ListOfNextFace);
                slot.PrepareParts(character);
            }
        }
        m_FaceMerges.Prepare(m_ListOfNextFace);
    }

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
            m_Reference ??= slot;
            slot.Merges = m_FaceMerges;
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

    protected override void OnDestroy() => m_FaceMerges.Dispose();

    private UIBaseCharacterSlot? ReferenceSlot()
    {
        if (m_Reference == null && PoolManager.Instance.Pop<UIBaseCharacterSlot>(Node) is { } slot)
        {
            m_Reference = slot;
            slot.DisposeObject();
        }
        return m_Reference;
    }

    protected IEnumerator CheckFinishDirection()
    {
        while (m_List.Exists(slot => slot.IsProgress()))
            yield return null;
    }
}
