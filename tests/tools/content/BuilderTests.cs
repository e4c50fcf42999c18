/*
 * Builds small sample sources into bundles and checks the hosted files, the built-in copies and
 * the build counts. Each test gets its own sample content, which the field below fills with
 * pictures that depend on each other; a test adds, changes or deletes sources and builds again.
 * Hashes are recomputed here from the hosted bytes instead of being taken from the builder.
 */
using System.Security.Cryptography;
using System.Text.Json.Nodes;
using SkiaSharp;
using static Quillmoor.Tests.Content.SampleContent;

namespace Quillmoor.Tests.Content;

public sealed class BuilderTests : IDisposable
{
    private const string Root = "Assets/Editor Default Resources/BundleResources/";

    /// <summary>
    /// The sources form a chain: the leaf is part of the Moor background, and the finished
    /// background is embedded in the Moor card. Lake stands apart from it.
    /// </summary>
    private readonly SampleContent content = new SampleContent()
        .With("parts/leaf.svg", Leaf("red"))
        .With("Textures/BG/Moor.svg", Drawn("""<use href="parts/leaf.svg#leaf"/>"""))
        .With("Textures/BG/Lake.both.svg", Drawn("""<rect width="40" height="20" fill="blue"/>"""))
        .With("Textures/Card/Moor.svg", Drawn("""<image href="asset:Textures/BG/Moor.png" width="40" height="20"/>"""));

    public void Dispose() => content.Dispose();

    [Fact]
    public void The_index_and_the_manifest_describe_the_bundles()
    {
        content.Build();

        var index = JsonNode.Parse(content.Hosted("BundleData.json"))!;
        var manifest = (string)index["MANIFEST_NAME"]!;
        Assert.Equal(HashOf(manifest), (string?)index["HASH"]);
        var bundles = JsonNode.Parse(content.Unzip(manifest)["AssetBundleManifest"])!["bundles"]!.AsArray();
        // The order matters, as the next check takes the first entry for bg. The scripts bundle is
        // there although the sample holds no texts.
        Assert.Equal(["bg", "card", "scripts"], bundles.Select(bundle => (string?)bundle!["name"]));
        Assert.Equal(HashOf("bg"), (string?)bundles[0]!["hash"]);
        Assert.Equal(content.Hosted("bg").Length, (int)index["BUNDLE_SIZE"]!["bg"]!);
        Assert.Equal([Root + "Textures/BG/Lake.png", Root + "Textures/BG/Moor.png"], content.Unzip("bg").Keys);
        // Of the two backgrounds only Lake is also built in, because of the "both" in its file
        // name, which the output name drops.
        Assert.Equal(["Lake.png"], Directory.GetFiles(content.PathOf("builtin/Textures/BG")).Select(Path.GetFileName));
    }

    [Fact]
    public void Editing_a_part_rebuilds_what_shows_it_and_nothing_else()
    {
        // Three pictures are built at first, and none when nothing has changed.
        Assert.Equal(3, content.Build().BuiltCount);
        Assert.Equal(0, content.Build().BuiltCount);

        var rebuilt = content.With("parts/leaf.svg", Leaf("lime")).Build();

        // The Moor background and the card that embeds it are rebuilt; Lake doesn't use the leaf
        // and stays.
        Assert.Equal(2, rebuilt.BuiltCount);
        using var card = SKBitmap.Decode(rebuilt.Assets["Textures/Card/Moor.png"]);
        // The card's source never mentions the leaf, so lime here shows that the new colour came
        // through the rebuilt background.
        Assert.Equal(SKColors.Lime, card.GetPixel(20, 10));
    }

    [Fact]
    public void A_second_cold_build_gives_the_same_hashes()
    {
        content.Build();
        var first = content.Hosted("BundleData.json");
        // Without cache and hosted output, nothing can be reused. Comparing the index is enough,
        // since it holds the hash of the manifest, which in turn holds those of the bundles.
        Directory.Delete(content.PathOf("cache"), recursive: true);
        Directory.Delete(content.PathOf("host"), recursive: true);

        content.Build();

        Assert.Equal(first, content.Hosted("BundleData.json"));
    }

    [Fact]
    public void What_is_removed_from_the_sources_leaves_the_output()
    {
        content.Build();
        File.Delete(content.PathOf("sources/Textures/BG/Lake.both.svg"));
        File.Delete(content.PathOf("sources/Textures/Card/Moor.svg"));

        content.Build();

        Assert.False(File.Exists(content.PathOf("builtin/Textures/BG/Lake.png")));
        // Moor was the only card, so its whole bundle has to go, not just the picture in it.
        Assert.False(File.Exists(content.PathOf("host/AOS/1/card")));
    }

    [Fact]
    public void A_sheet_gives_sprites_with_borders_aliases_and_both_languages()
    {
        // Btn and btn differ only in case, which would collide as file names on a case-insensitive
        // disk. The {0} is literal text here, and yields one sprite for each language.
        var sheet = """
            <symbol id="Btn" viewBox="0 0 30 10" data-border="1 2 3 4" data-also="Key"><circle r="5"/></symbol>
            <symbol id="btn" viewBox="0 0 10 10"><circle r="5"/></symbol>
            <symbol id="Win_{0}" viewBox="0 0 80 40"><text y="30" data-ko="승리">Win</text></symbol>
            """;
        var assets = content.With("atlases/Common32/sheet.svg", Drawn(sheet)).Build().Assets;

        var sprites = JsonNode.Parse(File.ReadAllText(content.PathOf("builtin/Atlas/Common32.asset")))!["sprites"]!;
        byte[] Picture(string name) => assets[$"Atlas/{sprites[name]!["file"]}"];
        Assert.Empty(content.Problems);
        Assert.Equal("[1,2,3,4]", sprites["Key"]!["border"]!.ToJsonString());
        // Widths of 30 and 10 units come out as 60 and 20 pixels, two for each unit, which also
        // shows that neither picture overwrote the other.
        Assert.Equal(
            (60, 20),
            (SKBitmap.DecodeBounds(Picture("Btn")).Width, SKBitmap.DecodeBounds(Picture("btn")).Width)
        );
        Assert.NotEqual(Picture("Win_Eng"), Picture("Win_Kor"));
        using var hangul = SKBitmap.Decode(Picture("Win_Kor"));
        // SVG text without a fill is black, so a black pixel shows that something was drawn for
        // the Korean words.
        Assert.Contains(SKColors.Black, hangul.Pixels);
    }

    [Fact]
    public void A_code_may_mean_one_thing_locally_and_another_in_the_bundle()
    {
        // Code 7 is given twice with different words, which must not be reported as a problem;
        // code 8 has to reach both tables.
        var assets = content
            .With("texts/local/a.json", """{"7": ["Here", "여기"]}""")
            .With("texts/server/a.json", """{"7": ["There", "저기"]}""")
            .With("texts/both/a.json", """{"8": ["OK", "확인"]}""")
            .Build()
            .Assets;

        IEnumerable<string> Korean(string table) =>
            JsonNode
                .Parse(assets[$"Scripts/STRING_{table}.json"])!
                .AsArray()
                .Select(row => $"{row!["INDEX"]} {row["SCRIPT"]!["KOREAN"]}");
        Assert.Empty(content.Problems);
        Assert.Equal(["7 여기", "8 확인"], Korean("LOCAL"));
        Assert.Equal(["7 저기", "8 확인"], Korean("SERVER"));
    }

    /// <summary>
    /// Both stops have the same colour, so the gradient paints evenly and a single pixel can be
    /// compared, while the fill still depends on a reference inside the part.
    /// </summary>
    private static string Leaf(string color) =>
        Drawn(
            $"""
            <linearGradient id="paint"><stop stop-color="{color}"/><stop offset="1" stop-color="{color}"/></linearGradient>
            <rect id="leaf" width="40" height="20" fill="url(#paint)"/>
            """
        );

    /// <summary>
    /// The first 32 hex digits, or 16 bytes, of the file's SHA-256, in lower case.
    /// </summary>
    private string HashOf(string file) => Convert.ToHexStringLower(SHA256.HashData(content.Hosted(file)))[..32];
}
