using System.Collections;

namespace Quillmoor.Game;

/// <summary>Shows pictures and videos over the stage; they stay until a line has none, or a video ends.</summary>
public class UIBaseIllust : UIBaseVNLayer
{
    protected readonly List<UIBaseIllustSlot> m_List = [];
    protected Template m_PathOfIllustPrefab = null!;

    /// <summary>Whether a video is on the layer, which nothing can cut short.</summary>
    public bool HasVideo => m_List.Exists(slot => slot.IsVideo());

    public override void Initialization()
    {
        base.Initialization();
        PoolManager.Instance.Create<UIBaseIllustSlot>(m_PathOfIllustPrefab, 1);
    }

    public override void DisposeObject() => GameManager.Instance.DisposeObjectList(m_List);

    public virtual void UpdateUI(List<VNIllustData> list, Action? endCallback)
    {
        UpdateEndCallback(endCallback);
        if (list.Count == 0)
        {
            Clear();
            ExecuteEndCallback();
            return;
        }

        EnableDirection = true;
        Show();
        foreach (var data in list)
            (m_List.Find(slot => slot.IsSame(data.IMAGE_NAME)) ?? AddSlot()).UpdateUI(data);
        m_Coroutine = Run(CheckFinishDirection());
    }

    public override void FinishDirection()
    {
        if (!EnableDirection || HasVideo)
            return;
        StopVNCoroutine();
        m_List.ForEach(slot => slot.FinishDirection());
        ReportFinished();
    }

    public override void CancelDirection()
    {
        base.CancelDirection();
        DisposeObject();
    }

    protected virtual UIBaseIllustSlot AddSlot() => m_List.Added(PoolManager.Instance.Pop<UIBaseIllustSlot>(Node)!);

    protected IEnumerator CheckFinishDirection()
    {
        while (m_List.Exists(slot => slot.IsProgress()))
            yield return null;

        // In one step, because hiding the layer after a video stops this routine.
        CheckVideo();
        ReportFinished();
    }

    protected void CheckVideo()
    {
        if (HasVideo)
            Clear();
    }

    private void Clear()
    {
        Hide();
        DisposeObject();
    }
}
