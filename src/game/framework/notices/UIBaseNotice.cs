using System.Text.Json.Nodes;

namespace Quillmoor.Game;

/// <summary>The base of the board of picture notices, which stacks its slots as their pictures arrive.</summary>
public class UIBaseNotice : AnimatedPopup
{
    protected Template m_NoticeSlotPrefab = null!;
    protected ScrollView m_Scrollview = null!;
    protected readonly List<UIBaseNoticeSlot> m_ListSlot = [];

    public enum kNOTIFY
    {
        UpdateHeight = 0,
    }

    public static bool IsValid(NoticeData data, long serverTime) =>
        data.PLATFORM is null or "" or "AOS" && UtilManager.Instance.IsValidTime(data.STDT, serverTime, data.EDDT);

    /// <summary>Where a notice's cache record lies; null when its address gives no plain file name.</summary>
    public static string? GetNoticeLocalPath(string imagePath) => NoticeCache.RecordPath(imagePath);

    public static bool IsNewNotice(List<NoticeData> list, long serverTime) =>
        list.Exists(data => IsValid(data, serverTime) && !File.Exists(GetNoticeLocalPath(data.IMAGE_PATH)));

    public override void Initialization()
    {
        base.Initialization();
        PoolManager.Instance.Create<UIBaseNoticeSlot>(m_NoticeSlotPrefab, 1);
    }

    /// <summary>Fills the board from a feed: an array of notices, or an object whose values are notices.</summary>
    public void UpdateUI(string json, long serverTime)
    {
        IEnumerable<JsonNode?> notices = JsonText.Read("The notice feed", json, feed => feed) switch
        {
            JsonArray array => array,
            JsonObject members => members.Select(member => member.Value),
            _ => [],
        };
        UpdateUI([.. notices.OfType<JsonObject>().Select(RecordMapper.Read<NoticeData>)], serverTime);
    }

    public virtual void UpdateUI(List<NoticeData> list, long serverTime)
    {
        list.Sort((a, b) => a.ORDER_BY_ASC.CompareTo(b.ORDER_BY_ASC));
        foreach (var data in list.Where(data => IsValid(data, serverTime)))
        {
            var slot = PoolManager.Instance.Pop<UIBaseNoticeSlot>(m_Scrollview.Node)!;
            m_ListSlot.Add(slot);
            slot.UpdateUI(data);
        }

        if (m_ListSlot.Count == 0)
            OnEscapeEvent();
        else
            m_Scrollview.ResetPosition();
    }

    public override void Notify(Enum value)
    {
        if (value.ToString() == nameof(kNOTIFY.UpdateHeight))
            UpdateSlotHeight();
    }

    /// <summary>Stacks the slots down to the first that has no picture yet; the rest stay level with that one.</summary>
    public void UpdateSlotHeight()
    {
        var (y, isStacking) = (0, true);
        foreach (var slot in m_ListSlot)
        {
            slot.Node.Position = new Vector2(0, y);
            isStacking &= slot.GetTextureHeight() > 0;
            y -= isStacking ? slot.GetTextureHeight() : 0;
        }
    }

    public override void OnEscapeEvent() => GameManager.Instance.Pop<UIBaseNotice>();

    public override void DisposeObject()
    {
        base.DisposeObject();
        GameManager.Instance.DisposeObjectList(m_ListSlot);
    }
}
