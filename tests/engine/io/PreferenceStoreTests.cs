/*
 * Checks that PreferenceStore keeps its values in a JSON file across instances and survives
 * damaged files and failed writes. A test writes through one store, makes sure the data is on disk
 * with Flush or Dispose, then opens a second store on the same path to see what was really saved.
 * The file lies in the test scene's own data folder.
 */
namespace Quillmoor.Tests.Engine;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly TestScene _scene = new();

    private string FilePath => Path.Combine(_scene.Host.Device.DataFolder, "store", "values.json");

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void Values_last_across_runs_and_keep_their_kind()
    {
        using var store = new PreferenceStore(FilePath);
        store.Set("name", "수박 \"one\"");
        store.Set("count", 7);
        store.Set("count", -8);
        store.Flush();

        var reopened = new PreferenceStore(FilePath);
        Assert.Equal("수박 \"one\"", reopened.GetString("name"));
        Assert.Equal(-8, reopened.GetInt("count"));
        // A value read as the wrong kind gives null; it is neither converted nor an exception.
        Assert.Null(reopened.GetInt("name"));
        Assert.Null(reopened.GetString("count"));
        // The values file must be the only one left, so a write may not leave a helper file
        // behind.
        Assert.Equal([FilePath], Directory.GetFiles(Path.GetDirectoryName(FilePath)!));
    }

    [Fact]
    public void Changes_made_faster_than_the_file_is_written_end_with_the_latest_in_it()
    {
        // There is no Flush here: leaving the block disposes the store, and that must write out
        // the last of the 202 changes before the file is read again.
        using (var store = new PreferenceStore(FilePath))
        {
            for (var count = 0; count <= 200; count++)
                store.Set("count", count);
            store.Set("name", "last");
        }

        var reopened = new PreferenceStore(FilePath);
        Assert.Equal((200, "last"), (reopened.GetInt("count"), reopened.GetString("name")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"count\": 7")]
    [InlineData("[1]")]
    public void A_damaged_file_is_set_aside_and_the_store_works(string damaged)
    {
        // The three cases are an empty file, JSON that breaks off, and valid JSON whose root is an
        // array instead of an object.
        Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
        File.WriteAllText(FilePath, damaged);

        using (var store = new PreferenceStore(FilePath))
            store.Set("count", 1);

        Assert.Equal(damaged, File.ReadAllText(FilePath + ".damaged"));
        Assert.Equal(1, new PreferenceStore(FilePath).GetInt("count"));
    }

    [Fact]
    public void A_file_damaged_at_three_starts_in_a_row_keeps_each_damaged_copy()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
        string[] damaged = ["", "{\"count\": 7", "[1]"];
        foreach (var text in damaged)
        {
            File.WriteAllText(FilePath, text);
            // This store is disposed at the end of each round, so its good file is written before
            // the next round overwrites it with damaged text.
            using var store = new PreferenceStore(FilePath);
            store.Set("count", 1);
        }

        string[] kept =
        [
            .. new[] { ".damaged", ".damaged-2", ".damaged-3" }.Select(end => File.ReadAllText(FilePath + end)),
        ];
        // The copies are compared in order: the first keeps the plain ending and later ones are
        // numbered from 2, so no copy replaces an earlier one.
        Assert.Equal(damaged, kept);
        Assert.Equal(1, new PreferenceStore(FilePath).GetInt("count"));
    }

    [Fact]
    public void A_failed_write_is_logged_and_leaves_the_old_file_whole()
    {
        using var store = new PreferenceStore(FilePath);
        store.Set("count", 1);
        store.Flush();
        // A folder now occupies the name that the store uses for its new file, so the next write
        // fails before it can touch the old one.
        Directory.CreateDirectory(FilePath + ".new");

        store.Set("count", 2);
        store.Flush();

        Assert.Single(_scene.TakeProblems());
        // Flush does not throw on the failure. The open store goes on with 2 in memory, while a
        // fresh one still reads 1 from disk.
        Assert.Equal(2, store.GetInt("count"));
        Assert.Equal(1, new PreferenceStore(FilePath).GetInt("count"));
    }
}
