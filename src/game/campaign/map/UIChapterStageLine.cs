/*
 * Stretches and turns one pooled sprite so that it runs from one stop to the next.
 */
namespace Quillmoor.Game;

/// <summary>The straight stretch of trail between two stops of the map.</summary>
public sealed class UIChapterStageLine : SObject
{
    private const int kHEIGHT = 10;

    private Sprite m_Sprite = null!;

    public void UpdateUI(Vector2 startPos, Vector2 targetPos)
    {
        var way = targetPos - startPos;
        Node.Position = startPos;
        // The sprite pivots on its left end, which stays at the start: a way of (30, 40) gives
        // length 50 and about 53.1 degrees.
        m_Sprite.Size = new Vector2((int)way.Length(), kHEIGHT);
        m_Sprite.Node.Angle = float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));
        Show();
    }

    public override void DisposeObject() => PoolManager.Instance.Push<UIChapterStageLine>(this);

    [Template(Constants.kPREFAB_UI_CHAPTER_STAGE_LINE)]
    private void Build() => m_Sprite = Node.Sprite("Stage_Line", 0, kHEIGHT).Pivoted(Pivot.Left);
}
