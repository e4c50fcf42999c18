/*
 * UpdateUI shows the slot and takes its picture from the cache, or else queues a packet whose
 * reply reaches ResponseDownloadDone, which shows and caches it. Both routes go through
 * UpdateTexture, which has the board above restack its slots. Build creates the image and touch
 * box, so it must run before they are used.
 */
namespace Quillmoor.Game;

/// <summary>One picture of the notice board, from the cache or downloaded. Its origin is the middle of its top edge.</summary>
public class UIBaseNoticeSlot : SObject
{
    protected TouchBox m_BoxCollider = null!;
    protected Image m_Texture = null!;
    protected NoticeData? m_Data;

    private BytesPacket? m_Packet;

    public void UpdateUI(NoticeData data)
    {
        Show();
        m_Data = data;
        if (LoadTexture())
            return;

        m_Packet = new BytesPacket(ResponseDownloadDone);
        m_Packet.SetPath(data.IMAGE_PATH);
        PacketManager.Instance.AddPacket(m_Packet);
    }

    public bool LoadTexture()
    {
        if (m_Data == null || NoticeCache.Load(m_Data.IMAGE_PATH) is not { } texture)
            return false;

        UpdateTexture(texture);
        return true;
    }

    public void ResponseDownloadDone(string? error, byte[]? bytes)
    {
        m_Packet = null;
        if (!string.IsNullOrEmpty(error) || bytes == null)
            return;

        if (Picture.Decode(bytes) is not { } texture)
        {
            Log.Warning($"The notice {m_Data?.IMAGE_PATH} is not a picture.");
            return;
        }

        // SaveTexture encodes the picture that m_Texture holds, so this has to come first.
        UpdateTexture(texture);
        SaveTexture(texture.Width, texture.Height);
    }

    public void SaveTexture(int width, int height)
    {
        if (m_Data != null && m_Texture.Picture is { } picture)
            NoticeCache.Save(m_Data.IMAGE_PATH, picture, width, height);
    }

    public void UpdateTexture(Picture texture)
    {
        m_Texture.Picture = texture;
        m_Texture.Size = texture.Size;
        // The centre lies half a height below the origin: a picture 200 high is centred at y =
        // -100 and reaches from 0 down to -200.
        m_BoxCollider.Area = Rect.Around(new Vector2(0, -texture.Height / 2f), texture.Size);
        Node.GetAbove<UIBaseNotice>()?.Notify(UIBaseNotice.kNOTIFY.UpdateHeight);
    }

    public string? GetImageFilePath() => m_Data == null ? null : NoticeCache.ImagePath(m_Data.IMAGE_PATH);

    /// <summary>
    /// A result of 0 means no picture yet, which stops the board's stacking at this slot.
    /// </summary>
    public int GetTextureHeight() => m_Texture.Picture?.Height ?? 0;

    public virtual void OnBtn()
    {
        if (!string.IsNullOrEmpty(m_Data?.AOS_URL))
            UtilManager.Instance.OpenURL(m_Data.AOS_URL);
    }

    public override void DisposeObject()
    {
        m_Data = null;
        // Drops the result handler, so a download still queued or running cannot call back into
        // the destroyed slot.
        m_Packet?.DisposePacket();
        m_Texture.Picture?.Dispose();
        m_Texture.Picture = null;
        Node.Destroy();
    }

    public void Build()
    {
        m_Texture = Node.Picture(0, 0, Theme.Corner).Pivoted(Pivot.Top);
        m_BoxCollider = Node.Add<TouchBox>();
        Node.Add<Button>().Clicked += OnBtn;
    }
}
