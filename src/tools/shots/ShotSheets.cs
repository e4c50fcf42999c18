/*
 * Turns the PNG files of one folder into numbered sheets. Write sorts the files by name, cuts the
 * list into groups of Columns * Rows and hands each group to WriteSheet, which draws and saves one
 * sheet. Both folders are created if absent, and an empty picture folder gives 0 and no sheet.
 */
using SkiaSharp;

namespace Quillmoor.Tools;

/// <summary>Lays a folder's screenshots out on contact sheets, ten to a sheet, each under its name.</summary>
internal static class ShotSheets
{
    private const int Columns = 5;
    private const int Rows = 2;
    private const int CellWidth = 368;
    private const int CellHeight = 676;
    private const int Caption = 28;

    /// <summary>Returns the number of pictures.</summary>
    public static int Write(string pictureFolder, string sheetFolder)
    {
        Directory.CreateDirectory(sheetFolder);
        var files = Directory
            .CreateDirectory(pictureFolder)
            .GetFiles("*.png")
            .OrderBy(file => file.Name, StringComparer.Ordinal)
            .ToList();
        // 23 pictures give groups of 10, 10 and 3, saved with the endings -01, -02 and -03.
        foreach (var (index, page) in files.Chunk(Columns * Rows).Index())
            WriteSheet(page, Path.Combine(sheetFolder, $"{Path.GetFileName(pictureFolder)}-{index + 1:00}.png"));

        return files.Count;
    }

    private static void WriteSheet(FileInfo[] files, string path)
    {
        // The row count rounds up: 3 files give (3 + 4) / 5 = 1 row, and 6 files give 2.
        using var surface = SKSurface.Create(
            new SKImageInfo(Columns * CellWidth, (files.Length + Columns - 1) / Columns * CellHeight)
        );
        using var font = new SKFont(SKTypeface.Default, 16);
        using var ink = new SKPaint { Color = SKColors.White };
        surface.Canvas.Clear(new SKColor(0x20, 0x20, 0x28));
        foreach (var (index, file) in files.Index())
        {
            // Remainder and division find the column and row: index 7 is column 2, row 1, so its
            // left is 740 and its top 704. The caption goes into the strip kept free above.
            var cell = SKRect.Create(
                index % Columns * CellWidth + 4,
                index / Columns * CellHeight + Caption,
                CellWidth - 8,
                CellHeight - Caption - 8
            );
            using var picture = SKImage.FromEncodedData(file.FullName);
            surface.Canvas.DrawImage(
                picture,
                cell.AspectFit(picture.Info.Size),
                new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
            );
            surface.Canvas.DrawText(
                Path.GetFileNameWithoutExtension(file.Name),
                cell.Left,
                cell.Top - 8,
                SKTextAlign.Left,
                font,
                ink
            );
        }

        using var sheet = surface.Snapshot();
        using var png = sheet.Encode();
        File.WriteAllBytes(path, png.ToArray());
    }
}
