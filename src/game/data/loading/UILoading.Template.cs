/*
 * Builds the loading curtain's nodes and fills the fields and fade lists that ShowLoading and Fade
 * work on, so it has to run before a curtain is shown.
 */
namespace Quillmoor.Game;

public sealed partial class UILoading
{
    private const int kTEXT_TIP = 49912;

    private Image m_TextureOfPella = null!;

    [Template(Constants.kPREFAB_UI_COMMON_LOADING)]
    private void Build()
    {
        var root = Theme.Layer(this, Depths.Curtain);
        // The backdrop follows Fade's fast value and the content panel its normal one; they
        // coincide while m_InterpolationOfAlpha is 1.
        m_ListOfFastFadeColor.Add(root.Backdrop());

        var content = root.Child("Content");
        m_ListOfFadeColor.Add(content.Add<Panel>());
        var postcard = content.Plate(Theme.PopupWidth, 520, Palette.White, 32).Raised().At(0, 230).Node;
        m_TextureOfMain = postcard.Picture(Theme.PopupWidth - 32, 488, 20);
        m_TextureOfPella = content.Figure(176, 208).At(236, -8);
        m_TextureOfPella.Node.Bobs();
        content.Plate(Theme.PopupWidth, 176, Palette.Paper).Outlined(Palette.Line).Raised().At(0, -190);
        content.Chip(Wording.Local(kTEXT_TIP), Palette.Leaf, 0, -102, TypeSize.Body);
        // Stays empty until UpdateTipLabel writes a drawn row's text.
        m_LabelOfTip = content.Label("", TypeSize.Body, 576).Lines(3).At(0, -198);
        content.Glyph("Spinner", 56, Palette.Leaf).At(0, -360).Node.Spins(1);
    }
}
