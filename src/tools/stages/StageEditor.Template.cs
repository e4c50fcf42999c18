/*
 * Builds the editor's scene: the map with its trail, ring and markers, and beside it the sidebar
 * with its controls. Open calls Build before the first Reload, because Refresh and Scroll use the
 * nodes and labels that it stores in these fields. The controls only call the editing methods of
 * the class, and the labels left empty here get their text from Refresh.
 */
using System.Numerics;
using Quillmoor.Engine;
using Quillmoor.Game;

namespace Quillmoor.Tools;

public sealed partial class StageEditor
{
    private const float SidebarWidth = 320;
    private const float ControlWidth = SidebarWidth - 2 * Theme.Margin;
    private const float MapOffset = UIChapter.kMAP_OFFSET;

    public static readonly Vector2 CanvasSize = GameRoot.DesignSize + new Vector2(SidebarWidth, 0);

    private static readonly Vector2 MapSize = UIChapter.kMAP_SIZE;
    /// <summary>
    /// The furthest that a marker can be dragged from the map node's origin: half the map, less 64
    /// across and 128 up and down. MakeDraggable applies it with both signs.
    /// </summary>
    private static readonly Vector2 MarkerReach = MapSize / 2 - new Vector2(64, 128);

    private Node map = null!;
    private Node trailRoot = null!;
    private Node ring = null!;
    private Node markerTools = null!;
    private Node hint = null!;
    private Label codeLabel = null!;
    private Label placeLabel = null!;
    private Label warningLabel = null!;
    private Label stateLabel = null!;

    private void Build(ChapterData chapter)
    {
        Node.Add(new Panel { Depth = Depths.Screen });
        // The map moves left by half the sidebar and the sidebar's centre goes to MapSize.X / 2,
        // so the two meet at MapSize.X / 2 - 160.
        map = Node.Child("Map", -SidebarWidth / 2, 0);
        var picture = map.Picture(MapSize.X, MapSize.Y).At(0, MapOffset);
        SpriteManager.Instance.UpdateBGTexture(picture, chapter.BG_NAME);
        picture.Node.Add<Button>().Dragged += delta => Scroll(delta.Y);
        trailRoot = map.Child("Trail");
        ring = map.Disc(190, Palette.White.WithAlpha(0.45f)).Outlined(Palette.Rose, 6).Node;

        // The layout needs its table name, marker root and template before it can load. Chapter 3
        // gives the name CHAPTER_3, from which the layout derives both its file name and its
        // chapter number.
        layout = Node.Add<WorldStagePosition>();
        layout.kTABLE_NAME = WorldStagePosition.kTABLE_PREFIX + chapter.INDEX;
        layout.m_RootOfStage = map.Child("Stages");
        layout.m_StageSlotTemplate = Stage.Templates.Find(Constants.kPREFAB_UI_CHAPTER_STAGE_SLOT);

        // The markers look their stages up in the table that this reads.
        layout.UpdatePositionSlotData();

        var sidebar = Node.Plate(SidebarWidth, CanvasSize.Y, Palette.Paper, 0).Blocking().At(MapSize.X / 2, 0).Node;
        BuildSidebar(sidebar, chapter);
    }

    private void BuildSidebar(Node bar, ChapterData chapter)
    {
        var head = bar.Plate(SidebarWidth, 168, Palette.Leaf, 0).Lit().At(0, 556).Node;
        head.Label($"Chapter {chapter.INDEX}", TypeSize.Title, ControlWidth).InBold().Colored(Palette.White).At(0, 32);
        head.Label(chapter.TITLE_STRING, TypeSize.Small, ControlWidth).Lines(2).Colored(Palette.White).At(0, -32);

        // The hint and the marker tools share this card. Refresh switches on one or the other,
        // depending on whether a marker is selected.
        var card = bar.Card(ControlWidth, 312).At(0, 292).Node;
        hint = card.Label("Drag a marker to move it. Drag the map or turn the wheel to scroll.", TypeSize.Small, 224)
            .Lines(5)
            .Colored(Palette.Muted)
            .Node;
        BuildMarkerTools(markerTools = card.Child("Marker"));

        bar.Button("Add marker", AddMarker, ButtonLook.Gold, ControlWidth).At(0, 68);
        warningLabel = bar.Paragraph("", ControlWidth, TypeSize.Small).Colored(Palette.Alert).At(0, 0);

        stateLabel = bar.Label("", TypeSize.Body, ControlWidth).InBold().At(0, -384);
        bar.Button("Revert", Reload, ButtonLook.Plain, ControlWidth).At(0, -468);
        bar.Button("Save", Save, ButtonLook.Main, ControlWidth).At(0, -572);
    }

    /// <summary>
    /// Both glyph buttons go through Renumber, which skips codes in use, so one press can change
    /// the code by more than 1.
    /// </summary>
    private void BuildMarkerTools(Node tools)
    {
        tools.Label("Stage", TypeSize.Small, 200).Colored(Palette.Muted).At(0, 120);
        tools.GlyphButton("Minus", () => Renumber(-1)).At(-88, 60);
        tools.GlyphButton("Plus", () => Renumber(1)).At(88, 60);
        codeLabel = tools.Label("", TypeSize.Large, 96).InBold().At(0, 60);
        placeLabel = tools.Label("", TypeSize.Body, 240).At(0, -16);
        tools.Button("Delete", DeleteMarker, ButtonLook.Plain, 224, Theme.TouchSize).At(0, -96);
    }
}
