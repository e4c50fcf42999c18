/*
 * Builds the text box: the framed panel with its label, face chip, two name plates and next mark,
 * and a separate label for lines without a box. Build fills the fields that UIScript and its base
 * class use for a line, so it has to run before the first UpdateUI.
 */
namespace Quillmoor.Game;

public sealed partial class UIScript
{
    /// <summary>How far above the canvas's bottom edge the usual box ends, with its name plate.</summary>
    public const float kTOP_OF_BOX = kBOX_MARGIN + kBOX_HEIGHT + 28;

    private const float kBOX_HEIGHT = 240;
    private const float kBOX_MARGIN = 32;
    private const int kDEFAULT_LABEL_WIDTH = 600;
    /// <summary>
    /// With a face the label starts at -172 and ends at 304, close to the usual right edge at 300,
    /// and clears the disc, whose right edge is at -192.
    /// </summary>
    private const int kFACE_CHIP_LABEL_WIDTH = 476;
    private static readonly Vector2 kDEFAULT_LABEL_POSITION = new(-300, 74);
    private static readonly Vector2 kFACE_CHIP_LABEL_POSIION = new(-172, 74);

    [Template(Constants.kPREFAB_UI_STORY_SCRIPT)]
    private void Build()
    {
        var root = Theme.Layer(this, StoryDepths.Text);
        // On a canvas 1280 high the bottom box is centred at 32 + (240 - 1280) / 2 = -488, which
        // leaves 32 below it. UpdateTalkBox uses zero for a type not listed.
        m_ListOfPosition =
        [
            new(VNScriptData.kTYPE.CenterTalkBox, Vector2.Zero),
            new(VNScriptData.kTYPE.BottomTalkBox, new Vector2(0, kBOX_MARGIN + (kBOX_HEIGHT - Theme.Canvas.Y) / 2)),
        ];

        var box = m_RootOfTalkBox = root.Child("TalkBox");
        box.Plate(Theme.ContentWidth, kBOX_HEIGHT, Palette.Paper.WithAlpha(0.96f), 32).Raised();
        box.Plate(Theme.ContentWidth - 20, kBOX_HEIGHT - 20, Palette.Paper, Theme.Corner)
            .Outlined(Palette.Line)
            .IsFilled = false;
        box.Glyph("Leaf", 120, Palette.Mint.WithAlpha(0.55f)).At(256, -44);
        m_LabelOfTalkBoxScript = box.Label("", TypeSize.Large, kDEFAULT_LABEL_WIDTH).Lines(4).Aligned(Pivot.TopLeft);

        m_RootOfFaceChip = box.Disc(120, Palette.White).Outlined(Palette.Line).At(-252, 10).Node;
        m_SpriteOfFaceChip = m_RootOfFaceChip.Icon("", 108);

        (m_ObjectOfDefaultName, m_PlateOfDefaultName, m_LabelOfDefaultName) = NamePlate(box);
        (m_ObjectOfPlayerName, _, m_LabelOfPlayerName) = NamePlate(box);

        m_RootOfNextMark = box.Glyph("Down", 36, Palette.Leaf).At(296, -92).Node;
        m_RootOfNextMark.Bobs(6);

        // Hangs from the root and not from the box, so it can show while the box is hidden.
        m_LabelOfNoneTalkBoxScript = root.Label("", TypeSize.Title, kDEFAULT_LABEL_WIDTH).Lines(6).OverPicture();
    }

    private static (Node Root, Shape Plate, Label Name) NamePlate(Node box)
    {
        var root = box.Child("Name", -280, kBOX_HEIGHT / 2);
        var plate = root.Plate(0, 0, Palette.Slate.WithAlpha(1), Theme.Round).Lit().Outlined(Palette.Paper, 3).Raised();
        var name = root.Label("", TypeSize.Large, 0).InBold().Colored(Palette.White).Growing().FromLeft();
        (name.Effect, name.EffectColor) = (TextEffect.Shadow, Palette.Shadow);
        return (root, plate.Around(name, 32, 11), name);
    }
}
