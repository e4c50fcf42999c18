namespace Quillmoor.Game;

public sealed partial class UILoading
{
    private const int kTEXT_TIP = 49912;

    [Template(Constants.kPREFAB_UI_COMMON_LOADING)]
    private void Build()
    {
        var root = Theme.Layer(this, Depths.Curtain);
        m_ListOfFastFadeColor.Add(root.Backdrop());

        var content = root.Child("Content");
        m_ListOfFadeColor.Add(content.Add<Panel>());
        m_TextureOfMain = content.Figure(360, 400).At(0, 150);
        m_TextureOfMain.Node.Bobs();
        content.Plate(Theme.PopupWidth, 176, Palette.Paper).Outlined(Palette.Line).Raised().At(0, -190);
        content.Chip(Wording.Local(kTEXT_TIP), Palette.Leaf, 0, -102, TypeSize.Body);
        m_LabelOfTip = content.Label("", TypeSize.Body, 576).Lines(3).At(0, -198);
        content.Glyph("Spinner", 56, Palette.Leaf).At(0, -360).Node.Spins(1);
    }
}
