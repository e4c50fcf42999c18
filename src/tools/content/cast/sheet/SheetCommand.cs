/*
 * Makes the content's pictures and lays them out with captions on one PNG. Create defines the
 * command line; Run gathers the assets of all recipes, picks those whose names match each
 * section's pattern and passes them to PaintSection, which returns the top of the next section.
 * The drawing is recorded first and copied to a bitmap afterwards, because the sheet's height is
 * known only once the last row is placed. The exit code is 1 if nothing matches.
 */
using System.CommandLine;
using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Quillmoor.Tools.Content;

/// <summary><c>./dev sheet</c>: writes a contact sheet of the content's pictures.</summary>
internal sealed class SheetCommand : IDevCommand
{
    private const int Width = 2000;
    private const int Gap = 12;
    private const int CaptionHeight = 20;

    /// <summary>What the sheet shows when nothing is asked for: a pattern of asset names and a row height each.</summary>
    private static readonly (string Pattern, int Height)[] Overview =
    [
        (@"Character/Char_\d/body_[123]", 296),
        (@"UICharacter/(SD_|Pella)", 176),
        (@"UIProfile/|^Atlas/(FaceChip|Emotion/.*_1$)", 110),
        (@"Card/Card_", 212),
        (@"Title/|Illust/Illust_|BG/.*_", 250),
        (@"^Atlas/Item/", 88),
    ];

    public Command Create()
    {
        var file = new Argument<FileInfo>("file") { Description = "The PNG to write." };
        var pattern = new Argument<string?>("pattern")
        {
            Description = "A regular expression for the asset names to show, such as Card_1000 or Atlas/Item.",
            Arity = ArgumentArity.ZeroOrOne,
        };
        var height = new Option<int>("--height")
        {
            Description = "The pictures' height.",
            DefaultValueFactory = _ => 320,
        };
        var command = new Command("sheet", "Write a contact sheet of the cast, backdrops and icons.")
        {
            file,
            pattern,
            height,
        };
        // A pattern replaces the whole overview by one section. The height option counts only
        // then, as the overview's sections have their own heights.
        command.SetAction(parsed =>
            Run(
                parsed.GetRequiredValue(file),
                parsed.GetValue(pattern) is { } only ? [(only, parsed.GetValue(height))] : Overview
            )
        );
        return command;
    }

    private static int Run(FileInfo file, (string Pattern, int Height)[] sections)
    {
        // Set as the default for threads, so that the parallel workers below also write 0.5 and
        // not 0,5.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        var sources = new ContentSources(ProjectFolders.ContentSources);
        var assets = ContentBuilder
            .AllRecipes.SelectMany(recipe => sources.Collect(() => recipe.Assets(sources)))
            .DistinctBy(asset => asset.Path)
            .ToDictionary(asset => asset.Path);
        var maker = new AssetMaker(sources, assets, ProjectFolders.ContentCache);

        using var recorder = new SKPictureRecorder();
        // The recording's height is only an upper bound; the bitmap below gets the real one.
        var canvas = recorder.BeginRecording(SKRect.Create(Width, short.MaxValue));
        var top = Gap;
        foreach (var (pattern, height) in sections)
        {
            // The query is lazy and runs when PaintSection goes through it. Pictures are made in
            // parallel but arrive in the assets' order, and one thread does the drawing.
            var pictures = assets
                .Values.Where(asset =>
                    asset.Path.EndsWith(".png", StringComparison.Ordinal) && Regex.IsMatch(asset.Name, pattern)
                )
                .AsParallel()
                .AsOrdered()
                .Select(asset => (Path.GetFileNameWithoutExtension(asset.Name), maker.Make(asset.Path)));
            top = PaintSection(canvas, pictures, top, height);
        }
        // PaintSection returns the top unchanged for an empty section, so this holds only if no
        // section had a picture.
        if (top == Gap)
        {
            Console.Error.WriteLine("No picture has such a name.");
            return 1;
        }

        // Each row ends with a gap, so the top of the next section already includes the bottom
        // margin.
        using var sheet = new SKBitmap(Width, top);
        using var page = new SKCanvas(sheet);
        using var recorded = recorder.EndRecording();
        page.Clear(new SKColor(0xd8, 0xe6, 0xe4));
        page.DrawPicture(recorded);
        file.Directory?.Create();
        File.WriteAllBytes(file.FullName, Rasteriser.Png(sheet));
        Console.WriteLine(file.FullName);
        return 0;
    }

    /// <summary>Lays the pictures out in rows and returns where the next section starts.</summary>
    private static int PaintSection(
        SKCanvas canvas,
        IEnumerable<(string Name, byte[] Png)> pictures,
        int top,
        int height
    )
    {
        using var font = new SKFont(SKTypeface.Default, 12);
        using var ink = new SKPaint { Color = new(0x2e, 0x2a, 0x45), IsAntialias = true };
        var rowHeight = height + CaptionHeight + Gap;
        float left = Gap;
        foreach (var (name, png) in pictures)
        {
            using var image = SKImage.FromEncodedData(png);
            // Keeps the picture's proportions: 400 by 200 at a height of 100 becomes 200 wide.
            var width = (float)image.Width * height / image.Height;
            // A picture too wide for the sheet stays on its row if it is the first there, as a new
            // row wouldn't help and would leave an empty one.
            if (left > Gap && left + width > Width)
                (left, top) = (Gap, top + rowHeight);
            var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
            canvas.DrawImage(image, SKRect.Create(left, top, width, height), smooth);
            // The baseline is 15 below the picture, within the 20 kept for the caption.
            canvas.DrawText(name, left + width / 2, top + height + 15, SKTextAlign.Center, font, ink);
            left += width + Gap;
        }
        // Closes a row that was begun. At a height of 320 a row takes 320 + 20 + 12 = 352, so a
        // single row from 12 returns 364.
        return left > Gap ? top + rowHeight : top;
    }
}
