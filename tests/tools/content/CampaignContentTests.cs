/*
 * Opens the built bundles as zips, and looks in the built-in folder on disk, to check that names
 * known only to the client's code have something behind them. The two bundle checks subtract what
 * the build holds from what is wanted, so a failure lists the missing names, while surplus rows
 * and sounds pass. Open finds a bundle for NamesIn and Table, and ReportBalanceTests reads its
 * rows through Table too. Nothing here builds the campaign, so the build must have run first.
 */
using System.IO.Compression;
using Quillmoor.Game;
using Quillmoor.Tools;
using Quillmoor.Tools.Content;

namespace Quillmoor.Tests.Content;

/// <summary>The built campaign holds what the client asks for by name, which no row refers to.</summary>
public class CampaignContentTests
{
    [Fact]
    public void Every_named_value_and_item_has_a_row()
    {
        var keys = typeof(Constants)
            .GetFields()
            .Where(field => field.Name.StartsWith("kVALUE_"))
            .Select(field => (int)field.GetValue(null)!);

        Assert.Empty(keys.Except(Table<ValueData>("VALUE").Select(row => row.INDEX)));
        Assert.Empty(Enum.GetValues<kITEM>().Cast<int>().Except(Table<ItemData>("ITEM").Select(row => row.INDEX)));
    }

    [Fact]
    public void Every_named_sound_is_bundled()
    {
        Assert.Empty(Enum.GetNames<kBGM>().Except(NamesIn(kBUNDLE.BGM)));
        Assert.Empty(Enum.GetNames<kSFX>().Except(NamesIn(kBUNDLE.SFX)));
    }

    [Fact]
    public void What_is_needed_before_the_download_is_built_in()
    {
        // Range takes a start and a count, so the heroines are 2 to 5 and the voices run from
        // 02_Ci_01.wav to 05_Ci_01.wav.
        string[] needed =
        [
            "AssetBundleSetting.json",
            "LocalizationSettings.json",
            "Scripts/STRING_LOCAL.json",
            "Atlas/Common32.asset",
            "Sounds/BGM/TITLE.ogg",
            .. Enum.GetNames<kSFX>().Select(effect => $"Sounds/SFX/{effect}.wav"),
            .. Enumerable.Range(2, 4).Select(heroine => $"Sounds/VOICE/{heroine:00}_Ci_01.wav"),
        ];

        Assert.All(needed, path => Assert.True(File.Exists(Path.Combine(ProjectFolders.BuiltIn, path)), path));
    }

    private static List<string> NamesIn(kBUNDLE name)
    {
        using var bundle = Open(name);
        return [.. bundle.Entries.Select(entry => Path.GetFileNameWithoutExtension(entry.Name))];
    }

    internal static List<T> Table<T>(string name)
    {
        using var bundle = Open(kBUNDLE.Scripts);
        using var text = new StreamReader(bundle.GetEntry($"{HostFolder.ResourceRoot}Scripts/{name}.json")!.Open());
        return RecordMapper.ReadList<T>(text.ReadToEnd());
    }

    /// <summary>
    /// Bundle files have lower-case names, so kBUNDLE.Scripts is opened as "scripts".
    /// </summary>
    private static ZipArchive Open(kBUNDLE bundle) =>
        ZipFile.OpenRead($"{ProjectFolders.Host}/AOS/{HostFolder.BundleVersion}/{$"{bundle}".ToLowerInvariant()}");
}
