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

    private static List<T> Table<T>(string name)
    {
        using var bundle = Open(kBUNDLE.Scripts);
        using var text = new StreamReader(bundle.GetEntry($"{HostFolder.ResourceRoot}Scripts/{name}.json")!.Open());
        return RecordMapper.ReadList<T>(text.ReadToEnd());
    }

    private static ZipArchive Open(kBUNDLE bundle) =>
        ZipFile.OpenRead($"{ProjectFolders.Host}/AOS/{HostFolder.BundleVersion}/{$"{bundle}".ToLowerInvariant()}");
}
