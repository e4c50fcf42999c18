/*
 * Opens a titled sheet and fills it with one card for each row it is given, serving achievements
 * and scores alike. The rows are read once, while the sheet is built, so later records appear only
 * when it is opened again. Going back disposes of the sheet.
 */
namespace Quillmoor.Game;

/// <summary>The sheet that lists the sample achievements or best scores.</summary>
public sealed class SampleRecords : SystemSheet
{
    private const int kTEXT_EMPTY = 49102;

    public static void Open(int title, List<(string Name, string Value, bool IsEarned)> rows) =>
        Open<SampleRecords>(sheet => sheet.Build(title, rows));

    protected override void OnBack() => DisposeObject();

    private void Build(int title, List<(string Name, string Value, bool IsEarned)> rows)
    {
        var sheet = TitledSheet(title, 560);
        sheet.Icon("Profile_SD_Tavi", 200).At(160, 72);
        sheet.List(out var scroll, out var grid, Theme.Canvas.X, 432, new Vector2(0, 136)).At(0, -320);
        foreach (var (name, value, isEarned) in rows)
        {
            var row = grid.Node.Card(Theme.ContentWidth, 120).Node;
            // The earned flag alone picks the medal, glyph and value colour; scores are passed as
            // earned, so they show the trophy.
            var medal = row.Disc(88, isEarned ? Palette.Gold : Palette.Disabled).Lit().At(-272, 0).Node;
            medal.Glyph(isEarned ? "Trophy" : "Lock", 48, Palette.White);
            row.Label(name, TypeSize.Large, 360).InBold().FromLeft().At(-208, 0);
            row.Label(value, TypeSize.Large, 152)
                .InBold()
                .Colored(isEarned ? Palette.Leaf : Palette.Muted)
                .FromRight()
                .At(312, 0);
        }

        // Arranged once all cards exist, and before the scroll is reset, so that the reset works
        // on the finished layout.
        grid.Arrange();
        scroll.ResetPosition();
        sheet.EmptyNote(Wording.Local(kTEXT_EMPTY), "Trophy").At(0, -320).Active = rows.Count == 0;
    }
}
