/*
 * Shows a change in a currency as a signed number with an icon, on a plate coloured by the sign.
 * UpdateUI fills what Build has made, and the end of the clip calls DisposeObject, which returns
 * the object to the pool without help from the caller.
 */
using System.Globalization;

namespace Quillmoor.Game;

/// <summary>A currency's icon and its change, rising over its counter in the top bar.</summary>
public sealed class UIAssetDirection : SObject
{
    private Sprite m_SpriteOfIcon = null!;
    private Label m_LabelOfQty = null!;
    private Shape m_Plate = null!;

    public void UpdateUI(int itemCode, int qty)
    {
        SpriteManager.Instance.UpdateCommon(m_SpriteOfIcon, itemCode.ToString());
        // Gives +1,500 for 1500, -1,500 for -1500 and a bare 0 for zero; the invariant culture
        // keeps the comma in every language.
        m_LabelOfQty.Text = qty.ToString("+#,0;-#,0", CultureInfo.InvariantCulture);
        m_Plate.Color = qty < 0 ? Palette.Rose : Palette.Leaf;
        Show();
    }

    public override void DisposeObject() => PoolManager.Instance.Push<UIAssetDirection>(this);

    [Template(Constants.kPREFAB_UI_COMMON_ASSET_DIRECTION)]
    private void Build()
    {
        const float time = 1.1f;
        var floating = Theme.Layer(this, Depths.Reward + 50).Child("Change");
        m_Plate = floating.Plate(0, 0, Palette.Leaf, Theme.Round).Outlined(Palette.Paper, 3).Raised();
        m_LabelOfQty = floating.Label("", TypeSize.Body, 0).InBold().Colored(Palette.White).Growing().FromLeft();
        // The plate starts without a size and is fitted around the growing label, so it follows
        // the length of the number.
        m_Plate.Around(m_LabelOfQty.At(-12, 0), Theme.Margin, 4);
        m_SpriteOfIcon = floating.Icon("", 48).At(-44, 0);
        // The change is opaque from 0.1 to 0.7 seconds and has faded out at 1.1, when the clip
        // hands it back.
        Node.Add(new ClipPlayer { AutoPlay = "Float" })
            .Add(
                new Clip("Float", time)
                    // It stays on its counter: below lie the screens' headings, which it must not cover.
                    .Y(floating, (0, -12), (time, 8, Ease.Out))
                    .Alpha(floating, (0, 0), (0.1f, 1), (0.7f, 1), (time, 0))
                    .AtEnd(DisposeObject)
            );
    }
}
