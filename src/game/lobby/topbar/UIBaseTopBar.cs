using System.Globalization;

namespace Quillmoor.Game;

/// <summary>A bar of item counters, from which each change floats away.</summary>
public abstract class UIBaseTopBar : SLayer
{
    protected const float kCOUNTER_WIDTH = 216;

    /// <summary>Where the changes of each counter appear.</summary>
    protected readonly Dictionary<Label, Node> m_DicOfDirectionPos = [];

    /// <summary>Shows the counts without any effect.</summary>
    public virtual void UpdateGoods() { }

    /// <summary>Shows the counts, and how each has changed.</summary>
    public virtual void UpdateAll() { }

    public virtual void UpdateLabel(Label label, int itemCode)
    {
        var wasNumber = int.TryParse(label.Text, NumberStyles.Number, CultureInfo.InvariantCulture, out var before);
        var change = ShowCount(label, itemCode) - before;
        if (
            !wasNumber
            || change == 0
            || !Node.IsActiveInTree
            || PoolManager.Instance.Pop<UIAssetDirection>() is not { } effect
        )
            return;

        effect.UpdateUI(itemCode, change);
        effect.Node.WorldPosition = m_DicOfDirectionPos[label].WorldPosition;
    }

    /// <summary>Writes the item's count into the label and returns it.</summary>
    protected static int ShowCount(Label label, int itemCode)
    {
        var count = DataManager.Instance.GetItemQty(itemCode);
        label.Text = count.ToString("N0", CultureInfo.InvariantCulture);
        return count;
    }

    /// <summary>Builds one counter, in column -1, 0 or 1 of the canvas's top edge.</summary>
    protected static (Node Root, Sprite Icon, Label Count, Node Plus) Counter(Node top, int column, Action? onTouch)
    {
        const float half = kCOUNTER_WIDTH / 2;
        var pill = top.Plate(kCOUNTER_WIDTH - 8, 52, Palette.Slate, Theme.Round)
            .Outlined(Palette.White.WithAlpha(0.35f))
            .Raised()
            .Named("Counter")
            .At(column * (kCOUNTER_WIDTH + 14) + 2, -44)
            .Tappable(onTouch)
            .Node;
        var icon = pill.Icon("", 60, SpriteManager.kATLAS.Item).At(20 - half, 0);
        var count = pill.Label("", TypeSize.Body, 108).InBold().Colored(Palette.White).FromRight().At(half - 56, 0);
        var plus = pill.Disc(38, Palette.Leaf).Lit().At(half - 30, 0).Node;
        plus.Glyph("Plus", 28, Palette.White);
        return (pill, icon, count, plus);
    }
}
