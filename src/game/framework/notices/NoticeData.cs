namespace Quillmoor.Game;

// PENDING
public sealed class NoticeData
{
    public int ORDER_BY_ASC;
}
