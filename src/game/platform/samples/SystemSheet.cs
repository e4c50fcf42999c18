namespace Quillmoor.Game;

/// <summary>
/// What a phone would draw over the game. It stands outside the layer stack, above the busy layer, and takes Back.
/// </summary>
public abstract class SystemSheet : SObject
{
    private const int kTEXT_SAMPLE = 49000;

    public static bool IsAnyOpen => Stage.Current.Input.BackTakers.Count > 0;

    public override void DisposeObject()
    {
        Hide();
        Node.Destroy();
    }

    protected static void Open<T>(Action<T> build)
        where T : SystemSheet, new() =>
        Template
            .Of<T>(sheet =>
            {
                Theme.Layer(sheet, Depths.System).FadesIn();
                build(sheet);
            })
            .Instantiate(null);

    /// <summary>Says that a stand-in is at work, not a real service.</summary>
    protected static void MarkAsSample(Node parent, float x, float y) =>
        parent.Chip(Wording.Local(kTEXT_SAMPLE), Palette.Amber, x, y);

    /// <summary>A paper sheet that rises from the bottom edge over a scrim; the result is the middle of its top edge.</summary>
    protected Node RisingSheet(float height)
    {
        // The lower corners stay off the canvas.
        const float overhang = 40;

        // Consent is asked before any screen is open.
        if (GameManager.Instance.Layers.Count == 0)
            Node.Backdrop();

        Node.Scrim();
        var top = Node.BottomEdge().Child("Sheet", 0, height);
        top.Plate(Theme.Canvas.X, height + overhang, Palette.Paper, overhang).Pivoted(Pivot.Top).Raised();
        top.SlidesIn(0, -80);
        MarkAsSample(top, -272, -48);
        return top;
    }

    /// <summary>A rising sheet with a local text as its title, and a close mark that acts as Back.</summary>
    protected Node TitledSheet(int title, float height)
    {
        var sheet = RisingSheet(height);
        sheet.Label(Wording.Local(title), TypeSize.Title, 400).InBold().Colored(Palette.DeepLeaf).At(0, -52);
        sheet.Glyph("Close", 40, Palette.DeepLeaf).Named("Close").Tappable(OnBack).At(308, -52);
        return sheet;
    }

    protected abstract void OnBack();

    protected override void OnEnable() => Stage.Input.BackTakers.Add(OnBack);

    protected override void OnDisable() => Stage.Input.BackTakers.Remove(OnBack);
}
